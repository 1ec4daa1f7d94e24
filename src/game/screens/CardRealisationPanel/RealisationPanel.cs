/*
 * Moves the panel between a picture, a plain backdrop and nothing. Both ways of showing it set the
 * backdrop first, then start or stop the vision screen, and end in the inherited Show. The two
 * ways of hiding it for a choice meet in Hide. SetBackdrop keeps the two backgrounds opposite, and
 * IsObstructingTheMap reads its answer from one of them.
 */
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Pictures;

namespace LanternPost.Game.Screens.CardRealisationPanel;

/// <summary>Covers the map, with the card's picture or a plain backdrop, for as long as a story card waits for a choice.</summary>
public sealed class RealisationPanel(
    SceneObject panelRoot,
    Fader fader,
    BaseVisionScreen visionScreen,
    SceneObject defaultBackground,
    SceneObject uninteractiveBackground,
    Func<CustomPanelTemplate, BaseCustomRealisationPanel> buildCustomPanel)
    : AnimatedBaseMonoFeature(panelRoot, fader), IRealisationPanel
{
    private readonly BaseVisionScreen _visionScreen = visionScreen;
    private readonly SceneObject _defaultBackground = defaultBackground;
    private readonly SceneObject _uninteractiveBackground = uninteractiveBackground;

    /// <summary>
    /// An active custom panel counts as well, so this can be true while the panel's own root is
    /// off.
    /// </summary>
    public override bool IsActive => _panelRoot.Active || Owner.FindActive<CustomRealisationPanel>() is not null;

    public bool IsObstructingTheMap => _defaultBackground.IsActiveInHierarchy;

    public SceneObject PanelRoot => _panelRoot.Parent ?? Owner;

    public BaseCustomRealisationPanel BuildCustomPanel(CustomPanelTemplate template) => buildCustomPanel(template);

    public void ShowVisualisationWithImage(BaseScreenAnimation? animation)
    {
        SetBackdrop(behindPicture: true);
        // Without an animation the vision screen goes dark, but the default background still
        // stands as for a picture.
        _visionScreen.Owner.Active = animation is not null;
        _visionScreen.StartScreen(animation);
        Show();
    }

    public void ShowVisualisatonWithoutImage()
    {
        SetBackdrop(behindPicture: false);
        _visionScreen.Owner.Active = false;
        _visionScreen.StopScreen();
        Show();
    }

    public void ShowNothing() => Hide();

    public void HideOnParagraphChoosen() => Hide();

    public override void Hide()
    {
        base.Hide();
        // Hiding leaves the uninteractive background as the chosen one, so IsObstructingTheMap is
        // false once this returns.
        SetBackdrop(behindPicture: false);
    }

    public override void ClearPanel()
    {
        // Turns the root off directly instead of through Hide, so the backdrops keep their last
        // setting.
        _visionScreen.StopScreen();
        _panelRoot.Active = false;
    }

    public void BlockedInputClicked() => Log.Info("Click click, blocked because of stuff");

    private void SetBackdrop(bool behindPicture)
    {
        _defaultBackground.Active = behindPicture;
        _uninteractiveBackground.Active = !behindPicture;
    }
}
