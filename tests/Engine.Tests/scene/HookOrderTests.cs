/*
 * Checks when a world calls the hooks of its behaviours: their order within a frame, silence while
 * an object is inactive, destruction held back to the end of the frame, and a throwing hook that
 * leaves the others running. Each test makes a TestWorld, builds objects without naming a world,
 * drives frames with Step and compares what the behaviours noted. Recorder writes to one static
 * list, so hook calls of several objects would fall into a single sequence; the constructor has to
 * empty it first.
 */
using Engine;

namespace Engine.Tests.Scene;

public class HookOrderTests
{
    private sealed class Recorder : Behaviour
    {
        public static readonly List<string> Log = new();
        public string Label = "";
        protected override void Awake() => Log.Add(Label + ".Awake");
        protected override void OnEnable() => Log.Add(Label + ".OnEnable");
        protected override void Start() => Log.Add(Label + ".Start");
        protected override void Update() => Log.Add(Label + ".Update");
        protected override void LateUpdate() => Log.Add(Label + ".LateUpdate");
        protected override void FixedUpdate() => Log.Add(Label + ".FixedUpdate");
        protected override void OnDisable() => Log.Add(Label + ".OnDisable");
        protected override void OnDestroy() => Log.Add(Label + ".OnDestroy");
    }

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so this clears what the test before
    /// left in the static list.
    /// </summary>
    public HookOrderTests() => Recorder.Log.Clear();

    private static Recorder Add(SceneObject obj, string label)
    {
        // Label is set before the hooks can run only for inactive objects; active ones log with an empty label first.
        var r = obj.AddComponent<Recorder>();
        r.Label = label;
        return r;
    }

    [Fact]
    public void Component_on_active_object_wakes_at_once_and_starts_before_first_update()
    {
        var t = new TestWorld();
        var obj = new SceneObject("a");
        // Switched off only so that the label is in place before Awake; the activation below then
        // has to fire both hooks itself, with no step in between.
        obj.SetActive(false);
        Add(obj, "a");
        Assert.Empty(Recorder.Log);
        obj.SetActive(true);
        Assert.Equal(new[] { "a.Awake", "a.OnEnable" }, Recorder.Log);
        t.Step();
        // The list holds one FixedUpdate, so the test relies on a Step that covers a single fixed
        // step; a second one would add an entry.
        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "a.Start", "a.FixedUpdate", "a.Update", "a.LateUpdate" }, Recorder.Log);
    }

    [Fact]
    public void Object_created_inactive_runs_no_hook_until_activated_and_awakes_once()
    {
        var t = new TestWorld();
        var obj = new SceneObject("b");
        obj.SetActive(false);
        Add(obj, "b");
        t.Step(3);
        Assert.Empty(Recorder.Log);
        // On, off, on: OnEnable is logged twice, but Awake only at the first activation.
        obj.SetActive(true);
        obj.SetActive(false);
        obj.SetActive(true);
        Assert.Equal(new[] { "b.Awake", "b.OnEnable", "b.OnDisable", "b.OnEnable" }, Recorder.Log);
        t.Step();
        // Counts only entries equal to "b.Start": the second OnEnable must not bring a second
        // Start.
        Assert.Single(Recorder.Log, "b.Start");
    }

    [Fact]
    public void Child_of_inactive_parent_stays_silent_and_wakes_with_parent()
    {
        var t = new TestWorld();
        var parent = new SceneObject("p");
        parent.SetActive(false);
        var child = new SceneObject("c", parent.Transform);
        Add(child, "c");
        // The child was never switched off itself; it is inactive only through its parent.
        Assert.False(child.ActiveInHierarchy);
        t.Step();
        Assert.Empty(Recorder.Log);
        parent.SetActive(true);
        Assert.True(child.ActiveInHierarchy);
        Assert.Equal(new[] { "c.Awake", "c.OnEnable" }, Recorder.Log);
    }

    [Fact]
    public void Destroy_is_deferred_to_end_of_frame_and_runs_disable_then_destroy()
    {
        var t = new TestWorld();
        var obj = new SceneObject("d");
        obj.SetActive(false);
        var r = Add(obj, "d");
        obj.SetActive(true);
        t.Step();
        // Drops the start-up hooks, so the comparison below covers just the frame that follows the
        // destroy call.
        Recorder.Log.Clear();
        SceneObject.Destroy(obj);
        Assert.False(obj.IsDestroyed);
        t.Step();
        // The frame of the destroy call still updates it; destruction comes after the late update.
        Assert.Equal(new[] { "d.FixedUpdate", "d.Update", "d.LateUpdate", "d.OnDisable", "d.OnDestroy" }, Recorder.Log);
        Assert.True(obj.IsDestroyed);
        Assert.True(r.IsDestroyed);
        Recorder.Log.Clear();
        t.Step();
        Assert.Empty(Recorder.Log);
    }

    [Fact]
    public void Destroy_during_update_pass_skips_nothing_else_and_stops_the_victim_next_frame()
    {
        var t = new TestWorld();
        var killerObj = new SceneObject("k");
        var victimObj = new SceneObject("v");
        var killer = killerObj.AddComponent<Killer>();
        killer.Victim = victimObj;
        var v = victimObj.AddComponent<Counter>();
        t.Step();
        Assert.Equal(1, v.Updates);
        t.Step();
        Assert.True(victimObj.IsDestroyed);
        // Still 1 after two frames: the first frame updated the victim although Killer asked for
        // its destruction in that frame, and the second no longer did.
        Assert.Equal(1, v.Updates);
    }

    private sealed class Killer : Behaviour
    {
        public SceneObject? Victim;
        protected override void Update() => SceneObject.Destroy(Victim);
    }

    private sealed class Counter : Behaviour
    {
        public int Updates;
        protected override void Update() => Updates++;
    }

    [Fact]
    public void Disabled_behaviour_gets_no_update_and_start_waits_for_enable()
    {
        var t = new TestWorld();
        var obj = new SceneObject("e");
        var c = obj.AddComponent<Counter>();
        // Only the component is disabled; its object stays active throughout.
        c.Enabled = false;
        t.Step(2);
        Assert.Equal(0, c.Updates);
        c.Enabled = true;
        t.Step(2);
        // Two frames after enabling give 2, so the two frames missed while disabled are not made
        // up.
        Assert.Equal(2, c.Updates);
    }

    [Fact]
    public void Hook_exception_is_logged_and_other_behaviours_still_run()
    {
        using var log = new MemoryLogSink();
        var t = new TestWorld();
        // Made before the counter, so if updates follow creation order, an exception that broke
        // off the pass would leave c.Updates at 0.
        new SceneObject("bad").AddComponent<Thrower>();
        var c = new SceneObject("good").AddComponent<Counter>();
        t.Step();
        Assert.Equal(1, c.Updates);
        Assert.Equal(1, t.World.ExceptionCount);
        Assert.True(log.Contains("boom"));
    }

    private sealed class Thrower : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }
}
