/*
 * Builds the widgets of the game's ending and the FinalScreenFeature that runs them. Build copies
 * the ending's data, makes one slot per choice, sets the slots around the letter in Presentation
 * and puts the story column from Page at the left. The same slot objects go into the widget tree
 * and into the FinalPanelData, so the feature works on the slots that are on screen. The root
 * starts hidden and transparent, and nothing here shows it.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Credits;
using LanternPost.Game.Screens.StoryBoard;
using LanternPost.Game.Screens.Widgets;

namespace LanternPost.Game.Scenes;

/// <summary>The last page: its story at the left; at the right the letter among the things still carried, and then the chosen ending's picture.</summary>
public static class EndingScreen
{
    private const float ForegroundHeight = 460;

    /// <summary>The places on one side of the letter, nearest first, and how each slot is tilted there.</summary>
    private static readonly (Vector2 Place, float Tilt)[] SlotPlaces = [(new(262, -70), 4), (new(418, 62), -6), (new(424, 270), 5)];

    public static FinalScreenFeature Build(SceneSetup setup)
    {
        var ui = setup.Ui;
        // GameScene builds every scene from the same GameContent, so this one takes a copy of the
        // ending instead of passing on the shared object.
        var ending = setup.Content.Ending.Copy();
        List<EndGameItemSlot> slots = [.. ending.Choices.Select((choice, index) => Slot(ui, choice, index, ending.Choices.Count))];
        var presentation = Presentation(ui, ending.Opening.card.ScreenAnimation, slots);

        // Later children lie over earlier ones: the postcard covers the presentation once it is
        // switched on, and the credits come above everything. The pictures' left inset equals the
        // page's width, so the two areas meet without overlapping.
        var root = setup.Layers.Ending.Hidden().PointerTarget().Containing(
            new Box(Theme.Night).Stretched(),
            new Widget("Pictures") { ClipsChildren = true }.Stretched(new Insets(Left: Theme.EndingColumnWidth)).Containing(
                ui.Tinted("ui/glow", Theme.Lamp.WithAlpha(0.3f), ImageFit.Cover).Stretched(-4 * Theme.Margin),
                presentation,
                ui.Postcard(out var picture).Stretched(new Insets(Theme.Margin + Theme.Gap, Theme.Margin, Theme.Margin, Theme.Margin))
                    .Named("StagePicture").Hidden().With(new FadesIn(Theme.EndingFade))),
            Ui.Layer("Page", Page(ui, out var log)).With(new SafeAreaSetter()),
            CreditsScreen.Build(setup, out var credits));
        root.IsOpaque = true;
        root.Alpha = 0;

        // Attached to the scene's root and not to the ending's own, which starts hidden and would
        // keep its components from stepping.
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

    private static Widget Page(Ui ui, out StoryLog log)
    {
        // No paragraph is greyed here: the next stage arrives long before the last one has been read.
        var ink = new ColorScriptable(Theme.Story.Color);
        // With no replay test passed in, every paragraph gets a Typewriter and none appears at
        // once.
        var column = ui.StoryColumn(out var view).Stretched(new Insets(Top: Theme.Gap));
        log = column.Attach(new StoryLog(view, ink, ink));
        var postmark = ui.Tinted("ui/postmark", Theme.Twine.WithAlpha(0.16f)).Sized(396, 220).At(Anchor.BottomRight, -Theme.Gap, Theme.Margin);
        return new Widget("Column").Wide(Theme.EndingColumnWidth).Between(Anchor.BottomLeft, Anchor.TopLeft)
            .Containing(StoryScreen.Paper(ui), postmark.Turned(8), column, Ui.Grain());
    }

    private static Widget Presentation(Ui ui, BaseScreenAnimation? opening, List<EndGameItemSlot> slots)
    {
        var view = Ui.StillPicture(out var screen, ImageFit.Cover).Stretched(new Insets(Bottom: ForegroundHeight / 2));
        screen.StartScreen(opening);

        var letter = new Widget("Letter").Sized(0, ForegroundHeight).At(Anchor.Bottom).Containing(
            ui.Tinted("ui/glow", Theme.Lamp.WithAlpha(0.6f)).Sized(820).At(Anchor.Center, y: 10),
            ui.Picture("ui/lantern-lit").Sized(180, 270).At(Anchor.Center, -70, 66),
            new Widget("Envelope").Sized(300, 200).At(Anchor.Center, 14, -92).Turned(5)
                .Containing(ui.Shadow(), ui.Picture("ui/envelope").Stretched()));

        // The picture stops 230 above the foot. The first box fades out upwards over its lowest
        // 230, and the solid one below is 231 high, so that one unit of overlap hides the seam.
        return Ui.Layer("Presentation",
            view,
            new Box(Theme.Night) { FadesTowards = Anchor.Top }.High(ForegroundHeight / 2)
                .Between(Anchor.BottomLeft, Anchor.BottomRight, new Insets(Bottom: ForegroundHeight / 2)),
            new Box(Theme.Night).High(ForegroundHeight / 2 + 1).Between(Anchor.BottomLeft, Anchor.BottomRight),
            letter.Containing(slots.Select(slot => slot.Owner)),
            Ui.Grain());
    }

    /// <summary>A postage stamp with the thing on it; of a thing that is not carried, only the stamp's shadowy place.</summary>
    private static EndGameItemSlot Slot(Ui ui, FinalScreenDataOption choice, int index, int count)
    {
        var onLeft = (count + 1) / 2;
        // Choices run from left to right, and an odd one goes left. Of five, indexes 0, 1, 2 take
        // ranks 2, 1, 0 on the left, and 3, 4 take ranks 0, 1 on the right. SlotPlaces has three
        // ranks, so a seventh choice would index past its end.
        var (side, rank) = index < onLeft ? (-1, onLeft - 1 - index) : (1, index - onLeft);
        var (place, tilt) = SlotPlaces[rank];

        var highlight = Ui.Layer("Highlight",
            ui.Tinted("ui/glow", Theme.PaleLamp).Stretched(-Theme.EndingSlotSide * 0.6f),
            ui.Tinted("ui/stamp", Theme.Lamp).Stretched(-Theme.SmallGap)).Hidden().With(new FadesIn(Theme.Quick));
        // A sibling of the stamp and not its child, so that fading the empty stamp leaves the
        // item's own alpha alone.
        var item = new Image().Stretched(Theme.SmallGap + 6);
        var stamp = Ui.Layer("Stamp", ui.Tinted("ui/stamp", Theme.Paper).Stretched(), new Box(Theme.DeepWater).Stretched(Theme.SmallGap + 2));
        // The left side mirrors x and tilt but keeps y: rank 0 there stands at (-262, -70), turned
        // by -4.
        var slot = new Widget("Slot").Sized(Theme.EndingSlotSide).At(Anchor.Center, side * place.X, place.Y).Turned(side * tilt)
            .Containing(highlight, stamp.With(new FaintWhileEmpty(item)), item);
        return slot.Attach(new EndGameItemSlot(slot, highlight, item.Attach(new EndGameItemScreen(item)), choice));
    }

    /// <summary>
    /// Reads the item's Enabled flag in each step, so whatever switches the picture on or off need
    /// not tell the stamp. The owner must be a Widget.
    /// </summary>
    private sealed class FaintWhileEmpty(Image item) : Component
    {
        protected override void OnStep() => ((Widget)Owner).Alpha = item.Enabled ? 1 : 0.16f;
    }
}
