/*
 * Picks colours for two groups of images from two flags. Being filled outranks being fillable, so
 * couldBeFilled matters only while the slot is empty.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.Inventory;

/// <summary>Colours a combination slot: nothing for it, something for it in the bag, or filled.</summary>
public sealed class CardConditionSlotStateDisplayer(
    Image[] indicatorBackground, Image[] indicatorItem, ColorScriptable highlighted, ColorScriptable normal, ColorScriptable filled)
{
    private readonly Image[] _indicatorBackground = indicatorBackground;
    private readonly Image[] _indicatorItem = indicatorItem;
    private readonly ColorScriptable _couldBeHighlightedColor = highlighted;
    private readonly ColorScriptable _couldBeNormalColor = normal;
    private readonly ColorScriptable _couldBeFilledColor = filled;

    public void HighlightState(bool couldBeFilled, bool isFilled)
    {
        var empty = (couldBeFilled ? _couldBeHighlightedColor : _couldBeNormalColor).color;
        foreach (var image in _indicatorBackground)
            image.Color = isFilled ? _couldBeFilledColor.color : empty;
        // A filled slot's item images turn white and not the filled colour, which goes to the
        // background alone; while empty, both groups share one colour.
        foreach (var image in _indicatorItem)
            image.Color = isFilled ? Color.White : empty;
    }
}
