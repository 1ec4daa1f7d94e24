using LanternPost.Engine.Canvas;
using LanternPost.Engine.Text;

namespace LanternPost.Game.Screens.Widgets;

/// <summary>Makes a widget as high as a text needs, with some room above and below.</summary>
public sealed class RectTransformToTextResizer(Label text, Widget rectTransform, float padding = 5)
{
    private readonly Label _text = text;

    public static void Fit(float padding, Label text, Widget rectangle) => rectangle.SetHeight(text.PreferredHeight + 2 * padding);

    public void Fit() => Fit(padding, _text, rectTransform);
}
