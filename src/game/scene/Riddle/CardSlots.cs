/*
 * Builds one hidden card slot for each position in Theme.Table.Spots and pairs it with a marker
 * for its place. Slot assembles a card from its picture, a strip of buttons below it and a shadow,
 * and hands these to a RiddleCardSlot. The picture is nested in three widgets so that CardMotion
 * can animate turns and flips apart from each other. Buttons, the other side and translations are
 * passed to the slot as functions that build them, and the other side brings a FlipWatcher that
 * starts the flip.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Text;
using LanternPost.Game.Screens.RiddlePanel;
using LanternPost.Game.Screens.Widgets;

namespace LanternPost.Game.Scenes.Riddle;

/// <summary>The table's card slots. Nothing of a slot lies on its picture, so that cards can be laid over and against one another.</summary>
internal static class CardSlots
{
    /// <summary>
    /// Slot also tests a card's background against the sprites of these names, so a paper that is
    /// not listed here casts no shadow.
    /// </summary>
    private static readonly string[] Papers = ["ui/card-paper-1", "ui/card-paper-2", "ui/card-paper-3"];

    public static Widget Build(SceneSetup setup, out List<RiddleTable.RiddleCardSlotPosition> spots)
    {
        // The markers have a layer of their own, so bringing a card to the front reorders only
        // cards. Children of the card layer must stay cards, because CardStrip goes through a
        // card's siblings to find overlaps.
        var (places, cards) = (Ui.Layer("Spots"), Ui.Layer("Cards"));
        spots = [];
        foreach (var (index, position) in Theme.Table.Spots.Index())
        {
            var slot = Slot(setup, cards.Add(new Widget($"Card{index + 1}").Sized(Theme.Table.CardSide).PointerTarget().Hidden()));
            // Spots follow the order of Theme.Table.Spots, and the names count from one: spots[0]
            // belongs to Card1.
            spots.Add(new(places.Add(new Widget { AnchoredPosition = position }), slot.ResizeUIElement, slot));
        }

        return Ui.Layer("Slots", places, cards);
    }

    private static RiddleCardSlot Slot(SceneSetup setup, Widget card)
    {
        var (ui, canvas, sounds) = (setup.Ui, setup.Scene.Canvas, setup.Content.Sounds);
        var papers = Array.ConvertAll(Papers, ui.Art);
        var background = new Image().Stretched();
        // From the inside out, sides carries the trailing turn, orientation the slot's own turn
        // and face the narrowing of a flip. On a single widget the slot's rotation and
        // CardMotion's would overwrite each other.
        var sides = Ui.Layer("Sides", background, Ui.StillPicture(out var screen));
        var orientation = Ui.Layer("Orientation", sides);
        var face = Ui.Layer("Face", orientation);
        // When the slot sets orientation from 0 to 90 at once, CardMotion starts sides at -90 and
        // eases it to 0, so the eye sees the card swing from 0 to 90.
        var motion = card.Attach(new CardMotion(face, orientation, sides));

        var buttons = Ui.Row(Theme.SmallGap / 2).Named("Buttons").At(Anchor.Left);
        // A press on the grip also raises the card, so that it is resized above its neighbours.
        var grip = ui.IconButton("resize", out _, Theme.Table.CardButtonSide).At(Anchor.Right).With(new PressRelay(card.BringToFront, () => { }));
        var strip = new Widget("Strip").High(Theme.Table.CardButtonsHeight).Between(Anchor.BottomLeft, Anchor.BottomRight).PointerTarget();
        // With its top edge on the card's bottom edge, the strip hangs wholly below the picture.
        // CardStrip reckons with that same rectangle, so the two must change together.
        strip.Pivot = Anchor.Top;
        strip.Containing(buttons, Mark(ui, "UI/Table_NotFound").As(out var notFound), Mark(ui, "UI/Table_Lost").As(out var lost), grip);

        // A card on a background of its own, such as a clear one, has an outline of its own too: a square shadow would give it away.
        var shadow = ui.Shadow();
        var mover = new MovableUIElement(card, canvas);
        // The shadow lies lowest and the strip highest. IndexOf gives -1 for a background that is
        // not one of the papers, which turns the shadow off; taking the face's scale lets it
        // narrow with the card during a flip.
        card.Containing(shadow, face, strip)
            .With(mover)
            .With(new EachFrame(mover.KeepOnCanvas))
            .With(new CardStrip(card, strip))
            .With(new DragRelay(begin: () => sounds.Effect("DragStart")?.Play(), end: () => sounds.Effect("DragEnd")?.Play()))
            .With(new EachFrame(() => (shadow.Enabled, shadow.Scale) = (Array.IndexOf(papers, background.Sprite) >= 0, face.Scale)));

        return card.Attach(new RiddleCardSlot
        {
            _cardRotator = new(orientation),
            _screen = screen,
            _unknownCardInfo = notFound,
            _unachievableCardInfo = lost,
            _imageSlotRoot = face,
            _interactionPrefab = new(buttons, () => CardButton(ui)),
            _rectTransform = card,
            _movableUIElement = mover,
            _resizer = grip.Attach(new UIElementResizer(card, canvas, new Vector2(Theme.Table.CardSide, Theme.Table.LargestCard))),
            _readMeSprite = ui.Art("icons/read"),
            _inspectSprite = ui.Art("icons/magnifier"),
            _backgroundSelector = card.Attach(new SlotBackgroundSelector(background, papers)),

            // The other side turns with the card; a translation stays upright, and over both sides.
            _uiPrefab = new(sides, () => Reverse(motion)),
            _translationPrefab = new(face, () => Translation(ui, card)),
        });
    }

    /// <summary>
    /// The side margins are one button wide, which keeps the words off the grip at the right end of
    /// the strip.
    /// </summary>
    private static Label Mark(Ui ui, string term) =>
        ui.Text(term, Theme.Table.Remark).Named(term).Centred().Stretched(Insets.Symmetric(Theme.Table.CardButtonSide, 0));

    private static RiddleCardInteractionSlot CardButton(Ui ui)
    {
        var disc = ui.IconButton("magnifier", out var button, Theme.Table.CardButtonSide);
        // The button holds its glyph as its last image. Another image added after it would be
        // handed to the slot in its place.
        var glyph = disc.Children.OfType<Image>().Last();
        return disc.Attach(new RiddleCardInteractionSlot(button, glyph));
    }

    private static RiddleCardInteraction_Reverse Reverse(CardMotion motion)
    {
        var image = new Image().Named("Reverse").Stretched();
        // The watcher sits on the view and not on the image, so that it still steps when the image
        // alone is inactive.
        var view = Ui.Layer("OtherSide", image).With(new FlipWatcher(image, motion));
        return view.Attach(new RiddleCardInteraction_Reverse(image, image));
    }

    /// <summary>A slip over the card's writing, no higher than its words need, so that the sketch below them stays in sight.</summary>
    private static RiddleCardInteraction_Translation Translation(Ui ui, Widget card)
    {
        const float Padding = 18;
        var words = ui.Text("", Theme.Table.Translation, out var binding).Centred().Stretched(Padding);
        // The slip's height is the words' preferred height plus the padding above and below, so
        // 100 gives 136, but at most the card's height less Theme.Gap. The lambda goes through
        // ParentWidget because slip cannot be used within its own initializer.
        var slip = new Widget("Translation").Between(Anchor.TopLeft, Anchor.TopRight, Theme.SmallGap)
            .Containing(ui.Shadow(drop: 4), ui.Panel(Theme.Table.Stamp), words)
            .With(new EachFrame(() => words.ParentWidget!.SetHeight(Math.Min(words.PreferredHeight + 2 * Padding, card.Size.Y - Theme.Gap))));
        return Ui.Layer("Slip", slip).Attach(new RiddleCardInteraction_Translation(slip, binding));
    }

    /// <summary>Swings the card round whenever its other side comes or goes.</summary>
    private sealed class FlipWatcher(Image reverse, CardMotion motion) : Component
    {
        /// <summary>
        /// Starts false, so a side that is already showing at the first step flips the card too.
        /// </summary>
        private bool _wasShown;

        protected override void OnStep()
        {
            if (reverse.Active != _wasShown)
                motion.Flip();
            _wasShown = reverse.Active;
        }
    }
}
