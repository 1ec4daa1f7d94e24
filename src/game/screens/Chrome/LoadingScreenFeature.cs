/*
 * Switches one scene object on and off, with a timed variant that ends in the same Hide as a
 * direct call.
 */
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.Chrome;

/// <summary>Covers the screen while a game is set up.</summary>
public sealed class LoadingScreenFeature(SceneObject root) : BaseMonoFeature, ILoadingScreen
{
    private readonly SceneObject _root = root;

    public override bool IsActive => _root.IsActiveInHierarchy;

    public void TurnOnLoadingPanel(float time)
    {
        Show();
        CallLater(Hide, time);
    }

    public void Show() => _root.Active = true;

    public void Hide()
    {
        // Drops a timed hide still pending, which could otherwise close a panel shown again later.
        CancelCalls(Hide);
        _root.Active = false;
    }

    public override void Dispose() => CancelCalls();
}
