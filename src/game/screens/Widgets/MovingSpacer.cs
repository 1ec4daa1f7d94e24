/*
 * Grows its owner to endPosY, then collapses it to no height and runs the caller's action.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Motion;

namespace LanternPost.Game.Screens.Widgets;

/// <summary>A gap in a layout that grows, pushing its neighbours aside, and then vanishes.</summary>
public sealed class MovingSpacer(Easing animationCurve, float endPosY = 256, float duration = 0.5f) : Component
{
    private readonly float _duration = duration;
    private Vector2 initDelta;
    private Sequence? scaleSequence;

    private Widget rectTransform => (Widget)Owner;

    public void ScaleUp(Action? endAction = null)
    {
        // A growth still playing is completed first, so that two never drive the same size.
        if (scaleSequence is { IsPlaying: true })
            scaleSequence.Complete();

        scaleSequence = rectTransform.ResizeTo(initDelta with { Y = endPosY }, _duration).Eased(animationCurve).Play(() =>
        {
            // The gap closes before endAction runs, so the action finds the layout already
            // collapsed.
            rectTransform.SizeDelta = initDelta with { Y = 0 };
            endAction?.Invoke();
        });
    }

    protected override void OnCreated() => initDelta = rectTransform.SizeDelta;
}
