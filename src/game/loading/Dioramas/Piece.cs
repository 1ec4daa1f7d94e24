namespace LanternPost.Game.Loading.Dioramas;

/// <summary>A shape, a lamp or a group of pieces, placed within the piece that holds it. Props share their pieces between their uses.</summary>
public sealed record Piece
{
    public Matrix4x4 Transform { get; init; } = Matrix4x4.Identity;

    /// <summary>How it finds its place beyond <see cref="Transform"/>; none when it just stands there.</summary>
    public Placement? Placement { get; init; }

    /// <summary>Set on a piece that stays an object of its own, so that timelines can change it.</summary>
    public Actor? Actor { get; init; }

    public Shape? Shape { get; init; }

    public Lamp? Lamp { get; init; }

    public IReadOnlyList<Piece> Parts { get; init; } = [];

    /// <summary>The names of the actors at and below this piece.</summary>
    public IEnumerable<string> ActorNames => Parts.SelectMany(part => part.ActorNames).Concat(Actor is null ? [] : [Actor.Name]);
}

/// <summary>The name of a piece that timelines change, and how it is before any has.</summary>
public sealed record Actor(string Name, float Glow, float Opacity, bool IsShown, bool CastsShadow);

/// <summary>A light that reaches as far as its range, with a glow of the halo's radius in the air around it.</summary>
public sealed record Lamp(Color Color, float Range, float Strength, float Halo);

/// <summary>A way for a piece to follow the ground.</summary>
public abstract record Placement
{
    /// <summary>Its height counts from the ground below it.</summary>
    public sealed record OnGround : Placement;

    /// <summary>Copies stand end to end along a line, each stretched so that its x from 0 to the spacing reaches the next.</summary>
    public sealed record Along(Vector2[] Line, float Spacing) : Placement;

    /// <summary>Copies stand at random on free ground within an area, at random sizes and within a range of heights.</summary>
    public sealed record Scattered(int Count, Rect Area, Vector2 Sizes, Vector2 Heights, float Clearance) : Placement;
}
