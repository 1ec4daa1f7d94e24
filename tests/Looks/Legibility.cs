using LanternPost.Engine.Canvas;
using LanternPost.Engine.Text;
using LanternPost.Game.Screens.StoryBoard;
using SkiaSharp;
using static LanternPost.Tests.Looks.Foreground;

namespace LanternPost.Tests.Looks;

/// <summary>Finds text that is too small, or too faint against the pixels that it is drawn on.</summary>
internal static class Legibility
{
    private const float SmallestText = 22;
    private const float SmallestStory = 28;
    private const float LeastContrast = 4.5f;

    /// <summary>This share of the ground behind a text may be worse: a star, a stitch or a speck of grain.</summary>
    private const float Specks = 0.05f;

    /// <summary>How much of a line's box lies clear above its letters, and below them, as a share of the text's size.</summary>
    private const float Leading = 0.25f;

    public static List<string> Faults(TestGame game, OpenGl gl)
    {
        var texts = new Foreground(game.Scene.Canvas).Texts.FindAll(text => !text.Seen.IsEmpty);
        texts.ForEach(text => ((Label)text.Widget).Enabled = false);
        using var ground = gl.Draw(game);
        texts.ForEach(text => ((Label)text.Widget).Enabled = true);

        List<string> faults = [];
        foreach (var text in texts)
        {
            var label = (Label)text.Widget;
            var isStory = Ancestors(label).Any(above => above.Get<StoryTextLine>() is not null || above.Get<StoryDecisionOption>() is not null);
            if (label.ShownSize < (isStory ? SmallestStory : SmallestText))
                faults.Add($"{text} is set in {label.ShownSize:0.#}");

            // A button that is out of use is faint on purpose.
            if (Opacity(label) < 1 && Ancestors(label).Any(above => above.Get<Button>() is { IsUsable: false }))
                continue;
            if (Contrast(label, text.Seen, ground) is < LeastContrast and var contrast)
                faults.Add($"{text} has a contrast of {contrast:0.0}");
        }

        return faults;
    }

    private static float Contrast(Label label, Rect area, SKBitmap ground)
    {
        const int Stride = 3;
        var ink = new Vector3(label.Color.R, label.Color.G, label.Color.B);
        var opacity = label.Color.A * Opacity(label);
        List<float> ratios = [];
        var air = Math.Min(area.Height / 3, Leading * label.ShownSize * label.Canvas!.ScaleFactor);
        for (var y = area.Y + air; y < area.Max.Y - air; y += Stride)
        {
            for (var x = area.X; x < area.Max.X; x += Stride)
            {
                var pixel = ground.GetPixel((int)x, ground.Height - 1 - (int)y);
                var behind = new Vector3(pixel.Red, pixel.Green, pixel.Blue) / 255;
                var (one, other) = (Luminance(behind) + 0.05f, Luminance(Vector3.Lerp(behind, ink, opacity)) + 0.05f);
                ratios.Add(Math.Max(one, other) / Math.Min(one, other));
            }
        }

        ratios.Sort();
        return ratios[(int)(Specks * ratios.Count)];
    }

    /// <summary>The share of its colour that a widget is painted with, once the fading of everything above it is applied.</summary>
    private static float Opacity(Widget widget) => Ancestors(widget).Aggregate(widget.Alpha, (opacity, above) => opacity * above.Alpha);

    /// <summary>Relative luminance, as the Web Content Accessibility Guidelines define it.</summary>
    private static float Luminance(Vector3 color)
    {
        return 0.2126f * Linear(color.X) + 0.7152f * Linear(color.Y) + 0.0722f * Linear(color.Z);

        static float Linear(float value) => value <= 0.04045f ? value / 12.92f : MathF.Pow((value + 0.055f) / 1.055f, 2.4f);
    }
}
