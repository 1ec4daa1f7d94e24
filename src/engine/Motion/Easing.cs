namespace LanternPost.Engine.Motion;

/// <summary>Maps the share of a motion's time that has passed, 0 to 1, to the share of its way.</summary>
public delegate float Easing(float t);

/// <summary>The curves that the game moves by.</summary>
public static class Ease
{
    public static readonly Easing Linear = t => t;
    public static readonly Easing OutQuad = t => 1 - (1 - t) * (1 - t);
    public static readonly Easing OutCubic = t => 1 - (1 - t) * (1 - t) * (1 - t);
    public static readonly Easing InOut = t => t * t * (3 - 2 * t);
    public static readonly Easing Default = OutQuad;
}
