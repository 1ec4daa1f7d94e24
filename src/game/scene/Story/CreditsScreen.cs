/*
 * Builds the credits as one tall column inside a roll, which CreditsController gets together with
 * the duration. Build puts an end card at the top and another at the bottom, with a postcard for
 * each chapter and the MadeWith table between them, and flexible spacers take up the height that
 * is left. The root comes back hidden, and the displayer handed out holds it with the exit button
 * and the controller.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Text;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Credits;

namespace LanternPost.Game.Scenes.Story;

/// <summary>The credits: the title, a postcard from each chapter, what the game is made with, and a farewell that stays.</summary>
public static class CreditsScreen
{
    private const float RollWidth = 1240;
    /// <summary>
    /// Both end cards have this height, and the column's height and the roll's offset are worked
    /// out from it, so the three must change together.
    /// </summary>
    private const float EndCardHeight = 760;
    private const float PostcardWidth = 800;
    private const float MiddleWidth = 260;

    public static Widget Build(SceneSetup setup, out FinalScreenFeature.CreditsDisplayer displayer)
    {
        var ui = setup.Ui;
        List<Widget> sections = [.. setup.Content.DataBase.Chapters.Select((chapter, index) => Postcard(ui, chapter, index)), MadeWith(ui)];

        // The first card is in the middle of the window when the roll starts and the last when it stops; the rest share the way between.
        var column = new Widget { Layout = new ColumnLayout() }.Sized(RollWidth, CreditsController.Rise + EndCardHeight).Containing(
        [
            EndCard(ui, "title/loading", ui.Wordmark("UI/Title", Theme.Title), "Credits/Delivered"),
            .. sections.SelectMany(section => (Widget[])[Ui.Spacer().Flexible(), section]),
            Ui.Spacer().Flexible(),
            EndCard(ui, "ui/lantern-lit", ui.Heading("Credits/Thanks", Theme.CreditsHeading), "Credits/OtherEndings"),
        ]);
        // Positive y is upwards, so the column stands 380 above the roll's top edge and the first
        // card's centre lies on that edge. The last card's centre is then exactly
        // CreditsController.Rise below it: the column is Rise + 760 high, less half a card at
        // either end.
        var roll = new Widget("Roll").Containing(column.At(Anchor.Top, y: EndCardHeight / 2));

        var root = Ui.Layer("Credits",
            new Box(Theme.Night).Stretched(),
            new Box(Theme.Slate.WithAlpha(0.55f)) { FadesTowards = Anchor.Top }.Stretched(),
            roll,
            ui.TextButton("UI/ExitToMenu", out var exit, primary: true).Named("Exit").At(Anchor.BottomRight, -Theme.Margin, Theme.Margin));
        root.IsOpaque = true;
        displayer = new(root, exit, root.Attach(new CreditsController(roll, Theme.CreditsDuration)));
        return root.Hidden().PointerTarget().With(new FadesIn(Theme.EndingFade));
    }

    private static Widget EndCard(Ui ui, string picture, Label heading, string remark) => Ui.CentredColumn(Theme.SmallGap,
        ui.InLamplight(picture, 380),
        heading,
        ui.Rule().Wide(420),
        ui.Text(remark, Theme.Remark).Centred().Wide(900)).High(EndCardHeight);

    private static Widget Postcard(Ui ui, StoryChapter chapter, int index)
    {
        var picture = Ui.Layer("Postcard", Ui.StillPicture(out var screen, ImageFit.Cover));
        screen.StartScreen(chapter.storyCard.ScreenAnimation);
        var mount = new Widget().Sized(PostcardWidth, PostcardWidth * 3 / 4).Containing(ui.Postcard(picture));
        // Neighbouring postcards lean opposite ways: 2 for the first, -2 for the second, and so
        // on.
        mount.Turned(int.IsEvenInteger(index) ? 2 : -2);
        return Ui.CentredColumn(Theme.Margin - Theme.SmallGap, mount, ui.Heading(chapter.Title, Theme.CreditsHeading));
    }

    private static Widget MadeWith(Ui ui)
    {
        // Titles are anchored across the whole table, while the other three labels share its width
        // as columns.
        var titles = ui.Plain(Theme.CreditsTitle).Aligned(Anchor.Top).Between(Anchor.TopLeft, Anchor.TopRight);
        var roles = ui.Plain(Theme.CreditsLine).Aligned(Anchor.TopRight).Flexible();
        var middle = ui.Plain(Theme.CreditsLine with { Color = Theme.Mist }).Aligned(Anchor.Top).Wide(MiddleWidth);
        var names = ui.Plain(Theme.CreditsLine with { Color = Theme.Mist }).Flexible();
        var table = Ui.Stack(new RowLayout { Alignment = Anchor.Top }, roles, middle, names, titles);
        // The arguments do not follow the columns: names comes before middle here, though middle
        // stands between roles and names in the row.
        table.Attach(new CreditsMaker(titles, roles, names, middle)).Generate();
        return Ui.Column(Theme.Gap, ui.Text("Credits/MadeWith", Theme.Remark).Centred(), table);
    }
}
