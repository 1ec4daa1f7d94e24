/*
 * Colours a button's accents and scales its body and optional border towards the current state's
 * look. Proces and ResetState share Approach and differ in the largest step they allow: a frame's
 * share of the speed, or infinity, which reaches the target at once.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Text;

namespace LanternPost.Game.Screens.Buttons;

/// <summary>Shows a button's state by colour and by scale.</summary>
public sealed class ButtonViewProcessor(Widget scaleRoot, Graphic[] accentImages, Label[] accentTexts, Image? boarderImage = null)
    : BaseButtonViewProcessor
{
    private readonly Widget _scaleRoot = scaleRoot;
    private readonly Graphic[] _accentImages = accentImages;
    private readonly Label[] _accentTexts = accentTexts;
    private readonly Image? _boarderImage = boarderImage;

    public override void Proces(ButtonStateParameters state) => Approach(state, state.mainStateTransitionSpeed * Clock.FrameTime);

    public override void ResetState(ButtonStateParameters state) => Approach(state, float.PositiveInfinity);

    private static Vector2 Towards(Vector2 current, Vector2 target, float largestChange)
    {
        var distance = Vector2.Distance(current, target);
        // The test also catches distance 0, where the division would give NaN. From (1, 1) to
        // (1.04, 1.04) the distance is about 0.057, so at speed 1 and 0.02 seconds a frame the
        // third frame arrives.
        return distance <= largestChange ? target : current + (target - current) / distance * largestChange;
    }

    private void Approach(ButtonStateParameters state, float largestChange)
    {
        // Colours change at once; the largest step limits the scales alone.
        foreach (var image in _accentImages)
            image.Color = state.accentColor;
        foreach (var text in _accentTexts)
            text.Color = state.accentColor;

        _scaleRoot.Scale = Towards(_scaleRoot.Scale, state.scaleFactor, largestChange);
        _boarderImage?.Scale = Towards(_boarderImage.Scale, state.boarderPaddingScaleFactor, largestChange);
    }
}
