/*
 * Adds the optional music to a sound bank, returning a changed copy, or the same bank when there
 * is no usable music. The transition is read first, because a change that waits for a beat puts
 * further rules on the tempo and on each section. The first section is the one played when no
 * other applies, so it carries no condition, while each later one must state its own.
 */
using LanternPost.Engine.Sound;
using LanternPost.Game.Audio;

namespace LanternPost.Game.Loading;

/// <summary>Reads the section "music", and checks that every change of section can find its beat.</summary>
internal static class MusicReader
{
    public static SoundBank WithMusic(this SoundBank sounds, LoadContext load)
    {
        var body = load.Single("music", required: false);
        if (body.IsMissing)
            return sounds;

        var transition = Transition(body["transition"]);
        // Anything but Immediate waits for a point in the beat, so sections must loop and the
        // tempo is checked. At 120 a beat lasts 0.5 seconds and passes; at 100 it lasts 0.6 and is
        // reported.
        var isQuantised = transition.Quantization != TransitionQuantization.Immediate;
        var sections = body.Required("sections");
        // The order of the entries in the content matters, since index 0 marks the section to
        // start in.
        var track = new MusicTrack([.. sections.Entries().Select((entry, index) => load.MusicSection(entry, index == 0, isQuantised))])
        {
            BeatsPerMinute = body["tempo"].Integer(120, min: 1, max: 300),
            TimeSignatureTop = body["beatsPerBar"].Integer(4, min: 1, max: 20),
        };

        // The play position is compared with the beat exactly, and only half seconds are exact both in tenths and in binary.
        if (isQuantised && MusicTrack.BeatLength(track.BeatsPerMinute, track.TimeSignatureBottom) % 0.5f != 0)
            body["tempo"].Fault("a beat must last a whole number of half seconds, or changes miss it; use a tempo of 120, 60, 40 or 30");
        // A track without sections is not put into the bank, because there would be nothing to
        // start with.
        if (track.Sections.Count > 0)
            return sounds with { Music = track, MusicTransition = transition };

        // Only an empty map gets this fault; a value that is not a map has another problem than a
        // lack of sections.
        if (sections.IsMap)
            sections.Fault("the music needs a section to start in; add one");
        return sounds;
    }

    /// <summary>
    /// Left out, these give a crossfade of one second that starts at once. The trigger is fixed and
    /// cannot be set by content.
    /// </summary>
    private static AdaptiveMusicTransition Transition(YamlValue body) => new(
        TransitionTrigger.OnTrigger,
        body["fade"].Choice<TransitionFade>() ?? TransitionFade.Crossfade,
        body["on"].Choice<TransitionQuantization>() ?? TransitionQuantization.Immediate,
        body["seconds"].Number(1, min: 0, max: 10));

    private static Section MusicSection(this LoadContext load, YamlEntry entry, bool isFirst, bool isQuantised)
    {
        var body = entry.Value;
        var when = body["when"];
        // The two faults exclude each other. The IsMap test in the second keeps a malformed
        // section from being reported for its "when" as well.
        if (isFirst && !when.IsMissing)
            when.Fault("the music starts in its first section, whatever holds; remove 'when', or put another section first");
        else if (!isFirst && body.IsMap && when.IsMissing)
            when.Fault("'when' is missing; every section but the first says when it plays, since the first is the one played otherwise");

        var loops = body["loop"].Flag(true);
        if (isQuantised && !loops)
            body["loop"].Fault($"section '{entry.Name}' must loop, because changes wait for its beat; remove 'loop'");

        var layers = body.Required("layers");
        // Catches a section without a body and an empty list; other wrong values are not reported
        // here.
        if (body.IsMissing || (layers.IsList && layers.Items() is []))
            layers.Fault($"section '{entry.Name}' has no layer; add one");

        // The first section's condition stays null even if a "when" was written and reported.
        return new Section(entry.Name, layers.List(ReadLayer)) { InspectorCondition = isFirst ? null : load.Condition(when) };

        // Looping is set for the section and handed to each of its layers, so layers cannot differ
        // in it.
        Layer ReadLayer(YamlValue layer) =>
            new(new ClipSet(load.Clips.Clips(layer.Required("clip"))) { Loop = loops, Placement = PlacementOf(layer) })
            {
                _audioLayerVolumes = layer.Volume(),
            };
    }

    private static Placement PlacementOf(YamlValue layer) => new(
        layer["priority"].Integer(1),
        layer["pan"].Number(0, min: -1, max: 1),
        layer["spatialBlend"].Number(0, min: 0, max: 1));
}
