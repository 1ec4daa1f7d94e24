/*
 * Holds the tag of one slot and shows its icon in one of two colours. Populate sets tag and icon
 * only; colour and highlights change through Highlight and RemoveHighlight, which both end in
 * Light.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.Inventory;

/// <summary>The mark of one combination slot, lit while the bag holds something that would fill it.</summary>
public sealed class ConditionIcon(ColorScriptable highlightColor, ColorScriptable normalColor, Image icon, params Image[] highLights)
    : Component
{
    private readonly ColorScriptable _highlightColor = highlightColor;
    private readonly ColorScriptable _normalColor = normalColor;
    private readonly Image _icon = icon;
    private readonly Image[] _highLights = highLights;
    private CardTag? _tag;

    public CardTag? Tag => _tag;

    public bool IsLit { get; private set; }

    public void Populate(CardTag tag)
    {
        _icon.Sprite = tag.Icon;
        _tag = tag;
    }

    public void Highlight() => Light(true);

    public void RemoveHighlight() => Light(false);

    /// <summary>
    /// Keeps IsLit, the icon and the highlight images in step. The images take the icon's colour
    /// even when they are switched off.
    /// </summary>
    private void Light(bool lit)
    {
        IsLit = lit;
        _icon.Color = (lit ? _highlightColor : _normalColor).color;
        foreach (var image in _highLights)
        {
            image.Enabled = lit;
            image.Color = _icon.Color;
        }
    }
}
