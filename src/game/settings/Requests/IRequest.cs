namespace LanternPost.Game.Settings;

/// <summary>A change that the player has chosen but not yet applied.</summary>
public interface IRequest
{
    void Apply();

    void Revert();
}
