/*
 * Moves the music from one section to another. Transition sorts a request by its trigger: it waits
 * for the end of the section, waits for a beat in Quantize, or goes straight to Begin, which cuts
 * or crossfades. Each way ends in TryStart, which starts the new layers, and LeaveFor, which
 * destroys the old ones and only then changes _currentSection. The flags and _sectionAfterEnd are
 * shared by the routines and together make up IsChanging, which callers can poll to learn when the
 * music has settled.
 */
namespace LanternPost.Game.Audio;

// Of crossfades and of waits for the beat alike, one runs, one may queue behind it, and any more are dropped.
public sealed partial class AdaptiveMusicContainer
{
    private const string IntoCurrentSection = "Attempting to transition into the current region.";

    private readonly int _trackBPM = track.BeatsPerMinute;
    private readonly int _timeSignatureTop = track.TimeSignatureTop;
    private readonly int _timeSignatureBottom = track.TimeSignatureBottom;
    private bool _isRunningCrossfade;
    private bool _isRunningCrossfadeCheck;
    private bool _isRunningQuantize;
    private bool _isRunningQuantizeCheck;
    /// <summary>
    /// The target of a pending change at the section's end, or null if none is pending.
    /// </summary>
    private int? _sectionAfterEnd;

    /// <summary>Whether a transition is under way or waiting.</summary>
    public bool IsChanging =>
        _isRunningCrossfade || _isRunningCrossfadeCheck || _isRunningQuantize || _isRunningQuantizeCheck || _sectionAfterEnd is not null;

    /// <summary>Requests one of the current section's own transitions.</summary>
    public void TransitionSection(int index)
    {
        if (!Current.WasStarted)
            Inform("Attempting to transition without anything playing.");
        else if (index < 0 || index >= Current.SectionTransitions.Count)
            Warn("WARNING: Transition Index does not exist. Continuing on this section.");
        else if (Current.SectionTransitions[index].TransitionInto == _currentSection)
            Inform(IntoCurrentSection);
        else
            Transition(Current.SectionTransitions[index]);
    }

    public void Transition(SectionTransitions transition)
    {
        var fades = transition.FadeType == TransitionFade.Crossfade;
        switch (transition.TriggerType)
        {
            case TransitionTrigger.OnEnd:
                RequestAtEnd(transition.TransitionInto);
                break;
            // A fade value outside the enum is ignored here, so the cases below need only tell
            // NoFade from Crossfade.
            case TransitionTrigger.OnTrigger when transition.FadeType is not (TransitionFade.NoFade or TransitionFade.Crossfade):
                break;
            case TransitionTrigger.OnTrigger when transition.Quantization == TransitionQuantization.Immediate:
                Trace(fades ? "OnTrigger, Crossfade, Immediate." : "OnTrigger, NoFade, Immediate.");
                Begin(transition);
                break;
            case TransitionTrigger.OnTrigger:
                Trace((fades ? "OnTrigger, Crossfade, " : "OnTrigger, NoFade, ") + transition.Quantization);
                if (!_isRunningQuantizeCheck)
                    StartRoutine(Quantize(transition));
                break;
            default:
                Inform("You missed a case, dummy");
                CutTo(transition.TransitionInto);
                break;
        }
    }

    private void Begin(SectionTransitions transition)
    {
        if (transition.FadeType == TransitionFade.NoFade)
            CutTo(transition.TransitionInto);
        else if (!_isRunningCrossfadeCheck)
            StartRoutine(Crossfade(transition.TransitionInto, transition.CrossfadeTime));
    }

    private void RequestAtEnd(int section)
    {
        var isWaiting = _sectionAfterEnd is not null;
        // A later request replaces the target instead of queueing: if 2 and then 3 are asked for
        // before the end, the one routine goes to 3.
        _sectionAfterEnd = section;
        if (!isWaiting)
            StartRoutine(WaitForEnd());
    }

    private IEnumerable<Wait> WaitForEnd()
    {
        // The layer with the longest clip decides when the section is over. A section without
        // layers gives null here, so the change happens without a wait.
        var longest = Current.AudioLayerACR.MaxBy(player => player.LongestClipLength);
        while (longest is { IsPlaying: true })
            yield return Wait.NextFrame;

        Inform("NoFade, OnEnd, Any Quantization.");
        CutTo(_sectionAfterEnd!.Value);
        _sectionAfterEnd = null;
        // Entering the state again also stops a gradual change that was still under way for the
        // section just left.
        if (_states.Count > 0)
            SetStateImmediate(_currentState);
    }

    private IEnumerable<Wait> Quantize(SectionTransitions transition)
    {
        _isRunningQuantizeCheck = true;
        while (_isRunningQuantize)
            yield return Wait.NextFrame;
        _isRunningQuantizeCheck = false;

        _isRunningQuantize = true;
        // The switch binds tighter than the multiplication, so it picks the number of beats. At
        // 120 beats per minute in 4/4 a beat lasts 0.5 seconds, which makes the interval 0.5, 1 or
        // 2 seconds. A position of 1.48 rounds to 1.5 and so counts as on the beat, but not yet as
        // on the second beat or the bar.
        var interval = MusicTrack.BeatLength(_trackBPM, _timeSignatureBottom) * transition.Quantization switch
        {
            TransitionQuantization.OnNextSecondBeat => 2,
            TransitionQuantization.OnNextBar => _timeSignatureTop,
            _ => 1,
        };

        // Rounding to a tenth of a second gives each beat a window of several frames.
        while (Current.FirstPlayer is { IsPlaying: true } first && (float)Math.Round((double)first.Position, 1) % interval != 0)
            yield return Wait.NextFrame;

        if (transition.FadeType == TransitionFade.Crossfade)
            Inform("OnTrigger, Crossfade, Immediate.");
        Begin(transition);
        _isRunningQuantize = false;
    }

    private IEnumerable<Wait> Crossfade(int section, float time)
    {
        _isRunningCrossfadeCheck = true;
        while (_isRunningCrossfade)
            yield return Wait.NextFrame;
        _isRunningCrossfadeCheck = false;

        // Checked only after the wait, because the crossfade that ran before this one may have
        // changed the current section.
        if (!TryStart(section))
            yield break;

        _isRunningCrossfade = true;
        for (var elapsed = 0f; elapsed < time; elapsed += Clock.FrameTime)
        {
            // The two shares add up to 1: after 0.5 of 2 seconds the old section plays at 0.75 of
            // its state volumes and the new one at 0.25. TryStart has set the new section to full
            // volume, and the first pass brings it down to 0 before the routine first yields.
            SetVolumes(Current, 1 - (elapsed / time));
            SetVolumes(_sections[section], elapsed / time);
            yield return Wait.NextFrame;
        }

        // The last pass of the loop leaves the share below 1.
        SetVolumes(_sections[section]);
        _isRunningCrossfade = false;
        LeaveFor(section);
    }

    private void CutTo(int section)
    {
        if (TryStart(section))
            LeaveFor(section);
    }

    // Judged when the change would begin, not when it is requested: a way back is asked for while the music is still leaving.
    private bool TryStart(int section)
    {
        if (section == _currentSection && Current.WasStarted)
        {
            Inform(IntoCurrentSection);
            return false;
        }

        InitializeSection(section);
        return true;
    }

    private void LeaveFor(int section)
    {
        // A section that was not yet started can be both target and current, as when 0 is
        // requested before the music runs. Its layers have just been made and must survive.
        if (section != _currentSection)
            Current.DestroyLayers();
        _currentSection = section;
    }
}
