/*
 * Checks the order in which components are created, enabled, updated and removed, and what becomes
 * of routines, delayed calls and objects along the way. Probes and the Note routine write to a
 * list of calls, which the tests compare with the expected sequence after running the session.
 * Where a probe gets a list of its own, the shared one holds just the entries of routines and
 * delayed calls.
 */
namespace Windsock.Tests.Platform.Scenes;

public sealed class LifeCycleTests : IDisposable
{
    private readonly Session _session = new(new SessionOptions { FrameRate = 50f });
    private readonly List<string> _calls = [];

    public void Dispose() => _session.Dispose();

    [Fact]
    public void A_tree_is_created_whole_before_it_is_enabled_and_a_hidden_part_waits_until_it_is_shown()
    {
        var root = new SceneObject();
        root.Add(new Probe("a", _calls));
        root.Child("").Add(new Probe("b", _calls));
        SceneObject hidden = root.Child("");
        hidden.Active = false;
        hidden.Add(new Probe("c", _calls));
        // Building a tree calls nothing; the life of its components begins with the spawn.
        Assert.Empty(_calls);

        Scene.Spawn(root);
        _session.Frame();
        // Showing the part creates and enables it at once. No frame follows, so the expected text
        // ends without c.first.
        hidden.Active = true;

        Assert.Equal(
            "a.create b.create a.enable b.enable a.first b.first a.step b.step a.update b.update a.late b.late c.create c.enable",
            string.Join(' ', _calls));
    }

    [Fact]
    public void Removal_waits_for_the_end_of_the_frame_and_then_everything_below_reads_as_absent()
    {
        SceneObject root = Scene.Spawn(new SceneObject());
        // The object is removed from inside its own update, yet the late update of that frame
        // still comes before disable and remove.
        Probe probe = root.Child("").Add(new Probe("a", _calls) { Updating = root.Remove });
        probe.CallLater(() => _calls.Add("too late"), 0.1f);

        _session.Run(1f);

        // Taking the last four entries also shows that the delayed call, due at 0.1 seconds, never
        // came.
        Assert.Equal(["a.update", "a.late", "a.disable", "a.remove"], _calls[^4..]);
        Assert.False(root.IsPresent());
        // The variable still holds the object, so a plain null test would not notice the removal.
        Assert.Null(probe.IfPresent());
    }

    [Fact]
    public void A_throwing_component_is_logged_and_the_frame_goes_on()
    {
        SceneObject root = Scene.Spawn(new SceneObject());
        root.Add(new Probe("a", _calls) { Updating = () => throw new InvalidOperationException("broken") });
        root.Add(new Probe("b", _calls));

        // The session turns the logged error into an exception at the end of the frame, so b,
        // which comes after a, has had its update by then.
        Assert.Contains("broken", Assert.Throws<PlaytestException>(() => _session.Frame()).Message);
        Assert.Contains("b.update", _calls);
    }

    [Fact]
    public void Under_pause_only_real_time_waits_go_on()
    {
        Probe probe = Scene.Spawn(new SceneObject()).Add(new Probe("a", []));
        probe.StartRoutine(Note("game", Wait.Seconds(1f)));
        probe.StartRoutine(Note("real", Wait.RealSeconds(1f)));
        probe.CallLater(() => _calls.Add("call"), 1f);
        Clock.Scale = 0f;

        _session.Run(3f);
        Assert.Equal(["game begins", "real begins", "real ends"], _calls);

        Clock.Scale = 1f;
        // The pause used up none of the waiting time, so the game-time wait and the call need
        // their full second now.
        _session.Run(1.1f);
        Assert.Equal(["game ends", "call"], _calls[3..]);
    }

    [Fact]
    public void Hiding_ends_routines_but_not_delayed_calls_which_are_cancelled_by_name()
    {
        Probe probe = Scene.Spawn(new SceneObject()).Add(new Probe("a", []));
        probe.StartRoutine(Note("routine", Wait.Seconds(1f)));
        probe.CallLater(Kept, 1f);
        probe.CallRepeatedly(Cancelled, 0.5f, 0.1f);
        // Cancelled by the method's name before the first call is due; otherwise the two seconds
        // below would bring several.
        probe.CancelCall(nameof(Cancelled));
        probe.Owner.Active = false;
        // Showing the object again does not resume the routine, so its end is never noted. The
        // delayed call survives both this and the disabling below.
        probe.Owner.Active = true;
        probe.Enabled = false;

        _session.Run(2f);

        Assert.Equal(["routine begins", "kept"], _calls);

        void Kept() => _calls.Add("kept");
        void Cancelled() => _calls.Add("cancelled");
    }

    [Fact]
    public void A_held_scene_comes_in_only_when_allowed_and_persistent_objects_survive_it()
    {
        SceneObject kept = Scene.Spawn(new SceneObject { Persistent = true });
        SceneObject lost = Scene.Spawn(new SceneObject());
        Scene.Register(new SceneDefinition("Next", scene => scene.Child("").Add(new Probe("a", _calls))));
        Scene.Loaded += _calls.Add;
        SceneLoad load = Scene.LoadInBackground("Next");
        // Set before a frame runs, so the load has no chance to finish first. It then waits at
        // ReadyProgress with nothing of the new scene created.
        load.AllowActivation = false;

        _session.Run(1f);
        Assert.Equal(SceneLoad.ReadyProgress, load.Progress);
        Assert.Empty(_calls);

        load.AllowActivation = true;
        _session.Frame();
        // The Loaded event adds the scene's name, which places it after the new components are
        // enabled but before their first frame.
        Assert.Equal(["a.create", "a.enable", "Next", "a.first"], _calls[..4]);
        Assert.True(kept.IsPresent());
        Assert.False(lost.IsPresent());
    }

    /// <summary>
    /// The part before the yield runs when the routine begins, the rest once the wait is over. A
    /// routine ended in between leaves a beginning without an end.
    /// </summary>
    private IEnumerable<Wait> Note(string name, Wait wait)
    {
        _calls.Add(name + " begins");
        yield return wait;
        _calls.Add(name + " ends");
    }
}
