namespace LanternPost.Game.Core;

/// <summary>A sound effect that content names.</summary>
public interface ISound
{
    void Play();
}
