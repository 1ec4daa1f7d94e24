using LanternPost.Engine.Input;
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.HowToPlay;

/// <summary>
/// The right moment for a tutorial: its condition has held for a little while, with nothing in the way and the pointer up. So the
/// player first sees what is to be explained, and a panel that is only fading out does not count as open.
/// </summary>
/// <param name="condition">When the tutorial is needed.</param>
/// <param name="patience">For how many seconds on end that must be so.</param>
/// <param name="isInTheWay">Whether something is showing that a tutorial must not open with.</param>
public sealed class TutorialCue(InspectorCondition condition, float patience, Func<bool> isInTheWay) : Component, IFeature
{
    private float _held;

    public bool IsActive => _held >= patience && Holds;

    // Not while the pointer is down, or the viewer would take the click or the drag out of the player's hand; nor as soon as it
    // comes up, where a hold let go too early would seem to have been cut short by the viewer.
    private bool Holds => GameModel.I is { } model && !Stage.Input.IsHeld(Key.PrimaryButton) && !isInTheWay() && condition.IsMeet(model);

    protected override void OnStep() => _held = Holds ? _held + Clock.FrameTime : 0;
}
