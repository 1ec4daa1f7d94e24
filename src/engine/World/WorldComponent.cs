using LanternPost.Engine.Scenes;

namespace LanternPost.Engine.World;

/// <summary>A component of a <see cref="WorldObject"/> that its world knows of while it runs.</summary>
public abstract class WorldComponent : Component
{
    public WorldObject Place =>
        Owner as WorldObject ?? throw new InvalidOperationException($"{GetType().Name} belongs on a world object, and '{Owner}' is none.");

    /// <summary>None while the component does not run.</summary>
    private protected WorldRoot? World { get; private set; }

    protected sealed override void OnEnabled()
    {
        World = WorldRoot.Of(Owner);
        Join(World);
    }

    protected sealed override void OnDisabled()
    {
        Leave(World!);
        World = null;
    }

    private protected abstract void Join(WorldRoot world);

    private protected abstract void Leave(WorldRoot world);
}
