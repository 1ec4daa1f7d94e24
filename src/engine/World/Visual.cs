namespace LanternPost.Engine.World;

/// <summary>Something that shows in the world's picture. It reports its changes, so that only its part of the picture is redrawn.</summary>
public abstract class Visual : WorldComponent
{
    /// <summary>Whether it has changed since the world was last drawn.</summary>
    internal bool IsTouched { get; set; }

    internal void Touch() => World?.Touch(this);

    private protected void Change<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return;

        current = value;
        Touch();
    }

    private protected override void Join(WorldRoot world)
    {
        world.Visuals.Add(this);
        world.Touch(this);
    }

    private protected override void Leave(WorldRoot world)
    {
        world.Visuals.Remove(this);
        world.Touch(this);
    }
}
