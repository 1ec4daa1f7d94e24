using LanternPost.Engine.Text;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Widgets;
using LanternPost.Game.Settings;

namespace LanternPost.Game.Screens.RiddlePanel;

/// <summary>One hint in the list, as high as its words need, also after a change of language, text size or font.</summary>
public sealed class HintTextDisplayer(Label words, LocalizedText hintText, RectTransformToTextResizer sizeAdjuster) : Component
{
    /// <summary>In seconds: as good as none, but in the next frame.</summary>
    private const float LastFitDelay = 0.0001f;

    private readonly LocalizedText _hintText = hintText;
    private readonly RectTransformToTextResizer _sizeAdjuster = sizeAdjuster;

    public void DisplayHint(RiddleHint hint)
    {
        _hintText.Initialize(hint.ParagraphText.pId);

        // The height depends on the width, which can change with the first fit, and again once the line is shown in the list.
        _sizeAdjuster.Fit();
        _sizeAdjuster.Fit();
        CallLater(ForceFit, LastFitDelay);
    }

    public void ForceFit() => _sizeAdjuster.Fit();

    protected override void OnEnabled()
    {
        words.Rebuilt += ForceFit;
        ForceFit();
    }

    protected override void OnDisabled() => words.Rebuilt -= ForceFit;
}
