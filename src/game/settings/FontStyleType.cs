namespace LanternPost.Game.Settings;

/// <summary>Which font of a <see cref="FontStyle"/> pair the player reads in.</summary>
public enum FontStyleType
{
    Stylized = 0,
    Dyslexia = 1,
}
