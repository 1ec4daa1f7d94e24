/*
 * Wires both buttons to the answers passed in at each opening and strips them on closing, so that
 * answers from an earlier opening cannot run again.
 */
using LanternPost.Engine.Canvas;

namespace LanternPost.Game.Screens.UI;

/// <summary>Asks before a new game replaces the saved one.</summary>
public sealed class OverwriteSavePopup(Button acceptButton, Button cancelButton) : BaseUI
{
    protected override void OnOpen()
    {
        if (data is not GenericPopupData answers)
            return;

        acceptButton.Clicked += answers.AceptAction;
        cancelButton.Clicked += answers.CancelAction;
    }

    protected override void OnClose()
    {
        acceptButton.RemoveAllListeners();
        cancelButton.RemoveAllListeners();
    }
}
