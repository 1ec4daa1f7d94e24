/*
 * Fades a panel over the table in and out, while subclasses supply what it shows. Initialize ties
 * the close button to Hide and starts the panel hidden; a subclass's Populate sets the content and
 * then calls Show.
 */
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Buttons;

namespace LanternPost.Game.Screens.RiddlePanel;

/// <summary>Shows something of one card over the whole table, until it is closed.</summary>
public abstract class RiddleViewerPanel(SceneObject panelRoot, Fader fader, UIButton closeButton) : Component
{
    private readonly SceneObject _panelRoot = panelRoot;
    private readonly Fader _fader = fader;
    private readonly UIButton _closeButton = closeButton;

    public void Initialize()
    {
        _closeButton.Populate(Hide);
        Hide();
    }

    public abstract void Populate(RiddleCard card);

    public void Show() => _fader.FadeInFromNothing(_panelRoot);

    /// <summary>
    /// The root is switched off in the callback given to the fader.
    /// </summary>
    public void Hide() => _fader.FadeOut(ClearPanel);

    public void ClearPanel() => _panelRoot.Active = false;
}
