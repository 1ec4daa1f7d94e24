namespace LanternPost.Game.Settings;

/// <summary>The languages of the game, named and ordered as the columns of the translation files.</summary>
public enum LanguageType
{
    English = 0,
    Polish = 1,
    French = 2,
    German = 3,
    Italian = 4,
    Spanish = 5,
}
