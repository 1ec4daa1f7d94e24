namespace LanternPost.Game.Screens.LocationMap;

/// <summary>A way in which a map answers the story.</summary>
public abstract class MapAnimation : Component
{
    public abstract bool IsActive { get; }

    /// <summary>The map has just been built.</summary>
    public virtual void Initialize()
    {
    }

    /// <summary>A saved game has just been applied to the map.</summary>
    public virtual void InitializeSave()
    {
    }

    /// <param name="timer">Seconds since the map was built.</param>
    public abstract void UpdateMe(float timer);
}
