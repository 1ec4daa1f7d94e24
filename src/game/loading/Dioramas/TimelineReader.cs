/*
 * Turns a list of tracks into a timeline. One written track yields a separate TimelineTrack for
 * each property that has keys, all with the same target and easing.
 */
using LanternPost.Engine.Motion;

namespace LanternPost.Game.Loading.Dioramas;

/// <summary>Reads a diorama's timelines.</summary>
internal static class TimelineReader
{
    private enum Pace
    {
        Smooth,
        Linear,
        Settle,
    }

    /// <summary>Reads a list of tracks, which may change only the sky and the actors named.</summary>
    public static Timeline Timeline(this Scope scope, YamlValue tracks, List<string> actors) =>
        new([.. tracks.Items().SelectMany(track => scope.Tracks(track, actors))]);

    private static IEnumerable<TimelineTrack> Tracks(this Scope scope, YamlValue body, List<string> actors)
    {
        var target = body.Required("target").Text();
        var isSky = target == Sky.TargetName;
        // Only reports; the track is still read, so that faults in its keys show up in the same
        // load.
        if (body["target"].IsText && !isSky && !actors.Contains(target))
            body.Fault($"nothing is named '{target}'; {Spelling.Mend(target, actors, "give a piece of the scenery that 'name:'")}");

        var easing = body["pace"].Choice<Pace>() switch { Pace.Linear => Ease.Linear, Pace.Settle => Ease.OutQuad, _ => Ease.InOut };
        foreach (var property in isSky ? TrackProperty.OfSky : TrackProperty.OfActors)
        {
            // Each entry's key is a time and its value the state then. Sorting lets the times be
            // written in any order.
            var keys = body[property].Entries()
                .Select(key => new TimelineKey(key.Key.Number(min: 0), scope.Value(property, key.Value)))
                .OrderBy(key => key.Time)
                .ToList();
            if (keys.Count > 0)
                yield return new TimelineTrack(target, property, keys, easing);
        }
    }

    /// <summary>
    /// Every property is stored as three numbers: shown becomes all ones or zeros, a single number
    /// such as 0.5 fills all three, and a colour loses its alpha.
    /// </summary>
    private static Vector3 Value(this Scope scope, string property, YamlValue value) => property switch
    {
        TrackProperty.Turn => scope.Turn(value),
        TrackProperty.Shown => new Vector3(value.Flag() ? 1 : 0),
        TrackProperty.Moonlight or TrackProperty.Skylight or TrackProperty.Haze when scope.Color(value, Color.White) is var color =>
            new Vector3(color.R, color.G, color.B),
        _ => scope.Triple(value),
    };
}
