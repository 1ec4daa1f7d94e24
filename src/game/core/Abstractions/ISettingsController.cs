namespace LanternPost.Game.Core;

/// <summary>The player's stored settings.</summary>
public interface ISettingsController
{
    /// <summary>Reads every setting, or takes its default, and applies it.</summary>
    void Load();
}
