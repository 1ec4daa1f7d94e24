/*
 * Passes each map event to the animations in list order and hands them one shared clock. The timer
 * starts at zero and grows by the frame time on each UpdateManually, so it stands still whenever
 * that call is not made.
 */
using LanternPost.Game.Screens.MonoConditions;

namespace LanternPost.Game.Screens.LocationMap;

/// <summary>Drives a map's animations in their order, with the time since the map was built.</summary>
public sealed partial class MapAnimationsHandler(params IEnumerable<MapAnimation> animations) : Component
{
    private List<MapAnimation> _mapAnimations = [.. animations];
    private float _animationTimer;

    public UIInputBlocker? _uIInputBlocker { get; private set; }

    public void Initialize(UIInputBlocker blocker)
    {
        // Stored before the loop, so an animation can already read it while it initializes.
        _uIInputBlocker = blocker;
        foreach (var animation in _mapAnimations)
            animation.Initialize();
    }

    public void InitializeSave()
    {
        foreach (var animation in _mapAnimations)
            animation.InitializeSave();
    }

    public void UpdateManually()
    {
        _animationTimer += Clock.FrameTime;
        foreach (var animation in _mapAnimations)
            animation.UpdateMe(_animationTimer);
    }
}
