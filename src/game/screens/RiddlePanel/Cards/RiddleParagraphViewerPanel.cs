using LanternPost.Engine.Text;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Buttons;
using LanternPost.Game.Settings;

namespace LanternPost.Game.Screens.RiddlePanel;

/// <summary>The paragraph in which a card was found, to read again.</summary>
public sealed class RiddleParagraphViewerPanel(SceneObject panelRoot, Fader fader, UIButton closeButton, LocalizedText localizedText)
    : RiddleViewerPanel(panelRoot, fader, closeButton)
{
    private readonly LocalizedText _localizedText = localizedText;

    /// <summary>The label that the localised text writes.</summary>
    public required Label _popupText { get; init; }

    public override void Populate(RiddleCard card)
    {
        _localizedText.Initialize(card.ParagraphText.pId);
        Show();
    }

    public void UpdateManually()
    {
    }
}
