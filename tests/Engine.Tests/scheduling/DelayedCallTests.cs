/*
 * Checks calls that a behaviour schedules by method name: their delay, repetition and cancelling,
 * and what becomes of them when the owner is destroyed or switched off. Setup gives a world and a
 * Target whose methods add their names to Calls; a test schedules, moves time on with StepSeconds
 * and compares the list. Calls run only as frames pass, so the checks keep some distance from the
 * exact due times.
 */
using Engine;

namespace Engine.Tests.Scheduling;

public class DelayedCallTests
{
    private sealed class Target : Behaviour
    {
        public readonly List<string> Calls = new();
        public void Ping() => Calls.Add("Ping");
        public void Pong() => Calls.Add("Pong");
        /// <summary>
        /// Notes its own name before cancelling, so the list proves that it ran.
        /// </summary>
        public void CancelPong() { Calls.Add("CancelPong"); CancelInvoke(nameof(Pong)); }
    }

    private static (TestWorld, Target) Setup()
    {
        var t = new TestWorld();
        var target = new SceneObject("t").AddComponent<Target>();
        return (t, target);
    }

    [Fact]
    public void Invoke_runs_once_after_its_delay_in_game_time()
    {
        var (t, target) = Setup();
        target.Invoke(nameof(Target.Ping), 0.5f);
        t.StepSeconds(0.45f);
        Assert.Empty(target.Calls);
        t.StepSeconds(0.1f);
        Assert.Equal(new[] { "Ping" }, target.Calls);
        t.StepSeconds(1f);
        Assert.Single(target.Calls);
    }

    [Fact]
    public void Invoke_waits_while_time_scale_is_zero()
    {
        var (t, target) = Setup();
        target.Invoke(nameof(Target.Ping), 0.2f);
        t.World.Time.TimeScale = 0;
        // At scale 0 this second adds no game time, so the call still needs its full 0.2
        // afterwards.
        t.StepSeconds(1f);
        Assert.Empty(target.Calls);
        t.World.Time.TimeScale = 1;
        t.StepSeconds(0.25f);
        Assert.Single(target.Calls);
    }

    [Fact]
    public void Cancel_by_name_stops_only_that_name()
    {
        var (t, target) = Setup();
        target.Invoke(nameof(Target.Ping), 0.2f);
        target.Invoke(nameof(Target.Pong), 0.2f);
        Assert.True(target.IsInvoking(nameof(Target.Pong)));
        target.CancelInvoke(nameof(Target.Pong));
        Assert.False(target.IsInvoking(nameof(Target.Pong)));
        t.StepSeconds(0.3f);
        Assert.Equal(new[] { "Ping" }, target.Calls);
    }

    [Fact]
    public void A_call_may_cancel_a_later_call_due_in_the_same_frame()
    {
        var (t, target) = Setup();
        target.Invoke(nameof(Target.CancelPong), 0.1f);
        // Due at the same moment as CancelPong but scheduled after it; the cancel must also reach
        // a call that is already due.
        target.Invoke(nameof(Target.Pong), 0.1f);
        t.StepSeconds(0.2f);
        Assert.Equal(new[] { "CancelPong" }, target.Calls);
    }

    [Fact]
    public void Repeating_call_runs_every_period_until_cancelled_all()
    {
        var (t, target) = Setup();
        target.InvokeRepeating(nameof(Target.Ping), 0.1f, 0.25f);
        // The third run falls at 0.1 + 2 × 0.25 = 0.6; the extra 0.001 keeps rounding from leaving
        // it just out of reach.
        t.StepSeconds(0.6f + 0.001f);
        Assert.Equal(3, target.Calls.Count); // 0.1, 0.35, 0.6
        // Without a name, it cancels all delayed calls of this behaviour.
        target.CancelInvoke();
        t.StepSeconds(1f);
        Assert.Equal(3, target.Calls.Count);
    }

    [Fact]
    public void Destroyed_behaviour_loses_its_delayed_calls_but_deactivated_keeps_them()
    {
        var (t, target) = Setup();
        var other = new SceneObject("o").AddComponent<Target>();
        target.Invoke(nameof(Target.Ping), 0.2f);
        other.Invoke(nameof(Target.Ping), 0.2f);
        // Destruction waits for the end of a frame, which still comes well before the call is due
        // at 0.2.
        SceneObject.Destroy(target.SceneObject);
        other.SceneObject.SetActive(false);
        t.StepSeconds(0.3f);
        Assert.Empty(target.Calls);
        Assert.Equal(new[] { "Ping" }, other.Calls);
    }

    [Fact]
    public void Unknown_method_is_logged_and_nothing_is_scheduled()
    {
        using var log = new MemoryLogSink();
        var (_, target) = Setup();
        target.Invoke("NoSuchMethod", 0.1f);
        Assert.False(target.IsInvoking());
        Assert.True(log.Contains("NoSuchMethod"));
    }
}
