using LanternPost.Engine.Canvas;
using LanternPost.Engine.Motion;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Buttons;
using LanternPost.Game.Screens.StoryBoard;

namespace LanternPost.Game.Scenes;

// A story column, as the story log, the doom card and the ending each have one.
public sealed partial class Ui
{
    private const float ColumnFade = 44;
    private const float OptionIndent = 54;

    /// <summary>The story's column with its log, to be put on paper.</summary>
    public Widget StoryLog(out StoryLog log)
    {
        StoryLog? built = null;
        var area = StoryColumn(out var view, isReplaying: () => built!.IsReplaying);
        log = built = area.Attach(new StoryLog(view, new ColorScriptable(Theme.Story.Color), new ColorScriptable(Theme.FadedInk)));
        return area;
    }

    /// <summary>A scrolling column for paragraphs and options, to be put on paper.</summary>
    public Widget StoryColumn(out StoryColumnView view, Func<bool>? isReplaying = null)
    {
        var entries = new Widget("Entries") { Layout = new ColumnLayout { Padding = new Insets(Theme.Margin, 4, Theme.Margin - 8, 44) } };
        var area = Scroll(entries, out var scroll);
        scroll.KeepsToTheEnd = true;
        view = new StoryColumnView(
            scroll,
            new Template<StoryTextLine>(entries, () => Paragraph(atOnce: isReplaying?.Invoke() ?? false)),
            new Template<StoryDivider>(entries, () => Spacer(1).Attach(new StoryDivider())),
            new Template<StoryDecisionOption>(entries, Decision));

        // Paper laid over both ends is far cheaper to draw than a soft mask, and looks the same.
        var top = PaperOver(Anchor.Bottom).Between(Anchor.TopLeft, Anchor.TopRight, new Insets(Top: -1, Right: Theme.Gap));
        var bottom = PaperOver(Anchor.Top).Between(Anchor.BottomLeft, Anchor.BottomRight, new Insets(Bottom: -1, Right: Theme.Gap));
        return area.Containing(top, bottom).With(new EachFrame(() => top.Alpha = Math.Min(1, scroll.Offset / Theme.SmallGap)));

        // Twice over, so that the rim is quite blank and no feet of letters show there.
        static Widget PaperOver(Vector2 inwards) => new Widget().High(ColumnFade).Containing(
            new Box(Theme.Paper) { FadesTowards = inwards }.Stretched(), new Box(Theme.Paper) { FadesTowards = inwards }.Stretched());
    }

    private StoryTextLine Paragraph(bool atOnce)
    {
        var text = Text("", Theme.Story, out var binding);
        text.ParagraphIndent = Theme.Story.Size * 1.2f;
        var line = Stack(new ColumnLayout { Padding = new Insets(Top: 22, Bottom: 10) }, text).Named("Paragraph");
        if (!atOnce)
            line.Attach(new Typewriter(text, Theme.Reveal));
        return line.Attach(new StoryTextLine(text, binding));
    }

    private StoryDecisionOption Decision()
    {
        const float Padding = 14;
        const float MarkerPlace = 20;
        var glow = Plate("ui/ticket", Theme.PaleLamp);
        var slip = Layer("Slip",
            Plate("ui/ticket", Theme.Twine).Stretched(new Insets(-2, -1.5f, -2, -4)),
            Plate("ui/ticket", Theme.BrightPaper),
            glow).Stretched(Insets.Symmetric(0, 4));
        var marker = Icon("option", Theme.Wax, 26).At(Anchor.Left, x: MarkerPlace);
        var text = Text("", Theme.Story, out var label).Aligned(Anchor.Left).Stretched(new Insets(Left: OptionIndent, Right: MarkerPlace));
        text.SmallestSize = null;

        var face = new Widget().Containing(slip, marker, text);
        var animator = face.Attach(new Animator()
            .Blend("Hover", Theme.Quick, shown => glow.Alpha = shown)
            .Blend("Pressed", 0, shown => marker.AnchoredPosition = new Vector2(MarkerPlace + 6 * shown, 0))
            .Blend("Inactive", Theme.Fade, shown => slip.Alpha = 1 - shown));
        var view = face.Attach(new CombinedView(
            new ButtonViewProcessor(face, [marker], [text]), new ButtonAnimationProcessor(animator)));
        var inner = face.Attach(new Button());
        var button = face.Attach(new UIButton(inner, Theme.StoryOption, view, label));
        var fit = face.Attach(new FitTextHeight(text, face, Padding));

        // The option's own widget stays in the column for good, and takes no room once its button is hidden.
        return Stack(new ColumnLayout(), face).Named("Option").Attach(new StoryDecisionOption(button, fit));
    }

    private sealed class CombinedView(params BaseButtonViewProcessor[] views) : BaseButtonViewProcessor
    {
        public override void Proces(ButtonStateParameters state)
        {
            foreach (var view in views)
                view.Proces(state);
        }

        public override void ResetState(ButtonStateParameters state) => Array.ForEach(views, view => view.ResetState(state));
    }
}
