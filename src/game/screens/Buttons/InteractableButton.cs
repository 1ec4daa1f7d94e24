using LanternPost.Engine.Canvas;

namespace LanternPost.Game.Screens.Buttons;

/// <summary>An inner button that says when it becomes usable or unusable, for the scene to bind to.</summary>
public sealed class InteractableButton : Button
{
    public event Action? OnDisable;

    public event Action? OnEnable;

    public void Print(string message) => Log.Info(message);

    protected override void OnStateChanged(ControlState state)
    {
        if (state == ControlState.Normal)
            OnEnable?.Invoke();
        else if (state == ControlState.Disabled)
            OnDisable?.Invoke();
    }
}
