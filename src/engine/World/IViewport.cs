namespace LanternPost.Engine.World;

/// <summary>The part of the window that a camera fills, in pixels from the lower left corner.</summary>
public interface IViewport
{
    Rect Pixels { get; }

    /// <summary>The part of it over which no interface lies.</summary>
    Rect FreePixels { get; }
}
