using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.LocationMap;

/// <summary>Raises its event once for each map built, as soon as its condition holds and the map is as old as its delay.</summary>
public sealed class WorldAnimation(InspectorCondition condition, Action? onRiddleFinished, float delay = 1) : MapAnimation
{
    private readonly InspectorCondition _iconditionToMet = condition;
    private readonly float _animationDelay = delay;
    private bool played;

    public override bool IsActive => !played;

    public override void UpdateMe(float timer)
    {
        if (!IsActive || timer < _animationDelay || !_iconditionToMet.HoldsNow)
            return;

        onRiddleFinished?.Invoke();
        played = true;
    }
}
