/*
 * Checks the sound that the mixer puts out, mostly by recording it while a host without a window
 * supplies the scene. A test attaches a source, lets the recorder run for some seconds and looks
 * at the last sample, once fades are over. Steady clips hold one level, 0.5 unless told otherwise,
 * so changes in the recording come from the mixer. The largest step between samples reveals a
 * click.
 */
using LanternPost.Engine.Sound;

namespace LanternPost.Tests.Engine;

public sealed class MixerTests : IDisposable
{
    private readonly WindowlessHost _host = new();
    private readonly string _scratchFile = Path.GetTempFileName();

    public void Dispose()
    {
        _host.Dispose();
        File.Delete(_scratchFile);
    }

    /// <summary>
    /// A steady 0.5 is multiplied by 10^(decibels / 20): -6.02 gives 0.5 * 0.5 = 0.25, and -20 on
    /// Master gives 0.05 for a sound in Ambience. At -100 what is left is far below the tolerance.
    /// The last row turns down another group's channel, which must leave the sound at 0.5.
    /// </summary>
    [Theory]
    [InlineData(MixerGroup.Music, "Music", -6.02f, 0.25f)]
    [InlineData(MixerGroup.Ambience, "Master", -20, 0.05f)]
    [InlineData(MixerGroup.Sfx, "Sfx", -100, 0)]
    [InlineData(MixerGroup.Sfx, "Music", -100, 0.5f)]
    public void A_channel_volume_in_decibels_scales_its_sounds_without_a_click(MixerGroup group, string parameter, float decibels, float heard)
    {
        var recorder = new Recorder(_host);
        Play(new SteadyClip("Hum"), group);
        recorder.Record(0.5f);

        _host.Stage.Mixer.SetParameter(parameter, decibels);
        recorder.Record(0.5f);

        Assert.Equal(heard, recorder.Left[^1], tolerance: 0.0002f);
        // With steps of at most 0.002, a fall from 0.5 to 0 has to be spread over at least 250
        // samples.
        Assert.InRange(recorder.LargestStep, 0, 0.002f);
    }

    [Fact]
    public void A_loop_dies_away_with_its_scene()
    {
        var recorder = new Recorder(_host);
        // At 0.13 seconds the clip comes round three times within the first half second. A gap at
        // a seam would show up in the largest step, as would a sudden end at the reload.
        Play(new SteadyClip("Hum", seconds: 0.13f));
        recorder.Record(0.5f);
        Assert.Equal(0.5f, recorder.Left[^1]);

        _host.Stage.ReloadScene();
        recorder.Record(0.5f);

        Assert.Equal(0, recorder.Left[^1]);
        Assert.InRange(recorder.LargestStep, 0, 0.002f);
    }

    /// <summary>
    /// The blend comes first and moves both sides towards their mean, 0.3; the pan then lowers the
    /// side it turns away from. In the last row a blend of 0.5 makes 0.4 and 0.2 into 0.35 and
    /// 0.25, and a pan of -1 silences the right. In the first, a pan of 0.5 halves the left to 0.2.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, 0.2f, 0.2f)]
    [InlineData(0, 1, 0.3f, 0.3f)]
    [InlineData(-1, 0.5f, 0.35f, 0)]
    public void A_clip_set_is_heard_where_it_is_placed(float pan, float blend, float left, float right)
    {
        var recorder = new Recorder(_host);
        var set = new ClipSet([new SteadyClip("Hum", left: 0.4f, right: 0.2f)]) { Placement = new(0, pan, blend) };
        _host.Scene.Root.Attach(new ClipPlayer(set)).Play();

        recorder.Record(0.1f);

        Assert.Equal(left, recorder.Left[^1], tolerance: 0.0002f);
        Assert.Equal(right, recorder.Right[^1], tolerance: 0.0002f);
    }

    [Fact]
    public void In_a_flood_of_effects_the_oldest_give_way_and_neither_loops_nor_music_do()
    {
        _host.Scene.Root.Attach(new ClipPlayer(new ClipSet([new SteadyClip("Tune")]) { Placement = new(Priority: 1) })).Play();
        var source = Play(new SteadyClip("Rain"));

        for (var i = 0; i < 100; i++)
            source.PlayOneShot(new SteadyClip($"Tap{i}"));

        // Tune and Rain began before the taps and are still there. With Tap70 next, Tap0 to Tap69
        // have given way, which leaves 30 taps and 32 sounds together.
        Assert.Equal(["Tune", "Rain", "Tap70"], _host.Stage.Mixer.Playing.Take(3).Select(clip => clip.Name));
    }

    [Fact]
    public void A_sound_that_has_ended_is_let_go_both_by_the_device_and_by_a_recording()
    {
        var recorder = new Recorder(_host);
        var source = Play(new SteadyClip("Rain"));
        var heard = new List<WeakReference>();
        for (var i = 0; i < 3; i++)
        {
            // The source goes on looping its own clip in the scene, so it must not hold on to the
            // one-shots it has played. A clip of 0.1 seconds is well over after 0.3 seconds of
            // recording.
            heard.Add(PlayOnce(source, seconds: 0.1f));
            recorder.Record(0.3f);
        }

        var block = new float[1024];
        heard.Add(PlayOnce(source, seconds: 0.01f));
        _host.Step();

        // The device never waits for a sound to open; the first pull here does, or a busy machine would still be opening it.
        _host.Stage.Mixer.Record(block);
        for (var pulled = 0; pulled < 10; pulled++)
            _host.Stage.Mixer.Read(block);
        recorder.Record(0.1f);

        GC.Collect();
        Assert.All(heard, clip => Assert.False(clip.IsAlive));

        // The clip is created in a function of its own so that no local variable of the test keeps
        // it alive through the collection. A weak reference does not keep it either.
        static WeakReference PlayOnce(AudioSource source, float seconds)
        {
            var clip = new SteadyClip("Tap", seconds);
            source.PlayOneShot(clip);
            return new WeakReference(clip);
        }
    }

    [Fact]
    public void A_pile_of_sounds_does_not_clip()
    {
        var recorder = new Recorder(_host);
        for (var i = 0; i < 8; i++)
            Play(new SteadyClip("Loud"));

        recorder.Record(0.2f);

        // Eight sounds of 0.5 add up to 4, far above full scale at 1. The lower limit makes sure
        // that the mix is held down without becoming quiet.
        Assert.InRange(recorder.Left.Max(), 0.8f, 0.891f);
    }

    [Fact]
    public void Without_a_device_sounds_move_on_by_the_frame_clock()
    {
        var looping = Play(new SteadyClip("Loop", seconds: 1));
        var once = Play(new SteadyClip("Once", seconds: 1), loop: false);

        // No recorder pulls samples here, so the host's frames alone move the sounds. After 1.25
        // seconds the loop of one second is 0.25 into its second round, and the other clip is
        // over.
        _host.Wait(1.25f);

        Assert.Equal(0.25f, looping.Position, tolerance: 0.001f);
        Assert.False(once.IsPlaying);
    }

    [Fact]
    public void A_streamed_file_comes_round_on_the_exact_sample()
    {
        var clip = OggClip.Load(Path.Combine(Repository.Content, "sound/loops/mill.ogg"));
        var recorder = new Recorder(_host);
        Play(clip);

        recorder.Record(clip.Length + 2);

        // Compares 500 samples from one second in with those exactly one clip length later. Being
        // off by a single sample would fail, and so would a gap at the seam. Silence would pass
        // this, hence the check of the last sample.
        Assert.Equal(recorder.Left.GetRange(Mixer.SampleRate, 500), recorder.Left.GetRange((int)clip.Frames + Mixer.SampleRate, 500));
        Assert.NotEqual(0, recorder.Left[^1]);
    }

    [Fact]
    public void Each_round_of_a_loop_is_opened_off_the_thread_that_mixes()
    {
        var clip = new WatchedClip(seconds: 0.1f);
        var recorder = new Recorder(_host);
        Play(clip);

        recorder.Record(1);

        // One second holds ten rounds of 0.1 seconds; up to two more openings are allowed, since a
        // round may be opened ahead of its time. The recording is mixed on the test's own thread,
        // whose number must therefore be missing.
        Assert.InRange(clip.OpenedOn.Count, 10, 12);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, clip.OpenedOn);
    }

    [Fact]
    public void A_file_that_is_damaged_inside_is_logged_and_the_rest_plays_on()
    {
        var bytes = File.ReadAllBytes(Path.Combine(Repository.Content, "sound/loops/pencil.ogg"));
        // The first 100 bytes stay as they are, so loading succeeds and the damage comes to light
        // in playing. Though the source loops, a single error may be logged, and the other sound
        // keeps its exact level.
        bytes.AsSpan(100, 2000).Clear();
        File.WriteAllBytes(_scratchFile, bytes);
        var recorder = new Recorder(_host);
        Play(OggClip.Load(_scratchFile));
        Play(new SteadyClip("Hum"));

        recorder.Record(0.5f);

        Assert.Contains("cannot be played", Assert.Single(_host.Errors));
        Assert.Equal(0.5f, recorder.Left[^1]);
    }

    /// <summary>Silence that notes the thread of each opening.</summary>
    private sealed class WatchedClip(float seconds) : AudioClip("Watched", channels: 2, (long)(seconds * Mixer.SampleRate))
    {
        /// <summary>
        /// Openings come from other threads than the one that reads this, so the collection has to
        /// allow adding from several at once.
        /// </summary>
        public System.Collections.Concurrent.ConcurrentBag<int> OpenedOn { get; } = [];

        public override ISampleReader Open()
        {
            OpenedOn.Add(Environment.CurrentManagedThreadId);
            return new MemoryReader(new float[Frames * Channels]);
        }
    }

    /// <summary>
    /// Attaches a new source to the root of the scene and starts it. It loops by default, so that a
    /// short clip lasts through a recording of any length.
    /// </summary>
    private AudioSource Play(AudioClip clip, MixerGroup group = MixerGroup.Sfx, bool loop = true)
    {
        var source = _host.Scene.Root.Attach(new AudioSource { Clip = clip, Group = group, Loop = loop });
        source.Play();
        return source;
    }
}
