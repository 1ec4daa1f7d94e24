namespace LanternPost.Game.Core;

/// <summary>A step that moves the game on. Actions are shared content: they keep no state and act through the running game.</summary>
public abstract class BaseAction
{
    protected static GameContext Game => GameContext.Running;

    /// <summary>Whether it may run now. Only a story card's backend actions are asked.</summary>
    public virtual bool IsValidAction() => true;

    public abstract void Execute();

    /// <summary>Runs it without asking whether it is valid.</summary>
    public void ExecuteIt() => Execute();
}
