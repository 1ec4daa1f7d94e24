using LanternPost.Engine.Canvas;
using LanternPost.Engine.Text;
using LanternPost.Game.Screens.Buttons;
using LanternPost.Game.Settings;

namespace LanternPost.Game.Scenes;

// Buttons. Each is named after its term or icon and answers hover and press. All but the hold button sound when clicked.
public sealed partial class Ui
{
    private const float TicketSlice = 28;

    /// <summary>Makes any widget a button whose accents take the profile's colours and which swells as a whole.</summary>
    public static UIButton MakeButton(
        Widget body, ButtonStateProfile looks, Graphic[] accents, LocalizedText? label = null, Button? inner = null)
    {
        inner ??= new Button();
        var view = new ButtonViewProcessor(body, accents, []);
        body.With(new ClickSound(inner)).With(inner).With(view);
        return body.Attach(new UIButton(inner, looks, view, label));
    }

    /// <summary>A ticket with a label, as wide as its words. The one that a screen leads to is primary.</summary>
    public Widget TextButton(string term, out UIButton button, bool primary = false, string? icon = null)
    {
        var ticket = Ticket(term, icon, primary ? Theme.Wax : Theme.DeepWater, out var plate, out var accents, out var label);
        button = MakeButton(ticket, Theme.LightButton, accents, label);
        return DimmedWhenInactive(ticket, button, plate);
    }

    /// <summary>A ticket that fills with lamplight while it is held.</summary>
    public Widget HoldButton(string term, out UIHoldButton button)
    {
        var ticket = Ticket(term, "hold", Theme.DeepWater, out var plate, out var accents, out var label);
        var fill = plate.Add(Plate("ui/ticket", Theme.Wax));
        fill.FillAmount = 0;
        var inner = ticket.Attach(new Button());
        var view = ticket.Attach(new ButtonViewProcessor(ticket, accents, []));
        button = ticket.Attach(new UIHoldButton(inner, fill, Theme.LightButton, view, label) { timeToClick = Theme.Hold });
        return DimmedWhenInactive(ticket, button, plate);
    }

    /// <summary>A dark disc with an icon. For a toggle, hand one in as the inner button.</summary>
    public Widget IconButton(string icon, out UIButton button, float side = Theme.IconButtonSide, Button? inner = null)
    {
        var disc = new Widget(icon).Sized(side).Containing(
            Tinted("ui/disc", Theme.DeepWater).Stretched().As(out var plate),
            Tinted("ui/ring", Theme.Paper).Stretched(side * 0.04f).As(out var ring),
            Icon(icon, Theme.Paper, side * 0.56f).As(out var glyph));
        ring.Alpha = 0.55f;
        button = MakeButton(disc, Theme.LightButton, [ring, glyph], inner: inner);
        return DimmedWhenInactive(disc, button, plate);
    }

    /// <summary>An icon in ink, straight on paper.</summary>
    public Widget InkButton(string icon, out UIButton button, float side = Theme.IconButtonSide)
    {
        var area = new Widget(icon).Sized(side).Containing(Icon(icon, Theme.Slate, side * 0.62f).As(out var glyph));
        button = MakeButton(area, Theme.InkButton, [glyph]);
        return area;
    }

    /// <summary>A ticket's plate or outline that fills its parent.</summary>
    public Image Plate(string name, Color color) => new Image(Art(name)) { Color = color, Slice = TicketSlice }.Stretched();

    /// <summary>A ticket's plate in a colour, and the pale outline that lies over it.</summary>
    public (Image Plate, Image Outline) TicketBacking(Color color)
    {
        var plate = Plate("ui/ticket", color);
        var outline = Plate("ui/ticket-outline", Theme.Paper);

        // Faded as a widget and not by its colour, since a button that takes it as an accent sets that colour.
        outline.Alpha = 0.55f;
        return (plate, outline);
    }

    /// <summary>Lets a ticket's words wrap where it is kept within a width: the given one, or else what its parent leaves it.</summary>
    public static Widget WrapTicket(Widget ticket, float maxWidth = float.PositiveInfinity)
    {
        ticket.MaxWidth = maxWidth;
        ticket.Children.OfType<Label>().Single().Flexible();
        return ticket;
    }

    private Widget Ticket(string term, string? icon, Color color, out Image plate, out Graphic[] accents, out LocalizedText label)
    {
        (plate, var outline) = TicketBacking(color);
        Graphic words = Text(term, Theme.ButtonLabel, out label).Centred();
        Graphic[] content = icon is null ? [words] : [Icon(icon, Theme.Paper, 36), words];
        accents = [outline, .. content];

        var layout = new RowLayout { Gap = Theme.SmallGap, Padding = Insets.Symmetric(34, 8), Alignment = Anchor.Center };
        var ticket = Stack(layout, [plate, outline, .. content]).Named(term);
        ticket.MinSize = new Vector2(180, Theme.ButtonHeight);
        return ticket;
    }

    /// <summary>While the button cannot be used, its plate turns slate and the whole fades.</summary>
    private static Widget DimmedWhenInactive(Widget body, UIButton button, Image plate)
    {
        var usable = plate.Color;
        return body.With(new EachFrame(() =>
        {
            var interactable = button.Interactivity();
            plate.Color = interactable ? usable : Theme.Slate;
            body.Alpha = interactable ? 1 : 0.65f;
        }));
    }
}
