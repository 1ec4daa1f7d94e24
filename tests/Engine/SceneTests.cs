/*
 * Checks how scene objects and their components live, and what runs on the scene's clock:
 * routines, delayed calls, tweens, animators, timelines and the store's flush. A host without a
 * window advances frames by Step or by seconds with Wait. Probes write their callbacks to a list,
 * so a test can compare the whole order of events. Several tests clear that list after setting up,
 * to leave only what the action under test causes.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Motion;

namespace LanternPost.Tests.Engine;

public sealed class SceneTests
{
    private readonly List<string> _heard = [];

    [Fact]
    public void A_component_wakes_when_its_object_first_becomes_active_in_the_hierarchy()
    {
        var parent = new SceneObject().Hidden().Containing(
            new SceneObject().With(new Probe("a", _heard)).As(out var child),
            new SceneObject().With(new Probe("b", _heard)));
        using var host = new WindowlessHost(scene => scene.Root.Add(parent));
        host.Step();
        // The child's own flag is set, but the hidden parent keeps it inactive, so its component
        // has not even been created.
        Assert.True(child is { Active: true, IsActiveInHierarchy: false });
        Assert.Empty(_heard);

        parent.Active = true;
        host.Step();
        // Activation creates and enables one object after the other. The starts follow for both
        // before either takes its first step, so a component can rely on the others being enabled
        // when it starts.
        Assert.Equal(["a created", "a enabled", "b created", "b enabled", "a started", "b started", "a stepped", "b stepped"], _heard);

        _heard.Clear();
        // Switching off and on between two steps is not lost: both callbacks come. Creation and
        // start are not repeated.
        child.Active = false;
        child.Active = true;
        host.Step();
        Assert.Equal(["a disabled", "a enabled", "a stepped", "b stepped"], _heard);
    }

    [Fact]
    public void An_object_is_added_once_and_never_within_itself()
    {
        var root = new SceneObject().Containing(new SceneObject().As(out var child));
        // The child already has a parent, so a second adding is refused. The next two would close
        // a circle in the tree, which a walk through the children could not get out of.
        Assert.Throws<InvalidOperationException>(() => root.Add(child));
        Assert.Throws<InvalidOperationException>(() => child.Add(root));
        Assert.Throws<InvalidOperationException>(() => root.Add(root));
    }

    [Fact]
    public void An_object_destroyed_in_a_step_is_gone_at_once_and_freed_when_the_frame_is_over()
    {
        using var host = new WindowlessHost();
        var first = host.Scene.Root.Add(new SceneObject()).Attach(new Probe("a", _heard));
        var doomed = host.Scene.Root.Add(new SceneObject()).Attach(new Probe("doomed", _heard));
        var last = host.Scene.Root.Add(new SceneObject()).Attach(new Probe("last", _heard));
        host.Step();
        _heard.Clear();

        // The first object destroys its neighbour, which has not stepped yet, and then itself.
        // Both leave the tree while the step is still going through it.
        first.DuringStep = () =>
        {
            doomed.Owner.Destroy();
            Assert.False(doomed.IsAlive);
            Assert.DoesNotContain(doomed.Owner, host.Scene.Root.Children);
            first.Owner.Destroy();
        };
        host.Step();

        Assert.True(last.IsAlive);
        // Disabling happens at once, and the doomed probe gets no step. The last one is not
        // skipped although the list shrank before it. The destroyed callbacks wait until the
        // stepping is over and come in the order of destruction.
        Assert.Equal(["a stepped", "doomed disabled", "a disabled", "last stepped", "doomed destroyed", "a destroyed"], _heard);
    }

    [Fact]
    public void A_routine_takes_its_first_step_at_once_and_ends_when_its_object_is_deactivated()
    {
        var probe = new Probe("a", []);
        using var host = new WindowlessHost(scene => scene.Root.Add(new SceneObject().With(probe)));
        var (steps, finished) = (0, false);
        probe.Run(Count());
        // The count is 1 before any frame has passed, because Run carries the routine to its first
        // yield. Two frames then make it 3.
        Assert.Equal(1, steps);

        host.Step(2);
        probe.Owner.Active = false;
        // Deactivating ends the routine and runs its finally block straight away. Activating the
        // object again does not revive it, so five more frames leave the count at 3.
        Assert.True(finished);
        probe.Owner.Active = true;
        host.Step(5);
        Assert.Equal(3, steps);

        probe.Run(StopsItself());
        Assert.Equal(["let go"], _heard);

        IEnumerable<Wait> Count()
        {
            try
            {
                for (steps = 1; ; steps++)
                    yield return Wait.NextFrame;
            }
            finally
            {
                finished = true;
            }
        }

        IEnumerable<Wait> StopsItself()
        {
            try
            {
                // Here the routine deactivates its own object while it is itself running. It can
                // be let go only after it has reached the yield, and its finally block must still
                // run, once.
                probe.Owner.Active = false;
                yield return Wait.NextFrame;
            }
            finally
            {
                _heard.Add("let go");
            }
        }
    }

    [Fact]
    public void Timed_calls_come_on_their_frame_unless_cancelled_and_a_stall_counts_as_a_third_of_a_second()
    {
        var probe = new Probe("a", []);
        using var host = new WindowlessHost(scene => scene.Root.Attach(probe));
        // Kept in a variable because Cancel must be given the same delegate as Later; a second
        // lambda with the same body would not be equal to it.
        Action cancelled = () => _heard.Add("cancelled");
        probe.Later(() => _heard.Add("due"), 0.5f);
        probe.Later(cancelled, 0.1f);
        probe.Cancel(cancelled);
        // A frame of the host lasts a sixtieth of a second, so 0.5 seconds are over on the 30th
        // frame, not on the 29th.
        host.Step(29);
        Assert.Empty(_heard);
        host.Step();
        Assert.Equal(["due"], _heard);

        probe.Later(() => _heard.Add("after the stall"), 0.5f);
        // A step of 60 seconds advances the clock by a third of a second. One stall falls short of
        // the 0.5 that the call waits for; two make 0.67 and bring it.
        host.Stage.Step(60);
        Assert.Equal(["due"], _heard);
        host.Stage.Step(60);
        Assert.Equal(["due", "after the stall"], _heard);
    }

    [Fact]
    public void Tweens_run_on_inactive_objects_and_a_paused_one_never_completes()
    {
        using var host = new WindowlessHost();
        var (hidden, paused, killed) = (new Widget().Hidden(), new Widget(), new Widget());
        // The parts run one after another: one second of fading, a pause of 0.5, then a move that
        // takes no time. At 1.4 seconds the fade is done and X still 0; at 1.5 X becomes 10 and
        // the sequence completes.
        Sequence.Play([hidden.FadeTo(0, 1).Eased(Ease.Linear), hidden.MoveXTo(10, 0).After(0.5f)], () => _heard.Add("hidden"));
        var pausing = paused.FadeTo(0, 1).Eased(Ease.Linear).Play(() => _heard.Add("paused"));
        var killing = killed.FadeTo(0, 1).Play(() => _heard.Add("killed"));

        host.Wait(0.5f);
        pausing.Pause();
        // Killing with completion puts the tween at its end value and calls back at once, which is
        // why "killed" is heard first. The paused one stays at 0.5, halfway through its linear
        // fade.
        killing.Kill(complete: true);
        host.Wait(0.9f);
        Assert.Equal((0, 0), (hidden.Alpha, hidden.AnchoredPosition.X));
        host.Wait(0.1f);

        Assert.Equal(["killed", "hidden"], _heard);
        Assert.Equal((10, 0), (hidden.AnchoredPosition.X, killed.Alpha));
        Assert.Equal(0.5f, paused.Alpha, 0.001f);
    }

    [Fact]
    public void A_reload_waits_for_the_end_of_the_frame_and_ends_all_that_the_scene_owned()
    {
        var probes = new List<Probe>();
        // The builder runs again for the reloaded scene. The count of earlier probes serves as the
        // name, so the first scene's is "0" and the next one's "1".
        using var host = new WindowlessHost(scene => probes.Add(scene.Root.Attach(new Probe($"{probes.Count}", _heard))));
        // Both the call and the tween are due after 0.1 seconds, within the time waited below.
        // That neither is heard shows that they ended with the scene, even though the tween's
        // widget was never added to it.
        probes[0].Later(() => _heard.Add("call"), 0.1f);
        new Widget().FadeTo(0, 0.1f).Play(() => _heard.Add("tween"));
        host.Scene.WhenEnded(() => _heard.Add("unsubscribed"));
        probes[0].DuringStep = () =>
        {
            host.Stage.ReloadScene();
            // The reload is asked for in the middle of a step, so the scene that is stepping must
            // outlive the request.
            Assert.True(probes[0].IsAlive);
        };
        _heard.Clear();

        host.Wait(0.5f);

        // The new probe steps in frame after frame; Distinct reduces these to one entry.
        Assert.Equal(["0 stepped", "0 disabled", "0 destroyed", "unsubscribed", "1 created", "1 enabled", "1 started", "1 stepped"], _heard.Distinct());
    }

    [Fact]
    public void An_animator_returns_to_its_first_state_when_its_object_is_deactivated()
    {
        // Starts at a value that the blend does not produce, so the pose must really have been
        // set.
        var pose = -1f;
        var animator = new Animator().Blend("Open", 0.2f, shown => pose = shown);
        using var host = new WindowlessHost(scene => scene.Root.Add(new SceneObject().With(animator)));
        animator.SetBool("Open", true);
        host.Wait(0.25f);
        Assert.Equal(1, pose);

        animator.Owner.Active = false;
        // After the return the host waits longer than the blend of 0.2 seconds, so an animator
        // that still remembered "Open" would have reached 1 again.
        animator.Owner.Active = true;
        host.Wait(0.25f);
        Assert.Equal((0, false), (pose, animator.GetBool("Open")));
    }

    /// <summary>
    /// The track goes from 0 to 10 in one second and is looked at after 1.5. Holding or ending
    /// leaves it at 10; a loop is halfway through its second round, at 5. Only the mode None
    /// reports a stop.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Hold, 10, false)]
    [InlineData(WrapMode.Loop, 5, false)]
    [InlineData(WrapMode.None, 10, true)]
    public void A_timeline_ends_as_its_wrap_mode_says(WrapMode mode, float expected, bool stops)
    {
        var (value, stopped, poses) = (0f, false, 0);
        // The player asks for a setter for its track. This one ignores the target, keeps the X of
        // the pose and counts how often it is called.
        var player = new TimelinePlayer(_ => pose => (value, poses) = (pose.X, poses + 1)) { WrapMode = mode };
        player.Stopped += () => stopped = true;
        using var host = new WindowlessHost(scene => scene.Root.Attach(player));

        player.Play(new Timeline([new TimelineTrack("water", "position", [new(0, Vector3.Zero), new(1, new Vector3(10))], Ease.Linear)]));
        host.Wait(1.5f);

        Assert.Equal(expected, value, 0.01f);
        Assert.Equal(stops, stopped);

        // Only a loop goes on posing once it has come to its end.
        var posed = poses;
        host.Wait(0.5f);
        Assert.Equal(mode == WrapMode.Loop, poses > posed);
    }

    [Fact]
    public void The_store_flushes_by_itself_and_keeps_what_a_failed_flush_could_not_write()
    {
        using var host = new WindowlessHost();
        var (store, disk, failures) = (host.Stage.Store, host.Options.Disk, 0);
        store.FlushFailed += () => failures++;
        store.SetInt("kept", 1);
        host.Step();

        disk.IsDiskFull = true;
        store.SetInt("kept", 2);
        host.Step(10);
        // Ten frames on a full disk must report one failure, not one for each frame, and must
        // leave the old value on the disk untouched.
        Assert.Equal((1, 1), (failures, disk.Values["kept"]));
        Assert.False(store.Flush());

        disk.IsDiskFull = false;
        // The value is not set again, so the 2 can come only from what the store kept after the
        // failures.
        Assert.True(store.Flush());
        Assert.Equal(2, disk.Values["kept"]);
    }

    /// <summary>
    /// Writes each callback under its name to the list it is given, and opens the component's
    /// protected routines and delayed calls to the tests.
    /// </summary>
    private sealed class Probe(string name, List<string> heard) : Component
    {
        public Action? DuringStep { get; set; }

        public void Run(IEnumerable<Wait> steps) => StartRoutine(steps);

        public void Later(Action call, float delay) => CallLater(call, delay);

        public void Cancel(Action call) => CancelCalls(call);

        protected override void OnCreated() => heard.Add($"{name} created");

        protected override void OnEnabled() => heard.Add($"{name} enabled");

        protected override void OnStarted() => heard.Add($"{name} started");

        protected override void OnDisabled() => heard.Add($"{name} disabled");

        protected override void OnDestroyed() => heard.Add($"{name} destroyed");

        protected override void OnStep()
        {
            // The step is noted before the test's action runs, so whatever that action causes
            // stands after it in the list.
            heard.Add($"{name} stepped");
            DuringStep?.Invoke();
        }
    }
}
