using LanternPost.Engine.Motion;

namespace LanternPost.Game.Loading.Dioramas;

/// <summary>The scenery of a map: a block of land under a sky, what stands on it, and how that can move.</summary>
public sealed record Diorama(Sky Sky, Land Land, Piece Scenery, IReadOnlyDictionary<string, Timeline> Timelines)
{
    /// <summary>The name of the whole of the scenery, which no piece may take.</summary>
    public const string SceneryName = "Scenery";
}

/// <summary>The light of a diorama.</summary>
/// <param name="Moon">The way to the moon.</param>
/// <param name="Moonlight">The colour of what it shines on.</param>
/// <param name="Skylight">The colour of the shadows.</param>
/// <param name="Haze">Its alpha is how much it hides at the back of the block.</param>
public sealed record Sky(Vector3 Moon, Color Moonlight, Color Skylight, Color Haze)
{
    /// <summary>What a timeline calls the sky.</summary>
    public const string TargetName = "Sky";
}
