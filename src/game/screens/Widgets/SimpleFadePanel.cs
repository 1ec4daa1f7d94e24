using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.Widgets;

/// <summary>A panel that fades in from nothing, and is deactivated once it has faded out.</summary>
public sealed class SimpleFadePanel(SceneObject panelRoot, Fader fader) : Component
{
    private readonly SceneObject _panelRoot = panelRoot;
    private readonly Fader _fader = fader;

    public void Show() => _fader.FadeInFromNothing(_panelRoot, ShowRoot);

    public void Hide() => _fader.FadeOut(HideRoot);

    public bool IsActive() => _panelRoot.Active;

    private void ShowRoot() => _panelRoot.Active = true;

    private void HideRoot() => _panelRoot.Active = false;
}
