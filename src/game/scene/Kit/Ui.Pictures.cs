using LanternPost.Engine.Canvas;
using LanternPost.Engine.Motion;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Pictures;

namespace LanternPost.Game.Scenes;

// The views of a card's picture.
public sealed partial class Ui
{
    private const float PictureShape = 4f / 3;
    private const float PostcardBorder = 14;

    /// <summary>The layers are this much larger than the picture on each side, so that their drift never bares an edge.</summary>
    private const float DriftRoom = 32;

    /// <summary>A picture whose layers drift behind a deckled edge. It fills its parent.</summary>
    /// <param name="screen">What drives it.</param>
    /// <param name="stillFit">How a picture of a single image meets the rectangle.</param>
    public Widget LivingPicture(out AnimatedVisionScreen screen, ImageFit stillFit = ImageFit.Cover)
    {
        var back = new Image { Fit = ImageFit.Cover }.Stretched(-DriftRoom);
        var front = new Image { Fit = ImageFit.Cover }.Stretched(-DriftRoom);
        var still = new Image { Fit = stillFit }.Stretched();
        var layers = Mask().Containing(back, front).Hidden();
        var single = Mask().Containing(still).Hidden();
        var director = new TimelinePlayer(track =>
        {
            var layer = track.Target == ParallaxScreenAnimation.BackgroundTarget ? back : front;
            return offset => layer.AnchoredPosition = new Vector2(offset.X, offset.Y);
        })
        { PlayOnWake = true, WrapMode = WrapMode.Loop };

        screen = new AnimatedVisionScreen
        {
            defaultMask = layers.Sprite,
            background = back,
            foreground = front,
            parallaxMask = layers,
            director = director,
            parallaxObject = layers,
            staticImage = still,
            staticImageObject = single,
        };
        return Layer("Picture", layers, single).With(director).With(screen);

        Image Mask() => new Image(Art("ui/picture-mask")) { MasksChildren = true, Fit = ImageFit.Stretch }.Stretched();
    }

    /// <summary>A <see cref="LivingPicture"/> mounted on a card, as large as fits its parent. The screen's object is the whole card.</summary>
    public Widget Postcard(out AnimatedVisionScreen screen) => Postcard(LivingPicture(out screen));

    /// <summary>Mounts what is given on a card in the pictures' shape.</summary>
    public Widget Postcard(Widget picture)
    {
        // The picture's own widget is the card, so that hiding the one hides the other.
        foreach (var part in picture.Children.OfType<Widget>())
            part.Stretched(PostcardBorder);
        picture.Add(Panel(Theme.Paper)).SendToBack();
        picture.Add(Shadow(drop: 14)).SendToBack();
        picture.Add(Grain().Stretched(PostcardBorder));
        picture.AspectRatio = PictureShape;
        return picture;
    }

    /// <summary>A picture that does not move, for slots and lists. It fills its parent.</summary>
    public static Widget StillPicture(out VisionScreen screen, ImageFit fit = ImageFit.Contain)
    {
        var back = new Image { Fit = fit }.Stretched();
        var front = new Image { Fit = fit }.Stretched();
        screen = new VisionScreen(new AnimationScreen(back, front));
        return Layer("Picture", back, front).With(screen);
    }
}
