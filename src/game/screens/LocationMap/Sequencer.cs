using LanternPost.Engine.Motion;
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.LocationMap;

/// <summary>Plays a chain of timelines forwards as the story moves on, and poses the map at the right link when a game is restored.</summary>
public sealed partial class Sequencer(TimelinePlayer director, params IEnumerable<AssetClip> chain) : MapAnimation
{
    private readonly List<AssetClip> clips = [.. chain];
    private int currentIndex = -1;
    private IRealisationPanel? realisationPanel;
    private IRiddleTable? riddleTable;

    public override bool IsActive => false;

    private bool IsMapCovered => riddleTable is { IsActive: true } || realisationPanel is { IsObstructingTheMap: true };

    public override void Initialize()
    {
        for (var i = 0; i < clips.Count; i++)
        {
            if (!clips[i].IsDue)
                continue;

            currentIndex = i;
            ForceFinishClip();
        }
    }

    public override void InitializeSave()
    {
        Initialize();
        if (currentIndex >= 0 && clips[currentIndex].Mode == WrapMode.Loop)
            Play();
    }

    public override void UpdateMe(float timer)
    {
        for (var i = 0; i < clips.Count; i++)
        {
            if (!clips[i].IsDue || IsMapCovered || i <= currentIndex)
                continue;

            ForceFinishClip();
            AutoMoveNext();
        }
    }

    public void Stop() => director.Pause();

    /// <summary>Lets the clip that is playing end, and the next one follow it.</summary>
    public void Next() => director.WrapMode = WrapMode.None;

    public void ForceNext() => AutoMoveNext();

    /// <summary>Jumps through every remaining clip to the end of the last.</summary>
    public void Skip()
    {
        director.WrapMode = WrapMode.None;
        for (var i = currentIndex; i < clips.Count; i++)
        {
            currentIndex = i;
            ForceFinishClip();
        }
    }

    /// <summary>The same as <see cref="Skip"/>, whatever the index.</summary>
    public void SkipTo(int index) => Skip();

    /// <summary>Goes back through the clips so far to the start of the first.</summary>
    public void ResetSequence()
    {
        director.WrapMode = WrapMode.None;
        for (var i = currentIndex; i >= 0; i--)
        {
            currentIndex = i;
            Pose(clips[i].Clip, time: 0);
        }
    }

    public void SequenceEnded()
    {
    }

    protected override void OnCreated()
    {
        director.Stop();
        director.PlayOnWake = false;
        director.Asset = null;
        realisationPanel = GameContext.Running.AppFlow.realisationPanel;
        riddleTable = GameContext.Running.AppFlow.riddleTable;
    }

    protected override void OnStarted() => director.Stopped += AutoMoveNext;

    private void ForceFinishClip()
    {
        if (currentIndex < 0)
            return;

        var clip = clips[currentIndex];
        director.WrapMode = clip.Mode;
        Pose(clip.Clip, clip.Clip.Duration);
    }

    private void AutoMoveNext()
    {
        if (currentIndex + 1 >= clips.Count)
            return;

        currentIndex++;
        Play();
    }

    private void Play()
    {
        director.WrapMode = clips[currentIndex].Mode;
        director.Play(clips[currentIndex].Clip);
    }

    private void Pose(Timeline timeline, double time)
    {
        director.Asset = timeline;
        director.Time = time;
        director.Evaluate();
    }
}
