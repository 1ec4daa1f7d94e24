namespace LanternPost.Game.Settings;

/// <summary>The row of one setting in the settings panel.</summary>
public interface IOption
{
    /// <summary>Shows the setting's committed value, without asking for a change.</summary>
    void SetupOption();
}
