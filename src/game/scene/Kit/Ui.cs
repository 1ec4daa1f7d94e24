using LanternPost.Engine.Assets;
using LanternPost.Engine.Canvas;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Widgets;

namespace LanternPost.Game.Scenes;

/// <summary>The kit that screens are built from, in the theme's look. This file has the pictures, sheets and layouts.</summary>
public sealed partial class Ui(SpriteLibrary art, GameFonts fonts)
{
    private const float PanelSlice = 48;

    public static Widget Column(float gap, params IEnumerable<SceneObject> children) => Stack(new ColumnLayout { Gap = gap }, children);

    /// <summary>A column whose children keep their own widths, on its middle line.</summary>
    public static Widget CentredColumn(float gap, params IEnumerable<SceneObject> children) =>
        Stack(new ColumnLayout { Gap = gap, StretchesChildren = false, Alignment = Anchor.Center }, children);

    public static Widget Row(float gap, params IEnumerable<SceneObject> children) =>
        Stack(new RowLayout { Gap = gap, Alignment = Anchor.Center }, children);

    /// <summary>A widget that is as large as its laid-out children, unless it is given a size.</summary>
    public static Widget Stack(Layout layout, params IEnumerable<SceneObject> children) =>
        new Widget { Layout = layout, FitsWidth = true, FitsHeight = true }.Containing(children);

    public static Widget Spacer(float size = 0) => new Widget("Spacer").Sized(size);

    /// <summary>A widget that fills its parent, with these in it.</summary>
    public static Widget Layer(string name, params IEnumerable<SceneObject> children) => new Widget(name).Stretched().Containing(children);

    /// <summary>Dims all behind it and keeps the pointer from it.</summary>
    public static Box Scrim() => new Box(Theme.Scrim).Stretched().PointerTarget();

    public static Grain Grain() => new Grain { Color = Theme.Grain }.Stretched();

    public static Fader Fader(Widget group, float duration = Theme.Fade) =>
        group.Attach(new Fader(group) { fadeInSettings = new(duration), fadeOutSettings = new(duration) });

    /// <summary>A picture of the interface by its name under content/art. One that is missing is logged and left blank.</summary>
    public Sprite? Art(string name)
    {
        var sprite = art.Find(name);
        if (sprite is null)
            Log.Error($"The picture '{name}' is missing from the content's art folder.");
        return sprite;
    }

    public Image Picture(string name, ImageFit fit = ImageFit.Contain) => new(Art(name)) { Fit = fit };

    /// <summary>A white picture in a colour of the theme.</summary>
    public Image Tinted(string name, Color color, ImageFit fit = ImageFit.Contain) => new(Art(name)) { Color = color, Fit = fit };

    public Image Icon(string name, Color color, float side) => Tinted($"icons/{name}", color).Sized(side);

    /// <summary>A picture with a warm glow around it, for a dark ground.</summary>
    public Widget InLamplight(string name, float side) => new Widget().Sized(side)
        .Containing(Tinted("ui/glow", Theme.Lamp.WithAlpha(0.45f)).Stretched(-side / 2), Picture(name).Stretched());

    /// <summary>A hand-cut sheet of one colour that fills its parent.</summary>
    public Image Panel(Color color) => new Image(Art("ui/panel")) { Color = color, Slice = PanelSlice }.Stretched();

    /// <summary>The inked frame that goes on a <see cref="Panel"/>.</summary>
    public Image Frame(Color color) => new Image(Art("ui/panel-outline")) { Color = color, Slice = PanelSlice }.Stretched();

    /// <summary>The shadow of its parent; it goes first among the children.</summary>
    public Image Shadow(float drop = 8)
    {
        const float Blur = 40;
        return new Image(Art("ui/shadow")) { Color = Color.White.WithAlpha(Theme.Shadow.A), Slice = 2 * Blur }
            .Stretched(new Insets(-Blur, drop - Blur, -Blur, -drop - Blur));
    }

    /// <summary>A framed sheet of paper with a shadow, holding a column. It stops the pointer.</summary>
    public Widget Sheet(params IEnumerable<SceneObject> children) => Stack(
        new ColumnLayout { Gap = Theme.Gap, Padding = Theme.Margin + Theme.SmallGap },
        [Shadow(), Panel(Theme.Paper), Grain().Stretched(Theme.SmallGap), Frame(Theme.Twine), .. children]).Named("Sheet").PointerTarget();

    /// <summary>A length of string with a knot, to set under a heading.</summary>
    public Image Rule() => Tinted("ui/string", Theme.Twine, ImageFit.Cover).Sized(0, 24);

    /// <summary>A scroll view on the content, with a thumb at its right edge while there is more to see.</summary>
    public static Widget Scroll(Widget content, out ScrollView view)
    {
        const float Track = 24;
        view = new ScrollView(content).Stretched();
        var bar = new Box(Theme.Twine) { CornerRadius = 3 }.Stretched(Insets.Symmetric(9, 0));
        var thumb = new Widget("Thumb").Containing(bar)
            .With(new ScrollThumb(view))
            .With(new ScrollEventPasser(view))
            .With(new HoverRelay(() => bar.Color = Theme.Wax, () => bar.Color = Theme.Twine));
        var track = new Widget("Track").Wide(Track).Between(Anchor.BottomRight, Anchor.TopRight, Insets.Symmetric(0, Theme.SmallGap));
        return new Widget("ScrollArea").Containing(view, track.Containing(thumb));
    }
}
