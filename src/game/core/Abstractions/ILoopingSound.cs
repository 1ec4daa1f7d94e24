namespace LanternPost.Game.Core;

/// <summary>A sound that content names and that goes on until it is stopped.</summary>
public interface ILoopingSound
{
    void Play();

    void Stop();
}
