namespace LanternPost.Game.Core;

/// <summary>Covers the map while a story card waits for a choice.</summary>
public interface IRealisationPanel : IFeature
{
    /// <summary>Whether a picture hides the map, so that its animations should wait.</summary>
    bool IsObstructingTheMap { get; }

    /// <summary>Where custom panels stand.</summary>
    SceneObject PanelRoot { get; }

    /// <summary>Builds a custom panel: a component attached to the root of a detached tree.</summary>
    BaseCustomRealisationPanel BuildCustomPanel(CustomPanelTemplate template);

    void ShowVisualisationWithImage(BaseScreenAnimation animation);

    void ShowVisualisatonWithoutImage();

    void ShowNothing();

    void HideOnParagraphChoosen();
}
