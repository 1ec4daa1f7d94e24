namespace LanternPost.Game.Loading.Dioramas;

/// <summary>The shape and the colours of a diorama's ground.</summary>
public sealed record Land
{
    /// <summary>The height at which the block stands on its plinth.</summary>
    public required float Floor { get; init; }

    /// <summary>Evenly spaced over the block, far row first; the ground runs smoothly through them.</summary>
    public required float[][] Heights { get; init; }

    public required float Roughness { get; init; }

    /// <summary>The colours between which level ground wanders.</summary>
    public required Color[] Turf { get; init; }

    /// <summary>The colour of steep ground.</summary>
    public required Color Rock { get; init; }

    /// <summary>The layers that show in the block's cut sides, top first.</summary>
    public required Color[] Strata { get; init; }

    /// <summary>Applied in order, each over the earlier ones.</summary>
    public required Earthwork[] Earthworks { get; init; }
}

/// <summary>A terrace, a mound or a channel: the ground near a line is brought to the line's height.</summary>
/// <param name="Line">One point or more.</param>
/// <param name="Radius">How far from the line the ground is level with it.</param>
/// <param name="Slope">Over what further distance it returns to what it was.</param>
/// <param name="Color">What the ground is painted with there, if anything.</param>
public sealed record Earthwork(Vector3[] Line, float Radius, float Slope, Color? Color);
