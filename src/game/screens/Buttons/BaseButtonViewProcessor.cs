namespace LanternPost.Game.Screens.Buttons;

/// <summary>A way of showing a button's state.</summary>
public abstract class BaseButtonViewProcessor : Component
{
    /// <summary>Called once a frame with the current state's look.</summary>
    public abstract void Proces(ButtonStateParameters state);

    /// <summary>Takes the look at once.</summary>
    public abstract void ResetState(ButtonStateParameters state);
}
