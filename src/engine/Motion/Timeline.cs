using System.Numerics;

namespace LanternPost.Engine.Motion;

/// <summary>An authored animation: values over time for the properties of named objects.</summary>
public sealed class Timeline(IReadOnlyList<TimelineTrack> tracks)
{
    public IReadOnlyList<TimelineTrack> Tracks => tracks;

    /// <summary>The time of the last key, in seconds.</summary>
    public float Duration { get; } = tracks.Select(track => track.Keys[^1].Time).DefaultIfEmpty().Max();
}

/// <summary>One property of one object. It has at least one key, and its keys are in the order of their times.</summary>
public sealed record TimelineTrack(string Target, string Property, IReadOnlyList<TimelineKey> Keys, Easing Easing)
{
    public Vector3 ValueAt(float time)
    {
        if (time <= Keys[0].Time)
            return Keys[0].Value;

        for (var i = 1; i < Keys.Count; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time < to.Time)
                return Vector3.Lerp(from.Value, to.Value, Easing((time - from.Time) / (to.Time - from.Time)));
        }

        return Keys[^1].Value;
    }
}

public readonly record struct TimelineKey(float Time, Vector3 Value);
