/*
 * Creates the decorations feature with three slots and hands it the Decoration method, so that
 * images are made from templates when the feature asks. Two slots are layers inside Decorations,
 * added in the order they are listed, and the third lies in TopDecorations. A drifting image
 * carries two components that work on the same position: DustMover, and ReturnsWhenAstray, which
 * measures how far it has come and resets it.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Chrome;
using LanternPost.Game.Screens.Widgets;

namespace LanternPost.Game.Scenes.Chrome;

/// <summary>The slots for a chapter's decorations, and how a decoration is built.</summary>
public static class DecorationScene
{
    public static UIDecorationsFeature Build(SceneSetup setup)
    {
        var layers = setup.Layers;
        var feature = layers.Decorations.Attach(new UIDecorationsFeature(
            setup.Content.AppSettings,
            Decoration,
            Slot(DecSlotType.MiddleBackground, layers.Decorations),
            Slot(DecSlotType.AllCornersBackground, layers.Decorations),
            Slot(DecSlotType.AllwaysOnTop, layers.TopDecorations)));
        setup.App.uIDecorationsFeature = feature;
        return feature;
    }

    private static UIDecorationSpotParent Slot(DecSlotType type, Widget layer)
    {
        var root = layer.Add(Ui.Layer(type.ToString()));
        return root.Attach(new UIDecorationSpotParent(type, root));
    }

    private static Image Decoration(DecorationTemplate template)
    {
        var image = new Image(template.Art) { Fit = ImageFit.Cover };
        if (template.Drifts)
            image.With(new DustMover(image)).With(new ReturnsWhenAstray(image));

        // A corner is used without an offset, so an anchored position of zero is home, which
        // ReturnsWhenAstray relies on. A place that is not a corner fills the slot.
        return template.Place switch
        {
            DecorationPlace.TopLeft => image.At(Anchor.TopLeft),
            DecorationPlace.TopRight => image.At(Anchor.TopRight),
            DecorationPlace.BottomLeft => image.At(Anchor.BottomLeft),
            DecorationPlace.BottomRight => image.At(Anchor.BottomRight),
            _ => image.Stretched(),
        };
    }

    /// <summary>Dust wanders without bounds. Far from home it fades, and comes back where it began.</summary>
    private sealed class ReturnsWhenAstray(Widget dust) : Component
    {
        private const float FarAway = 360;
        private const float FadeTime = 3;

        protected override void OnStep()
        {
            var isAstray = dust.AnchoredPosition.Length() > FarAway;
            // Alpha moves by the frame's share of three seconds: at 0.1 s a frame that is about
            // 0.033. Dust that comes back within 360 before it is gone brightens again from where
            // it was.
            dust.Alpha = Math.Clamp(dust.Alpha + (isAstray ? -1 : 1) * Clock.FrameTime / FadeTime, 0, 1);
            // The clamp gives exactly 0, so the comparison is reliable. The jump home happens
            // while nothing is visible, and from the next step on the distance is small again and
            // the dust fades in.
            if (dust.Alpha == 0)
                dust.AnchoredPosition = Vector2.Zero;
        }
    }
}
