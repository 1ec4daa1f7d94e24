using LanternPost.Engine.World;

namespace LanternPost.Game.Loading.Dioramas;

/// <summary>The forms that scenery is made of. Boxes, roofs and lathes stand on their origin; the others lie around it.</summary>
public abstract record Shape
{
    public Color Color { get; init; }

    /// <summary>How much lighter or darker each face may be.</summary>
    public float Variation { get; init; }

    /// <summary>Set on glass: how brightly it shines when its actor glows.</summary>
    public float? Pane { get; init; }

    public virtual Shading Shading => Shading.Solid;

    /// <summary>The top is narrowed by the taper; the sides are laid in blocks of the given width and height.</summary>
    public sealed record Box(Vector3 Size, Vector2 Blocks, float Taper) : Shape;

    /// <summary>Two slopes of overlapping tiles with the ridge along x.</summary>
    public sealed record Roof(Vector3 Size, Vector2 Tiles) : Shape;

    /// <summary>A profile of radii and heights, from the bottom outwards and up, turned about y.</summary>
    public sealed record Lathe(Vector2[] Profile, int Sides, float Roughness) : Shape;

    public sealed record Ball(Vector3 Radii, float Roughness, bool IsFine) : Shape;

    /// <summary>An outline in x and y, drawn out along z.</summary>
    public sealed record Prism(Vector2[] Outline, float Depth) : Shape;

    /// <summary>A square rod through some points, whose width runs from the first value to the second.</summary>
    public sealed record Beam(Vector3[] Points, Vector2 Widths) : Shape;

    /// <summary>A track that winds through some points and lies on the ground.</summary>
    public sealed record Path(Vector2[] Points, float Width) : Shape;

    /// <summary>Water that winds through some points at their heights, and shows where the ground is lower.</summary>
    public sealed record Stream(Vector3[] Points, float Width) : Shape
    {
        public override Shading Shading => Shading.Water;
    }

    /// <summary>Level water over the whole block, made wherever the ground is below the height that it will ever reach.</summary>
    public sealed record Flood(float Reach) : Shape
    {
        public override Shading Shading => Shading.Water;
    }

    /// <summary>A level, soft-edged patch of colour.</summary>
    public sealed record Mist(Vector2 Radii) : Shape
    {
        public override Shading Shading => Shading.Veil;
    }

    /// <summary>A paper cut-out of far country: a line in x and y whose colour fades out over a depth below it.</summary>
    public sealed record Skyline(Vector2[] Crest, float Depth, float Trees) : Shape
    {
        public override Shading Shading => Shading.Veil;
    }
}
