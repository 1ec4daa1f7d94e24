namespace LanternPost.Game.DevTools;

/// <summary>Something that the command panel can do.</summary>
public abstract class BaseCommand : Component
{
    /// <summary>The term on its button; one that has no text is shown as it is.</summary>
    public abstract string Description { get; }

    public abstract void Invoke();
}
