/*
 * Checks how sound effects pick their clips and how a looping sound fades, on a host without a
 * window. The constructor puts an audio source into the scene and starts an SfxManager on it. The
 * tests then play sounds and read the clip names in the mixer, in order.
 */
using LanternPost.Engine.Sound;
using LanternPost.Game.Audio;

namespace LanternPost.Tests.Audio;

public sealed class SfxManagerTests : IDisposable
{
    private readonly WindowlessHost _host = new();
    private readonly SceneObject _speaker;
    private readonly SfxManager _sfx;

    public SfxManagerTests()
    {
        var source = new AudioSource();
        _speaker = _host.Scene.Root.Add(new SceneObject().With(source));
        _sfx = new SfxManager(source, Sound("d"));
        _sfx.InitializeMe();
    }

    private string Heard => string.Concat(_host.Stage.Mixer.Playing);

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("", "dddddd")]
    [InlineData("A", "AAAAAA")]
    [InlineData("AB", "ABABAB")]
    [InlineData("ABC", "ABCABC")]
    public void A_button_plays_a_few_variants_in_turn_and_the_default_sound_when_it_has_none(string variants, string heard)
    {
        var sound = Sound(variants);

        for (var press = 0; press < 6; press++)
            _sfx.PlayButtonSound(sound);

        Assert.Equal(heard, Heard);
    }

    [Fact]
    public void Many_variants_come_at_random_but_never_one_of_the_last_two()
    {
        var sound = Sound("ABCD");

        for (var i = 0; i < 100; i++)
            sound.Play();

        // The pattern finds a clip that returns after one or two plays, such as AA or ABA.
        Assert.DoesNotMatch(@"(.).?\1", Heard);
        // With two of the four clips barred, the one from three plays back may come again, so ABCA
        // must turn up somewhere.
        Assert.Matches(@"(.)..\1", Heard);
        Assert.Equal(4, Heard.Distinct().Count());
    }

    [Fact]
    public void Stopping_a_loop_completes_the_latest_fade_in_then_fades_it_out_and_releases_it_once()
    {
        var rain = new PersistentAudioClipContainer(new SteadyClip("Rain"), MixerGroup.Ambience, volume: 0.8f, fadeInTime: 2, fadeOutTime: 1);
        rain.Play();
        rain.Play();
        var (first, second) = (_speaker.Children[0].Get<AudioSource>()!, _speaker.Children[1].Get<AudioSource>()!);
        _host.Wait(0.5f);

        // The second player jumps from its partial fade to the full 0.8, while the first goes on
        // with its own two-second fade.
        rain.Stop();
        Assert.InRange(first.Volume, 0.05f, 0.7f);
        Assert.Equal(0.8f, second.Volume);

        _host.Wait(0.5f);
        rain.Stop();
        _host.Wait(1.5f);
        // Two seconds after the first Stop the second player is silent but not yet destroyed, and
        // the repeated Stop has not ended the first.
        Assert.Equal((true, false, true), (first.IsPlaying, second.IsPlaying, second.IsAlive));

        rain.Stop();
        _host.Wait(2.2f);
        Assert.Empty(_speaker.Children);
        Assert.Empty(Heard);
    }

    private static AudioClipContainer Sound(string variants) => new(variants.Select(letter => new SteadyClip($"{letter}")));
}
