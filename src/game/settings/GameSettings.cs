using LanternPost.Game.Audio;
using LanternPost.Game.Core;

namespace LanternPost.Game.Settings;

/// <summary>Every setting that this game has, with its label, its choices and its default.</summary>
public sealed class GameSettings
{
    /// <summary>The middle of the speeds that the player can choose, which begin at 0.</summary>
    public const int UsualSpeed = 5;

    public GameSettings(ParagraphSettings paragraphs, AppSettings appSettings)
    {
        Language = new("Settings/Language", Term(LanguageType.English), new(OptionsOf<LanguageType>()), paragraphs);
        TextSize = new("Settings/TextSize", Term(FontSize.Default), new(OptionsOf<FontSize>()), paragraphs);
        TextStyle = new("Settings/TextStyle", Term(FontStyleType.Stylized), new(OptionsOf<FontStyleType>()), paragraphs);
        TextSpeed = new("Settings/TextSpeed", UsualSpeed, paragraphs);
        EnvironmentalAnimation = new("Settings/EnvironmentalAnimation", true, appSettings);
        Controller = new SettingsController(
            new PrefsSettingsSaver(),
            [
                Language, TextSize, TextStyle, TextSpeed, new ChangeParagraphSpeed("Settings/ParagraphSpeed", UsualSpeed, paragraphs),
                .. Volumes,
                Resolution, Windowed, EnvironmentalAnimation,
            ]);
    }

    public SettingsController Controller { get; }

    public ChangeLanguage Language { get; }

    public ChangeTextSize TextSize { get; }

    public ChangeTextStyle TextStyle { get; }

    public ChangeTextSpeed TextSpeed { get; }

    public IReadOnlyList<ChangeVolume> Volumes { get; } = [Volume(VCA.Master), Volume(VCA.Music), Volume(VCA.Ambience), Volume(VCA.Sfx)];

    public ChangeWindowMode Windowed { get; } = new("Settings/Windowed", true);

    public ChangeResolution Resolution { get; } = new("Settings/Resolution");

    public ToggleEnvironmentalAnimation EnvironmentalAnimation { get; }

    private static ChangeVolume Volume(VCA vca) => new($"Settings/Volume_{vca}", ChangeVolume.Full, vca);

    // Stored as the setting's value: renaming an enumeration or one of its values resets that setting for every player.
    private static string Term<T>(T choice)
        where T : struct, Enum => $"Settings/{typeof(T).Name}_{choice}";

    private static EnumOption<T>[] OptionsOf<T>()
        where T : struct, Enum => [.. Enum.GetValues<T>().Select(choice => new EnumOption<T>(choice, Term(choice)))];
}
