using LanternPost.Engine.Canvas;
using LanternPost.Engine.Text;
using LanternPost.Game.Screens.Inventory;
using LanternPost.Game.Settings;

namespace LanternPost.Game.Scenes;

// Stamps, seals and the notes that name a control under the pointer.
public sealed partial class Ui
{
    private const float NoteMaxWidth = 460;

    /// <summary>A perforated stamp that fills its parent, with a card's picture on it.</summary>
    public Widget Stamp(out ItemDisplayer displayer)
    {
        var paper = Tinted("ui/stamp", Theme.StampPaper).Stretched();
        var field = new Box(Theme.ShadedPaper) { CornerRadius = 2 }.Between(new Vector2(0.075f), new Vector2(0.925f));
        var picture = StillPicture(out var screen).Between(new Vector2(0.09f), new Vector2(0.91f));
        displayer = paper.Attach(new ItemDisplayer(screen));
        return Layer("Stamp", StampShadow(), paper.Containing(field, picture));
    }

    public Image StampShadow() => Tinted("ui/stamp", Theme.Shadow.WithAlpha(0.35f)).Stretched(new Insets(2, 4, -2, -4));

    /// <summary>A disc of one colour with an icon on it; the icon's picture is the caller's to set.</summary>
    public Widget Seal(float side, Color color, Color ink, out Image icon) =>
        Tinted("ui/disc", color).Sized(side).Containing(new Image { Color = ink }.Sized(side * 0.64f).As(out icon));

    /// <summary>A slip of paper with a few words that explain something beside it.</summary>
    public Widget Note(string term, out LocalizedText binding)
    {
        var padding = new ColumnLayout { Padding = Insets.Symmetric(Theme.Gap, Theme.SmallGap) };
        var edge = Plate("ui/ticket", Theme.Shadow).Stretched(new Insets(-1, 1, -1, -4));
        var note = Stack(padding, edge, Plate("ui/ticket", Theme.BrightPaper), Text(term, Theme.Note, out binding)).Named("Note");
        note.MaxWidth = NoteMaxWidth;
        return note;
    }

    /// <summary>Gives a control a slip of paper that names it while the pointer is on it.</summary>
    /// <param name="from">The place on the control that the slip hangs from.</param>
    /// <param name="by">The place on the slip that it hangs by.</param>
    public Widget WithHoverNote(Widget control, string term, Vector2 from, Vector2 by)
    {
        var note = Note(term, out _);
        control.Add(note.At(from).Hidden());
        note.Pivot = by;
        note.AnchoredPosition = (from - by) * Theme.SmallGap;
        return control.With(new HoverNote(note));
    }

    private sealed class HoverNote(Widget note) : Component, IHoverHandler, IPressHandler
    {
        public void OnPointerEnter(PointerEvent pointer) => note.Active = true;

        public void OnPointerExit(PointerEvent pointer) => note.Active = false;

        public void OnPointerDown(PointerEvent pointer) => note.Active = false;

        public void OnPointerUp(PointerEvent pointer)
        {
        }

        protected override void OnDisabled() => note.Active = false;
    }
}
