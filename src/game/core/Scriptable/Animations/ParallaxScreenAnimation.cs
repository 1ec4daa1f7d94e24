using LanternPost.Engine.Assets;
using LanternPost.Engine.Motion;

namespace LanternPost.Game.Core;

/// <summary>A picture of two layers that drift against each other.</summary>
public sealed class ParallaxScreenAnimation(string name) : BaseScreenAnimation(name)
{
    public const string BackgroundTarget = "background";
    public const string ForegroundTarget = "foreground";
    public const string PositionProperty = "position";

    public Sprite? Background { get; init; }

    public Sprite? Foreground { get; init; }

    /// <summary>Moves the two targets' positions away from the centre, in canvas units; made to be looped.</summary>
    public Timeline? Animation { get; init; }

    public override Sprite? GetSprite() => Foreground;
}
