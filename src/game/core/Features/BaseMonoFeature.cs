namespace LanternPost.Game.Core;

/// <summary>A part of the game screen that the game loop initialises, steps and disposes, in the order of its list.</summary>
public abstract class BaseMonoFeature : Component, IFeature
{
    public virtual bool IsActive => true;

    /// <summary>Once for each game, when its context exists and before its chapter or save is loaded.</summary>
    public virtual void Initialize()
    {
    }

    /// <summary>Once a frame while a game runs, also when the feature's object is inactive.</summary>
    public virtual void UpdateManually()
    {
    }

    /// <summary>Once when the scene ends, whether or not a game was started.</summary>
    public virtual void Dispose()
    {
    }
}
