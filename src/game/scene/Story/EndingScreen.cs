/*
 * Builds the ending in its layer and returns the FinalScreenFeature that runs it. Build makes a
 * slot for each choice in the ending's content, and Presentation sets those slots over the opening
 * picture. Page puts the story column at the left and watches the presentation to know when its
 * postmark should show. The stage picture and the credits start hidden in the same root, and the
 * feature receives all of these parts, with the slots and the story's data in a FinalPanelData.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Credits;
using LanternPost.Game.Screens.StoryBoard;
using LanternPost.Game.Screens.Widgets;

namespace LanternPost.Game.Scenes.Story;

/// <summary>The last page: its story at the left; at the right the letter over the things still carried, then the ending's picture.</summary>
public static class EndingScreen
{
    private const float ForegroundHeight = 190;
    private const float SlotRowWidth = 940;
    private const float SlotRowSag = 44;
    private const float SlotTilt = 7;

    public static FinalScreenFeature Build(SceneSetup setup)
    {
        var ui = setup.Ui;
        var ending = setup.Content.Ending.Copy();
        // Each slot is told its index and the total, since its place, size and tilt all follow
        // from them.
        List<EndGameItemSlot> slots = [.. ending.Choices.Select((choice, index) => Slot(ui, choice, index, ending.Choices.Count))];
        var presentation = Presentation(ui, ending.Opening.card.ScreenAnimation, slots);

        // The layer itself serves as the root here, so hiding or fading the root does so to the
        // whole layer.
        var root = setup.Layers.Ending.Hidden().PointerTarget().Containing(
            new Box(Theme.Night).Stretched(),
            new Widget("Pictures") { ClipsChildren = true }.Stretched(new Insets(Left: Theme.EndingColumnWidth)).Containing(
                ui.Tinted("ui/glow", Theme.Lamp.WithAlpha(0.3f), ImageFit.Cover).Stretched(-4 * Theme.Margin),
                presentation,
                ui.Postcard(out var picture).Stretched(new Insets(Theme.Margin + Theme.Gap, Theme.Margin, Theme.Margin, Theme.Margin))
                    .Named("StagePicture").Hidden().With(new FadesIn(Theme.EndingFade))),
            Ui.Layer("Page", Page(ui, presentation, out var log)).With(new SafeAreaSetter()),
            CreditsScreen.Build(setup, out var credits));
        root.IsOpaque = true;
        root.Alpha = 0;

        // The feature is attached to the scene's root and not to the ending layer, which starts
        // hidden.
        var feature = setup.Scene.Root.Attach(new FinalScreenFeature(root, Ui.Fader(root, Theme.EndingFade))
        {
            presentationRoot = presentation,
            _giveNothingOption = ending.GiveNothing,
            _haveNothingOption = ending.HaveNothing,
            _creditsDisplayer = credits,
            _storyLog = log,
            _visionScreen = picture,
            _data = new FinalPanelData(slots, ending.Opening, ending.ToCredits),
        });
        setup.App.finalScreenFeature = feature;
        return feature;
    }

    private static Widget Page(Ui ui, Widget presentation, out StoryLog log)
    {
        // No paragraph is greyed here: the next stage arrives long before the last one has been read.
        var ink = new ColorScriptable(Theme.Story.Color);
        var column = ui.StoryColumn(out var view).Stretched(new Insets(Top: Theme.Gap));
        log = column.Attach(new StoryLog(view, ink, ink));

        // It fills the blank half of the page, and goes before the stages reach it.
        var postmark = ui.Tinted("ui/postmark", Theme.Twine.WithAlpha(0.3f)).Sized(324, 180).At(Anchor.BottomRight, -Theme.Margin, Theme.Margin);
        // Enabled is switched and not Active, so the widget that carries this check stays active
        // while its picture is gone.
        postmark.Attach(new EachFrame(() => postmark.Enabled = presentation.Active));
        return new Widget("Column").Wide(Theme.EndingColumnWidth).Between(Anchor.BottomLeft, Anchor.TopLeft)
            .Containing(StoryScreen.Paper(ui), postmark.Turned(8), column, Ui.Grain());
    }

    private static Widget Presentation(Ui ui, BaseScreenAnimation? opening, List<EndGameItemSlot> slots)
    {
        var view = Ui.StillPicture(out var screen, ImageFit.Cover).Stretched(new Insets(Bottom: ForegroundHeight));
        screen.StartScreen(opening);

        // From the bottom up, a solid strip of night fills the first 190, and a second box fades
        // out over the next 190, up to 380. The solid strip is 1 higher than that so that the two
        // overlap and no seam shows. The slots come after both boxes and are drawn over them.
        return Ui.Layer("Presentation",
            view,
            new Box(Theme.Night) { FadesTowards = Anchor.Top }.High(ForegroundHeight)
                .Between(Anchor.BottomLeft, Anchor.BottomRight, new Insets(Bottom: ForegroundHeight)),
            new Box(Theme.Night).High(ForegroundHeight + 1).Between(Anchor.BottomLeft, Anchor.BottomRight),
            new Widget("Slots").At(Anchor.Bottom, Theme.SmallGap, ForegroundHeight).Containing(
                [ui.Tinted("ui/glow", Theme.Lamp.WithAlpha(0.35f), ImageFit.Stretch).Sized(1400, 520), .. slots.Select(slot => slot.Owner)]),
            Ui.Grain());
    }

    /// <summary>A postage stamp with the thing on it; of a thing that is not carried, only a ghost of the stamp.</summary>
    private static EndGameItemSlot Slot(Ui ui, FinalScreenDataOption choice, int index, int count)
    {
        // They hang in a shallow curve under the letter; this runs from -1 at the left to 1 at the right.
        var along = (2 * index + 1f) / count - 1;
        // The parabola gives -SlotRowSag in the middle and would reach +SlotRowSag at -1 and 1.
        // Slot centres stay inside those ends: of four, the first has along = 1/4 - 1 = -0.75, so
        // x = -352.5 and y = 0.125 * 44 = 5.5, and the second has along = -0.25, so x = -117.5 and
        // y = -38.5. A single slot gets 0 and hangs in the middle.
        var place = new Vector2(along * SlotRowWidth / 2, (2 * along * along - 1) * SlotRowSag);
        // Every slot has an equal share of the row, less a gap, and the theme's size is the upper
        // limit. Four slots have 235 each before the gap is taken off.
        var side = Math.Min(Theme.EndingSlotSide, SlotRowWidth / count - Theme.SmallGap);

        var highlight = Ui.Layer("Highlight",
            ui.Tinted("ui/glow", Theme.PaleLamp).Stretched(-side * 0.6f),
            ui.Tinted("ui/stamp", Theme.Lamp).Stretched(-Theme.SmallGap)).Hidden().With(new FadesIn(Theme.Quick));
        var item = new Image().Stretched(Theme.SmallGap + 6);
        var stamp = Ui.Layer("Stamp",
            ui.Tinted("ui/stamp", Theme.Paper).Stretched(),
            new Box(Theme.DeepWater).Stretched(Theme.SmallGap + 2),
            Ui.StillPicture(out var ghost).Stretched(Theme.SmallGap + 6));
        ghost.StartScreen(choice.animation);
        // The tilt grows towards the ends: four slots get -5.25, -1.75, 1.75 and 5.25. Only the
        // stamp is dimmed while the item's image is disabled; highlight and item are its siblings
        // and keep their own alpha.
        var slot = new Widget("Slot").Sized(side).At(Anchor.Center, place.X, place.Y).Turned(along * SlotTilt)
            .Containing(highlight, stamp.With(new EachFrame(() => stamp.Alpha = item.Enabled ? 1 : 0.16f)), item);
        return slot.Attach(new EndGameItemSlot(slot, highlight, item.Attach(new EndGameItemScreen(item)), choice));
    }
}
