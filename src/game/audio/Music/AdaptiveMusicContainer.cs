/*
 * Runs a track's sections as layered players in the scene. RunContainer, called on start for
 * automatic tracks and by others for manual ones, starts the initial section and then enters the
 * initial state. InitializeSection builds and starts the players of a section but leaves
 * _currentSection to its callers, so that two sections can sound together during a crossfade.
 * OnStep watches for sections that do not loop and asks for their transition at the end. The state
 * and transition code works on the same _sections and _currentSection.
 */
using LanternPost.Engine.Sound;
using LanternPost.Game.Core;

namespace LanternPost.Game.Audio;

/// <summary>The music player: one section sounds at a time, and the current state sets how loud each of its layers is.</summary>
public sealed partial class AdaptiveMusicContainer(MusicTrack track) : Component
{
    private readonly PlayType _playType = track.PlayType;
    private readonly bool _isOneShot = track.IsOneShot;
    private readonly int _initialSection = track.InitialSection;
    private readonly bool _ignoreWarnings = track.IgnoreWarnings;
    /// <summary>
    /// Copies with no players yet, though their Layer objects are still those of the track.
    /// </summary>
    private IReadOnlyList<Section> _sections = [.. track.Sections.Select(section => section.Unstarted())];
    private bool _isPlaying;
    private int _currentSection;

    public IReadOnlyList<Section> Sections
    {
        get => _sections;
        set => _sections = value;
    }

    public int CurrentSection => _currentSection;

    private Section Current => _sections[_currentSection];

    public void RunContainer()
    {
        if (_isPlaying)
            return;

        if (_isOneShot)
        {
            InitializeSectionOneShot(_initialSection);
            return;
        }

        _isPlaying = true;
        InitializeSection(_initialSection);
        _currentSection = _initialSection;
        if (_states.Count == 0)
            return;

        // The section must be running by now, or the state would be refused. InitializeSection has
        // already applied state 0, so a gradual change to initial state 2 is heard as a move from
        // the volumes of state 0.
        if (_playType == PlayType.Manual)
            SetState(_initialState);
        else
            SetStateImmediate(_initialState);
    }

    public void InitializeSection(int index)
    {
        var section = _sections[index];
        // Has to come before Start, which builds each player from ArcObj. The set is stored in the
        // Layer, which containers of the same track share, so later starts find it ready. A layer
        // with no clips at all is logged even if warnings are ignored, and still gets a player.
        foreach (var layer in section.AudioLayers.Where(layer => layer.ArcObj is not { Clips.Count: > 0 }))
        {
            if (layer.AudioClips.Count > 0)
                layer.ArcObj = new ClipSet(layer.AudioClips);
            else
                Log.Warning($"A layer of the music section '{section._SectionName}' has neither audio clips nor a clip set.");
        }

        section.Start(Owner, index);
        SetVolumes(section);

        var players = section.AudioLayerACR;
        // Only neighbours are compared: average lengths of 8, 8 and 6 warn once, while 8, 6 and 8
        // warn twice.
        for (var layer = 1; layer < players.Count; layer++)
        {
            if (players[layer].AverageClipLength != players[layer - 1].AverageClipLength)
                Warn($"WARNING: Audio Layers in obj \"{Owner.Name}\" are at differing lengths. This is not a critical error.");
        }
    }

    public void InitializeSectionOneShot(int index)
    {
        InitializeSection(index);
        foreach (var player in _sections[index].AudioLayerACR)
            StartRoutine(DestroyWhenFinished(player));
    }

    protected override void OnStarted()
    {
        if (_playType == PlayType.Automatic)
            RunContainer();
    }

    protected override void OnStep()
    {
        if (!_isPlaying || Current.FirstPlayer is not { Loops: false })
            return;

        var transitions = Current.SectionTransitions;
        // The first OnEnd transition in the list wins. This is repeated at each step while the
        // section plays, which starts no second wait, because RequestAtEnd only replaces the
        // target of the one that is pending.
        for (var index = 0; index < transitions.Count; index++)
        {
            if (transitions[index].TriggerType == TransitionTrigger.OnEnd)
            {
                TransitionSection(index);
                return;
            }
        }
    }

    /// <summary>
    /// Each layer has its own routine, so a short layer is removed while a longer one plays on.
    /// </summary>
    private IEnumerable<Wait> DestroyWhenFinished(ClipPlayer player)
    {
        while (player is { IsAlive: true, HasSource: true })
            yield return Wait.NextFrame;

        player.Owner.Destroy();
        _isPlaying = false;
    }

    private void Inform(string message)
    {
        if (!_ignoreWarnings)
            Log.Info(message);
    }

    private void Warn(string message)
    {
        if (!_ignoreWarnings)
            Log.Warning(message);
    }

    private void Trace(string message)
    {
        if (AppSettings.I.IsDebugLevel(DebugTag.AdaptiveMusicSystem))
            Inform(message);
    }
}
