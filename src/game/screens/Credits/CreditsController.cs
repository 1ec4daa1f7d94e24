using LanternPost.Engine.Canvas;
using LanternPost.Engine.Motion;
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.Credits;

/// <summary>Raises the credits at an even speed.</summary>
public sealed class CreditsController(Widget rootTransform, float duration = 0) : Component
{
    /// <summary>How far the credits rise, in canvas units.</summary>
    public const float Rise = 5000;

    private Sequence? sequence;

    public void Play()
    {
        rootTransform.AnchoredPosition = Vector2.Zero;
        sequence.ForceStop();
        sequence = rootTransform.MoveYTo(Rise, duration).Eased(Ease.Linear).Play();
    }

    protected override void OnDisabled() => sequence?.Kill();

    protected override void OnDestroyed() => sequence?.Kill();
}
