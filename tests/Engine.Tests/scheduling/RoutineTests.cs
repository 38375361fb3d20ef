/*
 * Checks the routines that a behaviour runs and the scheduler's own tagged and next-frame actions.
 * A routine is an iterator: it runs up to its first yield inside StartCoroutine, and what it
 * yields decides which later frame resumes it. The tests record progress in lists or counters
 * captured by the iterators, step the world and compare. Counts therefore include the step run at
 * the start as well as one for each frame.
 */
using System.Collections;
using Engine;

namespace Engine.Tests.Scheduling;

public class RoutineTests
{
    private sealed class Host : Behaviour
    {
    }

    private static (TestWorld, Host) Setup()
    {
        var t = new TestWorld();
        return (t, new SceneObject("host").AddComponent<Host>());
    }

    private static IEnumerator Steps(List<string> log)
    {
        log.Add("first");
        yield return null;
        log.Add("second");
        yield return new WaitForSeconds(0.5f);
        log.Add("after game wait");
        yield return new WaitForSecondsRealtime(0.5f);
        log.Add("after real wait");
    }

    [Fact]
    public void First_step_runs_at_once_then_each_wait_is_honoured()
    {
        var (t, host) = Setup();
        var log = new List<string>();
        host.StartCoroutine(Steps(log));
        Assert.Equal(new[] { "first" }, log);
        t.Step();
        Assert.Equal(new[] { "first", "second" }, log);
        // The game wait began in the step that logged "second": 0.45 is short of its 0.5, and the
        // further 0.1 passes it.
        t.StepSeconds(0.45f);
        Assert.Equal(2, log.Count);
        t.StepSeconds(0.1f);
        Assert.Equal("after game wait", log[^1]);
        t.World.Time.TimeScale = 0; // real-time waits ignore the scale
        t.StepSeconds(0.55f);
        Assert.Equal("after real wait", log[^1]);
    }

    [Fact]
    public void Nested_routine_and_condition_waits()
    {
        var (t, host) = Setup();
        var log = new List<string>();
        var flag = false;
        IEnumerator Inner()
        {
            log.Add("inner");
            yield return null;
            log.Add("inner done");
        }
        IEnumerator Outer()
        {
            // Yields the bare iterator without StartCoroutine; the outer routine waits until the
            // inner one has finished.
            yield return Inner();
            log.Add("outer resumed");
            yield return new WaitUntil(() => flag);
            log.Add("flag seen");
        }
        host.StartCoroutine(Outer());
        Assert.Equal(new[] { "inner" }, log);
        t.Step();
        // The inner routine's end and the outer one's return fall in the same frame, so nesting
        // costs no extra frame.
        Assert.Equal(new[] { "inner", "inner done", "outer resumed" }, log);
        t.Step(3);
        // The condition stays false for these three frames, so nothing is added.
        Assert.Equal(3, log.Count);
        flag = true;
        t.Step();
        Assert.Equal("flag seen", log[^1]);
    }

    [Fact]
    public void Deactivation_stops_routines_and_an_inactive_object_cannot_start_one()
    {
        using var sink = new MemoryLogSink();
        var (t, host) = Setup();
        var ticks = 0;
        IEnumerator Forever()
        {
            while (true) { ticks++; yield return null; }
        }
        host.StartCoroutine(Forever());
        t.Step(2);
        // One tick inside StartCoroutine and one for each of the two frames.
        Assert.Equal(3, ticks);
        host.SceneObject.SetActive(false);
        t.Step(2);
        Assert.Equal(3, ticks);
        Assert.Null(host.StartCoroutine(Forever()));
        Assert.True(sink.Contains("inactive"));
        host.SceneObject.SetActive(true);
        t.Step(2);
        Assert.Equal(3, ticks); // stopped routines do not come back
    }

    [Fact]
    public void StopCoroutine_from_inside_the_routine_and_waiting_for_another_routine()
    {
        var (t, host) = Setup();
        // Declared apart from its assignment because the iterator below captures it, and it is
        // null until StartCoroutine returns.
        Coroutine? self = null;
        var steps = 0;
        IEnumerator StopsItself()
        {
            steps++;
            // Needed before the stop: the part above it runs inside StartCoroutine, when self is
            // still null.
            yield return null;
            steps++;
            host.StopCoroutine(self);
            // Stopping does not break off the running code, which goes on to this yield; it is
            // just never resumed, so steps ends at 2.
            yield return null;
            steps++;
        }
        self = host.StartCoroutine(StopsItself());
        var waited = false;
        IEnumerator Waiter()
        {
            // A stopped routine counts as ended, so the waiter goes on although the body of self
            // never reached its end.
            yield return self;
            waited = true;
        }
        host.StartCoroutine(Waiter());
        t.Step(4);
        Assert.Equal(2, steps);
        Assert.True(waited);
    }

    [Fact]
    public void Exception_in_routine_is_logged_and_ends_only_that_routine()
    {
        using var sink = new MemoryLogSink();
        var (t, host) = Setup();
        var ticks = 0;
        IEnumerator Throws()
        {
            // Puts the throw into a later frame instead of inside StartCoroutine.
            yield return null;
            throw new InvalidOperationException("routine failed");
        }
        IEnumerator Counts()
        {
            while (true) { ticks++; yield return null; }
        }
        host.StartCoroutine(Throws());
        host.StartCoroutine(Counts());
        t.Step(3);
        // One tick at the start and three from the frames, so the failure beside it cost none.
        Assert.Equal(4, ticks);
        Assert.Equal(1, t.World.ExceptionCount);
        Assert.True(sink.Contains("routine failed"));
    }

    [Fact]
    public void Tagged_steps_repeat_in_real_time_until_their_tag_is_stopped()
    {
        var t = new TestWorld();
        var a = 0;
        var b = 0;
        t.World.Scheduler.Every("poll", 0.1f, () => a++);
        t.World.Scheduler.Every("other", 0.1f, () => b++);
        // With game time standing still, only real time can drive the tagged steps.
        t.World.Time.TimeScale = 0;
        t.StepSeconds(0.35f);
        // Due at 0.1, 0.2 and 0.3.
        Assert.Equal(3, a);
        t.World.Scheduler.StopTag("poll");
        Assert.False(t.World.Scheduler.HasTag("poll"));
        t.StepSeconds(0.3f);
        Assert.Equal(3, a);
        // After 0.65 seconds in all, the other tag has run on past the stop of "poll".
        Assert.True(b >= 6);
    }

    private sealed class AsksNextFrame : Behaviour
    {
        public readonly List<int> RanAt = new();
        public int AskedAt = -1;
        protected override void Update()
        {
            // Asks once only; -1 means it has not asked yet.
            if (AskedAt >= 0) return;
            AskedAt = World.Time.FrameCount;
            // The frame number is read when the action runs, not when it is asked for.
            World.Scheduler.NextFrame(() => RanAt.Add(World.Time.FrameCount));
        }
    }

    [Fact]
    public void Next_frame_action_asked_for_during_a_frame_runs_in_the_following_frame_only()
    {
        var t = new TestWorld();
        var asker = new SceneObject("asker").AddComponent<AsksNextFrame>();
        t.Step(3);
        // Three steps leave one frame to ask, one to run and one to show that it does not repeat.
        Assert.Equal(new[] { asker.AskedAt + 1 }, asker.RanAt);
    }
}
