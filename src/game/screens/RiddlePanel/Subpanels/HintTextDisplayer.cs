using LanternPost.Game.Core;
using LanternPost.Game.Screens.Widgets;
using LanternPost.Game.Settings;

namespace LanternPost.Game.Screens.RiddlePanel;

/// <summary>One hint in the list, as high as its words need.</summary>
public sealed class HintTextDisplayer(LocalizedText hintText, RectTransformToTextResizer sizeAdjuster) : Component
{
    private readonly LocalizedText _hintText = hintText;
    private readonly RectTransformToTextResizer _sizeAdjuster = sizeAdjuster;

    public void DisplayHint(RiddleHint hint)
    {
        _hintText.Initialize(hint.ParagraphText.pId);
        ForceFit();
    }

    public void ForceFit() => _sizeAdjuster.Fit();

    // The language, the font and its size can all change behind the pause menu; an unchanged text is not measured again.
    protected override void OnStep() => ForceFit();
}
