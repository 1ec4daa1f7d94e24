using LanternPost.Engine.Canvas;
using LanternPost.Engine.Text;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Inventory;
using LanternPost.Game.Screens.StoryBoard;
using LanternPost.Game.Screens.Vision;

namespace LanternPost.Game.Scenes.Story;

/// <summary>A doom card: the night closes over the whole game, with the options on a sheet where the story was.</summary>
public static class DoomScreen
{
    private const float HeaderHeight = 150;
    private const float SheetRim = 20;

    public static VisionScreenFeature Build(SceneSetup setup, FilteredCardChoicer chooser)
    {
        var ui = setup.Ui;
        var column = ui.StoryColumn(out var view);
        var entries = view.Scroll.Content;
        var line = view.Line;
        StoryTextLine BuildLine() => Paragraph(ui, line.Build(), optionAbove: entries.FindAll<StoryDecisionOption>().LastOrDefault());
        view = view with { Line = line with { Build = BuildLine } };
        var gains = new Template<Story_ResourceGainInfo>(entries, () => Gain(ui));
        var log = column.Attach(new StoryLogVision(view, gains, setup.Fonts.Reading));

        var header = new Widget("Header").High(HeaderHeight).Between(Anchor.TopLeft, Anchor.TopRight).Containing(
            ui.Picture("ui/lantern-dark").Sized(64, 96).At(Anchor.Left, x: Theme.Margin),
            ui.Heading("Vision/Title", Theme.SheetTitle).Aligned(Anchor.Left).Stretched(new Insets(130, 30, Theme.Margin, 26)),
            ui.Rule().Between(Anchor.BottomLeft, Anchor.BottomRight, Insets.Symmetric(Theme.Margin, 0)));
        var sheet = new Widget("Sheet").Wide(Theme.ColumnWidth).At(Anchor.Left, x: Theme.Gap).Containing(
            ui.Shadow(),
            ui.Panel(Theme.Paper),
            header,
            column.Stretched(new Insets(SheetRim / 2, HeaderHeight, SheetRim, SheetRim)),
            Ui.Grain().Stretched(Theme.SmallGap),
            ui.Frame(Theme.Wax));

        var pictureRoom = new Insets(Theme.ColumnWidth + 2 * Theme.Margin - Theme.Gap, Theme.TopBarHeight, Theme.Margin, Theme.TopBarHeight);
        var night = new Box(Theme.Night) { IsOpaque = true }.Stretched().PointerTarget();
        var water = new Box(Theme.Slate.WithAlpha(0.6f)) { FadesTowards = Anchor.Top }.Between(Anchor.BottomLeft, Anchor.Right);
        var root = Ui.Layer("DoomPanel", night, water, ui.Postcard(out var picture).Stretched(pictureRoom), sheet).Hidden();
        root.Alpha = 0;
        root.Attach(new EachFrame(() =>
        {
            // The log is emptied before the panel fades, and the sheet should not fold up meanwhile.
            if (entries.Children.Count > 0)
                sheet.High(Math.Min(HeaderHeight + entries.Size.Y + SheetRim, root.Size.Y - 2 * Theme.Gap));
        }));

        var feature = setup.Layers.Doom.Containing(root).Attach(new VisionScreenFeature(root, Ui.Fader(root), log, picture, chooser));
        setup.App.visionPanel = feature;
        return feature;
    }

    /// <summary>
    /// Every option comes with the card's paragraph. After the first, the copy stays in the log but is not drawn: players read a
    /// second paragraph under the "or" as a fault, and looked there in vain for what the next option meant. It goes with the "or"
    /// once an option has been taken.
    /// </summary>
    private static StoryTextLine Paragraph(Ui ui, StoryTextLine line, StoryDecisionOption? optionAbove)
    {
        if (optionAbove is null)
            return line;

        line.Owner.Children.OfType<Label>().Single().Active = false;
        var or = Ui.Row(Theme.Gap, Stroke(), ui.Text("Vision/Or", Theme.Story with { Color = Theme.Wax, Style = TextStyle.Italic }), Stroke());
        line.Owner.Add(or).SendToBack();
        line.Owner.Attach(new EachFrame(() => line.Owner.Active = optionAbove.Owner.FindActive<Button>() is { Interactable: true }));
        return line;

        static Widget Stroke() => new Box(Theme.Twine).High(2).Flexible();
    }

    private static Story_ResourceGainInfo Gain(Ui ui)
    {
        var amount = ui.Plain(Theme.Story with { Color = Theme.Wax, Style = TextStyle.Bold });
        var layout = new RowLayout { Gap = 4, Padding = new Insets(Top: 4, Right: Theme.SmallGap), Alignment = Anchor.Right };
        return Ui.Stack(layout, amount, ui.Picture("ui/oil-drop").Sized(36)).Named("Gain").Attach(new Story_ResourceGainInfo(amount));
    }
}
