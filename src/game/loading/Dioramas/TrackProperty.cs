/*
 * Names the properties that timelines may change, split by whether the target is the sky or an
 * actor.
 */
namespace LanternPost.Game.Loading.Dioramas;

/// <summary>What a diorama's timelines can change, as the files name it.</summary>
public static class TrackProperty
{
    public const string Move = "move";
    public const string Turn = "turn";
    public const string Scale = "scale";
    public const string Glow = "glow";
    public const string Opacity = "opacity";
    public const string Shown = "shown";

    public const string Moon = "moon";
    public const string Moonlight = "moonlight";
    public const string Skylight = "skylight";
    public const string Haze = "haze";

    /// <summary>
    /// TimelineReader looks up just the names in these two lists, so a new property must join one
    /// of them to be read.
    /// </summary>
    public static readonly string[] OfActors = [Move, Turn, Scale, Glow, Opacity, Shown];
    public static readonly string[] OfSky = [Moon, Moonlight, Skylight, Haze];
}
