namespace LanternPost.Game.Screens.MonoConditions;

/// <summary>A test of what is open on the screen, as against the state of the game. It is evaluated each time it is asked.</summary>
public abstract class MonoCondition : Component
{
    private string monoName = "";

    /// <summary>Shows the result in the name of the condition's object.</summary>
    public bool showDebugName { get; init; }

    public abstract bool IsMeet();

    protected override void OnStarted() => monoName = Owner.Name;

    protected override void OnStep()
    {
        if (showDebugName)
            Owner.Name = $"{monoName} -> {IsMeet()}";
    }
}
