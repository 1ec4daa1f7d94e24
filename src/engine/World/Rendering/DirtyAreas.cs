using System.Numerics;

namespace LanternPost.Engine.World.Rendering;

/// <summary>The parts of a picture that must be drawn again, as rectangles of whole pixels that do not overlap.</summary>
internal sealed class DirtyAreas
{
    // Every area costs a walk through the world, which a software rasteriser was measured to take as long as drawing about this many
    // pixels. Two areas become one wherever the pixels that joining them adds cost less than the walk that it saves.
    private const float WalkInPixels = 1 << 18;

    // Past this many, an area joins another whatever that costs.
    private const int MostAreas = 16;

    private readonly List<Rect> _areas = [];
    private Rect _picture;

    public int Count => _areas.Count;

    public Rect this[int index] => _areas[index];

    public void Reset(Vector2 pictureSize)
    {
        _picture = new Rect(Vector2.Zero, pictureSize);
        _areas.Clear();
    }

    public void AddAll() => Add(_picture);

    public void Add(Rect area)
    {
        area = Grown(area, 0).Intersect(_picture);
        if (area.IsEmpty)
            return;

        for (var i = _areas.Count - 1; i >= 0; i--)
        {
            var both = Rect.Between(Vector2.Min(area.Min, _areas[i].Min), Vector2.Max(area.Max, _areas[i].Max));
            var isWorthJoining = PixelsOf(both) <= PixelsOf(area) + PixelsOf(_areas[i]) + WalkInPixels;
            if (_areas.Count < MostAreas && !isWorthJoining && _areas[i].Intersect(area).IsEmpty)
                continue;

            _areas.RemoveAt(i);
            Add(both);
            return;
        }

        _areas.Add(area);
    }

    private static float PixelsOf(Rect area) => area.Width * area.Height;

    /// <summary>The whole pixels that an area and a margin around it touch.</summary>
    public static Rect Grown(Rect area, float margin) => area.IsEmpty
        ? default
        : Rect.Between(
            Vector2.Round(area.Min - new Vector2(margin), MidpointRounding.ToNegativeInfinity),
            Vector2.Round(area.Max + new Vector2(margin), MidpointRounding.ToPositiveInfinity));
}
