using LanternPost.Engine.Scenes;

namespace LanternPost.Engine.Sound;

/// <summary>Plays one clip of a set, picked at random, on a source that it makes for the purpose.</summary>
public sealed class ClipPlayer(ClipSet? clipSet) : Component
{
    /// <summary>Seconds for which the source of a clip that does not loop outlasts it.</summary>
    private const float Lingering = 0.2f;

    private AudioSource? _source;

    public bool HasSource => _source is not null;

    public bool IsPlaying => _source is { IsPlaying: true };

    public bool Loops => clipSet is { Loop: true };

    public float Position => _source?.Position ?? 0;

    public float Volume
    {
        get => _source?.Volume ?? 0;
        set => _source?.Volume = value;
    }

    public float AverageClipLength => clipSet is { Clips.Count: > 0 } ? clipSet.Clips.Average(clip => clip.Length) : 0;

    public float LongestClipLength => clipSet is { Clips.Count: > 0 } ? clipSet.Clips.Max(clip => clip.Length) : 0;

    public void Play()
    {
        RemoveSource();
        if (clipSet is not { Clips.Count: > 0 })
            return;

        var clip = clipSet.Clips[Stage.Random.Next(clipSet.Clips.Count)];
        _source = new AudioSource
        {
            Clip = clip,
            Group = clipSet.Group,
            Loop = clipSet.Loop,
            Volume = clipSet.Volume,
            Placement = clipSet.Placement,
        };
        Owner.Add(new SceneObject(clip.Name).With(_source));
        _source.Play();
        if (!clipSet.Loop)
            CallLater(RemoveSource, clip.Length + Lingering);
    }

    private void RemoveSource()
    {
        CancelCalls();
        _source?.Owner.Destroy();
        _source = null;
    }
}
