/*
 * Looks through the map's exit conditions on each step and shows the hold button while one holds.
 * The exit found is kept in currentExitCondition, which LeaveChapter reads when the hold button
 * raises its click. The handlers are attached on start and detached on destruction.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Buttons;

namespace LanternPost.Game.Screens.Exits;

/// <summary>The button of the pause menu, and the hold button that leaves a chapter while one of its map's exits holds.</summary>
public sealed class ExitPanel(Button exitToMenuButton, UIHoldButton leaveChapterButton, IUIManager manager) : Component
{
    private ExitCondition? currentExitCondition;

    public void ButtonClicked() => manager.ShowPauseMenu();

    public void LeaveChapter()
    {
        // A click that arrives when the last step found no exit is ignored.
        if (currentExitCondition is not { } exit)
            return;

        leaveChapterButton.Owner.Active = false;
        exit.Action.Execute();
    }

    protected override void OnStarted()
    {
        exitToMenuButton.Clicked += ButtonClicked;
        leaveChapterButton.Button.Clicked += LeaveChapter;
    }

    protected override void OnStep()
    {
        var app = GameContext.I?.AppFlow;
        if (app is not null)
            exitToMenuButton.Interactable = !app.inventoryPanel.IsActive && !app.symbolsPanel.IsActive;

        // Without a running game the list is null, so no exit is found and the hold button is
        // hidden.
        currentExitCondition = FirstThatHolds(app?.locationMap3D.ExitConditions);
        // The reset belongs to the step in which the button goes from hidden to shown, so this
        // must read Active before the line below changes it.
        if (currentExitCondition is not null && !leaveChapterButton.Owner.Active)
            leaveChapterButton.ResetButton();
        leaveChapterButton.Owner.Active = currentExitCondition is not null;
    }

    protected override void OnDestroyed()
    {
        exitToMenuButton.Clicked -= ButtonClicked;
        leaveChapterButton.Button.Clicked -= LeaveChapter;
    }

    private static ExitCondition? FirstThatHolds(IReadOnlyList<ExitCondition>? exits)
    {
        // A null list makes the comparison false and skips the loop. Order decides between
        // several: if the second and third both hold, the second is returned.
        for (var i = 0; i < exits?.Count; i++)
        {
            if (exits[i].Condition.HoldsNow)
                return exits[i];
        }

        return null;
    }
}
