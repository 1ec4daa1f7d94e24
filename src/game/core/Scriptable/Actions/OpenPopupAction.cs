/*
 * Asks the running game's UI manager to open the popup with the given id.
 */
namespace LanternPost.Game.Core;

/// <summary>Shows a popup.</summary>
public sealed class OpenPopupAction(PopupID popup) : BaseAction
{
    public PopupID popupID { get; } = popup;

    public override void Execute() => Game.AppFlow.uiManager.OpenPopup(popupID, null);
}
