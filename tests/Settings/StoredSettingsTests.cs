/*
 * Starts a game or a bare host from values already on the disk and checks what becomes of them.
 * Values that make no sense must give way to defaults without upsetting the rest, and volumes must
 * come out of the mixer at the right level. The volume test goes past the settings and measures
 * recorded sound, while the last test checks only how a resolution is named.
 */
using LanternPost.Engine.Sound;
using LanternPost.Game.Scenes;
using LanternPost.Game.Settings;

namespace LanternPost.Tests.Settings;

public sealed class StoredSettingsTests
{
    /// <summary>
    /// The cases cover an unknown name, a wrong type, an empty text, a resolution the display does
    /// not offer, and words where another kind of value belongs.
    /// </summary>
    [Theory]
    [InlineData("Settings/Language", "Settings/LanguageType_Klingon")]
    [InlineData("Settings/Language", 3)]
    [InlineData("Settings/TextSize", "")]
    [InlineData("Settings/Resolution", "7680x4320x240")]
    [InlineData("Settings/Volume_Master", "loud")]
    [InlineData("Settings/Windowed", "yes")]
    public void A_value_that_makes_no_sense_takes_its_default_and_the_others_still_load(string key, object value)
    {
        // The second value is valid and differs from the default, so it shows that loading went on
        // past the bad one.
        var options = new HostOptions { Disk = { Values = { [key] = value, ["Settings/EnvironmentalAnimation"] = 0 } } };
        using var game = TestGame.Launch(options: options);

        Assert.Equal("English", game.Stage.Translations.CurrentLanguage);
        Assert.Equal((FullScreenMode.Windowed, 1920f), (game.Display.Mode, game.Display.Size.X));
        Assert.Equal(0, game.Stage.Mixer.GetParameter("Master"));
        Assert.False(game.Content.AppSettings.EnvironmentalAnimation);
        Assert.Empty(game.Click("UI/Settings").Errors);
    }

    [Fact]
    public void A_negative_text_speed_does_not_stop_the_story()
    {
        // A speed below the lowest dot must still let the text finish, which the open choices
        // show.
        using var game = TestGame.Start(options: new HostOptions { Disk = { Values = { ["Settings/TextSpeed"] = -1 } } });

        Assert.NotEmpty(game.Settle(30).OpenChoices);
    }

    /// <summary>
    /// A volume v is heard at 20 * log10(v / 10) decibels: 5 gives -6.02, 2 gives -13.98 and 0
    /// gives silence, minus infinity. The 40 is held to 10, hence 0. A channel's volume leaves
    /// other groups alone, but Master reaches them.
    /// </summary>
    [Theory]
    [InlineData("Music", 10, MixerGroup.Music, 0)]
    [InlineData("Music", 5, MixerGroup.Music, -6.02)]
    [InlineData("Music", 5, MixerGroup.Sfx, 0)]
    [InlineData("Ambience", 1, MixerGroup.Ambience, -20)]
    [InlineData("Sfx", 0, MixerGroup.Sfx, double.NegativeInfinity)]
    [InlineData("Master", 2, MixerGroup.Sfx, -13.98)]
    [InlineData("Master", 40, MixerGroup.Music, 0)]
    public void A_volume_is_heard_in_the_mix_in_decibels(string channel, int volume, MixerGroup played, double decibels)
    {
        const float Level = 0.5f;
        using var host = new WindowlessHost(options: new HostOptions { Disk = { Values = { [$"Settings/Volume_{channel}"] = volume } } });
        var recorder = new Recorder(host);
        // The settings are not handed the host, so it must already be running when Load looks for
        // its stored values.
        new GameSettings(new GameFonts(Repository.Fonts, oilDrop: null).Reading, new()).Controller.Load();

        host.Scene.Root.Attach(new AudioSource { Clip = new SteadyClip("hum", left: Level), Group = played }).Play();
        recorder.Record(0.5f);

        // Dividing by the clip's level leaves just the gain of the mix.
        Assert.Equal(decibels, 20 * Math.Log10(recorder.At(0.4).Left / Level), precision: 2);
    }

    /// <summary>
    /// 60000 / 1001 is about 59.94 and gives 60. The halves go to the even neighbour: 59.5 and 60.5
    /// both give 60, and 61.5 gives 62.
    /// </summary>
    [Theory]
    [InlineData(60_000, 1001, "1920x1080x60")]
    [InlineData(119, 2, "1920x1080x60")]
    [InlineData(121, 2, "1920x1080x60")]
    [InlineData(123, 2, "1920x1080x62")]
    public void A_resolution_is_named_with_its_rate_rounded_halves_to_even(int numerator, int denominator, string name) =>
        Assert.Equal(name, ResolutionListProvider.NameOf(new Resolution(1920, 1080, numerator, denominator)));
}
