/*
 * Plays small music tracks in a test host and checks what comes out of the mixer. Each test builds
 * a track, hands it to Play, asks for a transition or a state, and lets time pass by recording or
 * waiting. It then reads the recorded samples, the clips that are playing or the layers' volumes.
 */
using LanternPost.Engine.Sound;
using LanternPost.Game.Audio;

namespace LanternPost.Tests.Audio;

public sealed class AdaptiveMusicContainerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no music or log line carries over from one to
    /// the next.
    /// </summary>
    private readonly WindowlessHost _host = new();

    /// <summary>
    /// Joins all that is playing, so an expected "C" also shows that nothing else sounds.
    /// </summary>
    private string Heard => string.Concat(_host.Stage.Mixer.Playing);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Times count from the start of the recording. The request comes at 0.2, so an immediate
    /// change is heard there, while the others wait for beats 0.5 apart or the bar at 2.0.
    /// </summary>
    [Theory]
    [InlineData(TransitionQuantization.Immediate, 0.2)]
    [InlineData(TransitionQuantization.OnNextBeat, 0.5)]
    [InlineData(TransitionQuantization.OnNextSecondBeat, 1.0)]
    [InlineData(TransitionQuantization.OnNextBar, 2.0)]
    public void A_change_is_heard_on_its_beat(TransitionQuantization quantization, double seconds)
    {
        var recorder = new Recorder(_host);
        var music = Play(LeftThenRight());
        recorder.Record(0.2f);

        music.Transition(new(1, TransitionTrigger.OnTrigger, TransitionFade.NoFade, quantization));
        recorder.Record(2.5f);

        // Only the second section sounds on the right, so the first positive sample there marks
        // the change.
        Assert.Equal(seconds, recorder.Right.FindIndex(sample => sample > 0) / (double)Mixer.SampleRate, tolerance: 0.051);
        Assert.Equal(0, recorder.Left[^1]);
    }

    [Fact]
    public void A_crossfade_is_heard_as_a_smooth_exchange_that_ends_on_the_exact_volumes()
    {
        var recorder = new Recorder(_host);
        var music = Play(LeftThenRight() with { States = [new([0.8f])] });
        recorder.Record(1);

        music.Transition(Crossfade(1));
        recorder.Record(1.5f);

        // The fade begins at 1, so at 1.5 both sides are halfway. The right one ends on 0.5 x 0.8
        // = 0.4, the clip's level times the state's volume.
        Assert.Equal(0.2f, recorder.At(1.5).Left, tolerance: 0.01f);
        Assert.Equal(0.2f, recorder.At(1.5).Right, tolerance: 0.01f);
        Assert.Equal((0, 0.4f), recorder.At(2.4));
        Assert.InRange(recorder.LargestStep, 0, 0.001f);
    }

    [Fact]
    public void The_stems_of_a_section_start_on_the_same_sample()
    {
        var recorder = new Recorder(_host);
        // One stem sounds only on the left and the other only on the right, so equal channels mean
        // equal starts.
        Play(new([new("Both", [Stem(new SteadyClip("A")), Stem(new SteadyClip("B", left: 0, right: 0.5f))])]));

        recorder.Record(0.2f);

        Assert.Equal(recorder.Left, recorder.Right);
        // Two silent channels would be equal as well.
        Assert.NotEqual(0, recorder.Left[^1]);
    }

    [Theory]
    [InlineData(new[] { 1, 2, 3 }, "C")]
    [InlineData(new[] { 1, 0 }, "A")]
    [InlineData(new[] { 1, 1 }, "B")]
    [InlineData(new[] { 0 }, "A")]
    public void One_crossfade_queues_behind_another_and_none_leads_into_the_current_section(int[] requests, string heard)
    {
        var music = Play(Looping("ABCD"));
        _host.Step();

        // All requests arrive before time moves on. With 1, 2, 3 the fade to B runs, the one to C
        // waits and D is not taken up, so C is heard.
        Array.ForEach(requests, section => music.Transition(Crossfade(section)));
        _host.Wait(4);

        Assert.Equal(heard, Heard);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0.5f)]
    public void A_gradual_state_ends_on_its_exact_volumes_and_leaves_unlisted_layers_their_own(float time, float halfway)
    {
        var section = new Section("", [Stem(new SteadyClip("A")), Stem(new SteadyClip("B")), Stem(new SteadyClip("C"), volume: 0.7f)]);
        var music = Play(new([section]) { States = [new([1, 1]), new([0, 0.5f]) { _gradualStateChangeTime = time }] });
        _host.Step();

        music.SetState(1);
        // The track has only states 0 and 1, so this request must leave the change to state 1
        // undisturbed.
        music.SetState(2);
        _host.Wait(time / 2);
        Assert.Equal(halfway, music.Sections[0].AudioLayerACR[0].Volume, tolerance: 0.02f);

        // Half the time plus 0.6 of it is 1.1 times the whole, just past the end. The third layer
        // is not in the state's list and stays at 0.7.
        _host.Wait(time * 0.6f);
        Assert.Equal([0, 0.5f, 0.7f], music.Sections[0].AudioLayerACR.Select(player => player.Volume));
        Assert.Single(_host.Logged, line => line.Type == LogType.Warning);
    }

    [Fact]
    public void A_section_that_does_not_loop_moves_on_once_when_its_longest_layer_ends()
    {
        var atEnd = new SectionTransitions(1, TransitionTrigger.OnEnd, TransitionFade.NoFade, TransitionQuantization.Immediate);
        var opening = new Section("", [new(null, [new SteadyClip("a", seconds: 1)]), new(null, [new SteadyClip("b", seconds: 2)])], [atEnd]);
        Play(new([opening, .. Looping("C").Sections]));

        // The layers last one and two seconds, so at 1.9 only the longer one is left, and by 2.2
        // the next section has taken over.
        _host.Wait(1.9f);
        Assert.Equal("b", Heard);

        _host.Wait(0.3f);
        Assert.Equal("C", Heard);
        Assert.Single(_host.Logged, line => line.Message == "NoFade, OnEnd, Any Quantization.");
    }

    [Fact]
    public void A_wait_for_the_bar_goes_ahead_when_the_first_layer_stops()
    {
        var music = Play(new([new("", [new(null, [new SteadyClip("a", seconds: 1)])]), .. Looping("B").Sections]));
        _host.Wait(0.3f);

        // The bar would come at 2.0, but the only layer ends at 1.0, and B must already be heard
        // at 1.1.
        music.Transition(new(1, TransitionTrigger.OnTrigger, TransitionFade.NoFade, TransitionQuantization.OnNextBar));
        _host.Wait(0.8f);

        Assert.Equal("B", Heard);
    }

    [Fact]
    public void A_manual_one_shot_waits_to_be_run_and_clears_its_layers_away()
    {
        var music = Play(new([new("", [new(null, [new SteadyClip("a", seconds: 1)])])]) { IsOneShot = true, PlayType = PlayType.Manual });
        _host.Step();
        Assert.Empty(Heard);

        music.RunContainer();
        Assert.Equal("a", Heard);

        _host.Wait(1.3f);
        Assert.Empty(music.Owner.Children);
    }

    /// <summary>
    /// Loops, so a section of stems does not end by itself. Tests that need an ending build their
    /// layers from clips that do not loop.
    /// </summary>
    private static Layer Stem(AudioClip clip, float volume = 1) => new(new ClipSet([clip]) { Loop = true }) { _audioLayerVolumes = volume };

    private static MusicTrack Looping(string names) => new([.. names.Select(name => new Section("", [Stem(new SteadyClip($"{name}"))]))]);

    /// <summary>
    /// Puts each section on its own side, so that the channels tell which one is heard.
    /// </summary>
    private static MusicTrack LeftThenRight() =>
        new([.. Looping("A").Sections, new("", [Stem(new SteadyClip("B", left: 0, right: 0.5f))])]);

    private static SectionTransitions Crossfade(int section) =>
        new(section, TransitionTrigger.OnTrigger, TransitionFade.Crossfade, TransitionQuantization.Immediate);

    private AdaptiveMusicContainer Play(MusicTrack track) =>
        _host.Scene.Root.Add(new SceneObject("Music")).Attach(new AdaptiveMusicContainer(track));
}
