namespace LanternPost.Game.Scenes.Map.Scenery;

/// <summary>Lines through points, and the step between the ground plan and space.</summary>
internal static class Curves
{
    public static Vector2 OnPlan(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 AtHeight(this Vector2 place, float height) => new(place.X, height, place.Y);

    /// <summary>0 up to one value, 1 from the other, and gentle at both ends.</summary>
    public static float Ramp(float from, float to, float value)
    {
        var share = Math.Clamp((value - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }

    /// <summary>The smooth curve through four evenly spaced values, between the middle two.</summary>
    public static Vector3 Spline(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

    /// <summary>Points about a step apart on a smooth line through the given ones.</summary>
    public static List<Vector3> Winding(IReadOnlyList<Vector3> points, float step)
    {
        const int MostSteps = 200;

        var line = new List<Vector3>();
        for (var i = 0; i + 1 < points.Count; i++)
        {
            var (before, after) = (points[Math.Max(i - 1, 0)], points[Math.Min(i + 2, points.Count - 1)]);
            var steps = Math.Clamp((int)MathF.Round(Vector3.Distance(points[i], points[i + 1]) / step), 1, MostSteps);
            for (var j = 0; j < steps; j++)
                line.Add(Spline(before, points[i], points[i + 1], after, (float)j / steps));
        }

        line.Add(points[^1]);
        return line;
    }

    /// <summary>The unit step on the plan to the right of a line at one of its points.</summary>
    public static Vector2 Sideways(IReadOnlyList<Vector3> line, int index)
    {
        var ahead = (line[Math.Min(index + 1, line.Count - 1)] - line[Math.Max(index - 1, 0)]).OnPlan();
        return new Vector2(-ahead.Y, ahead.X) / Math.Max(ahead.Length(), 1e-6f);
    }

    /// <summary>The point of a line that lies nearest to a place on the plan.</summary>
    public static Vector3 Nearest(IReadOnlyList<Vector3> line, Vector2 place)
    {
        var nearest = line[0];
        for (var i = 1; i < line.Count; i++)
        {
            var run = (line[i] - line[i - 1]).OnPlan();
            var share = Vector2.Dot(place - line[i - 1].OnPlan(), run) / Math.Max(run.LengthSquared(), 1e-9f);
            var point = Vector3.Lerp(line[i - 1], line[i], Math.Clamp(share, 0, 1));
            if (Vector2.DistanceSquared(point.OnPlan(), place) < Vector2.DistanceSquared(nearest.OnPlan(), place))
                nearest = point;
        }

        return nearest;
    }
}
