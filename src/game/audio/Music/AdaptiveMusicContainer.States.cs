/*
 * Applies the music's states, which give the layers of a section their volumes. SetState and
 * SetStateImmediate both go through TryEnterState, which refuses an invalid request, stops a
 * gradual change that is still running and records the new state. The volumes are then set at once
 * or moved by ChangeGradually. They go to the section that is current at the call, so that section
 * has to be started first.
 */
namespace LanternPost.Game.Audio;

public sealed partial class AdaptiveMusicContainer
{
    private readonly IReadOnlyList<States> _states = track.States;
    private readonly int _initialState = track.InitialState;
    private int _currentState;
    private Routine? _stateChange;

    /// <summary>Changes the balance of the layers, gradually if the state asks for that.</summary>
    public void SetState(int state)
    {
        if (!TryEnterState(state))
            return;

        if (_states[state]._gradualStateChange)
            _stateChange = StartRoutine(ChangeGradually(Current, _states[state]._gradualStateChangeTime));
        else
            SetVolumes(Current);
    }

    public void SetStateImmediate(int state)
    {
        if (TryEnterState(state))
            SetVolumes(Current);
    }

    private bool TryEnterState(int state)
    {
        if (!Current.WasStarted)
        {
            Inform("Attempting to switch states without anything playing.");
            return false;
        }

        if (state < 0 || state >= _states.Count)
        {
            Warn($"WARNING: State {state} does not exist. Continuing in this state.");
            return false;
        }

        // An earlier, slower change would otherwise have the last word.
        _stateChange?.Stop();
        _currentState = state;
        return true;
    }

    /// <summary>
    /// Moves each layer in a straight line from the volume it had at the start: from 0.2 to 1 in 2
    /// seconds, it stands at 0.4 after 0.5 seconds. The loop stops before the full time is applied,
    /// and does not run at all if time is 0, so the closing SetVolumes sets the exact targets.
    /// </summary>
    private IEnumerable<Wait> ChangeGradually(Section section, float time)
    {
        var players = section.AudioLayerACR;
        float[] from = [.. players.Select(player => player.Volume)];
        for (var elapsed = 0f; elapsed < time; elapsed += Clock.FrameTime)
        {
            for (var layer = 0; layer < from.Length; layer++)
            {
                var target = StateVolume(section, layer);
                if (from[layer] != target)
                    players[layer].Volume = float.Lerp(from[layer], target, elapsed / time);
            }

            yield return Wait.NextFrame;
        }

        SetVolumes(section);
    }

    private void SetVolumes(Section section, float share = 1)
    {
        for (var layer = 0; layer < section.AudioLayerACR.Count; layer++)
            section.AudioLayerACR[layer].Volume = share * StateVolume(section, layer);
    }

    /// <summary>
    /// A state may list fewer volumes than the section has layers: with the volumes 1 and 0.5,
    /// layer 2 falls back to its own volume. Without states, each layer does.
    /// </summary>
    private float StateVolume(Section section, int layer) =>
        _states.Count > 0 && _states[_currentState].StateAudioLayerVolumes is var volumes && layer < volumes.Count
            ? volumes[layer]
            : section.AudioLayers[layer]._audioLayerVolumes;
}
