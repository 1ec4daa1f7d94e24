namespace LanternPost.Game.Settings;

/// <summary>The text sizes that the player can choose from.</summary>
public enum FontSize
{
    Small = 0,
    Default = 1,
    Big = 2,
}
