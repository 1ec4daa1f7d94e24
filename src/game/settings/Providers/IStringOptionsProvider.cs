namespace LanternPost.Game.Settings;

/// <summary>The choices of a string setting.</summary>
public interface IStringOptionsProvider
{
    /// <summary>In the order in which they are shown.</summary>
    List<string> GetNames();
}
