namespace LanternPost.Game.Core;

/// <summary>A feature with a panel that fades in and out.</summary>
public abstract class AnimatedBaseMonoFeature(SceneObject panelRoot, Fader fader) : BaseMonoFeature
{
    protected readonly SceneObject _panelRoot = panelRoot;
    protected readonly Fader _fader = fader;

    public virtual void Show()
    {
        _panelRoot.Active = true;
        _fader.FadeIn();
    }

    /// <summary>Runs when the panel has faded out: the place to deactivate its root.</summary>
    public virtual void ClearPanel()
    {
    }

    public virtual void Hide() => _fader.FadeOut(ClearPanel);
}
