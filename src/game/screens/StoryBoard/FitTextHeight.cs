using LanternPost.Engine.Canvas;
using LanternPost.Engine.Text;
using LanternPost.Game.Screens.Widgets;

namespace LanternPost.Game.Screens.StoryBoard;

/// <summary>Keeps a widget as high as its label needs, also after a change of language, text size or font.</summary>
public sealed class FitTextHeight(Label text, Widget rectTransform, float padding = 5) : Component
{
    private readonly Label _text = text;

    public void FitHeight() => RectTransformToTextResizer.Fit(padding, _text, rectTransform);

    protected override void OnStep() => FitHeight();
}
