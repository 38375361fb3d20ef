/*
 * Checks the clock of a tween: duration, delay, time scale, pause, restart, speed-based length and
 * early completion, plus which values it starts and ends on. Each test builds its own TestWorld,
 * starts tweens on it and advances it by frames or seconds before reading the result. A frame
 * lasts about 1/60 s, so times are chosen slightly past an end where the tween must be finished
 * and slightly before it where it must still run.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Tweens;

public class TweenTimingTests
{
    [Fact]
    public void Tween_reaches_its_end_within_a_frame_of_its_duration_and_completes_once()
    {
        var t = new TestWorld();
        var mover = t.Mover();
        var completed = 0;
        var tween = mover.DOLocalMove(new Vector3(10, 0, 0), 1f).SetEase(Ease.Linear).OnComplete(() => completed++);

        // Half a second is 30 frames; 29 more make 59, just short of the end, and 2 more make 61,
        // just past it.
        t.StepSeconds(0.5f);
        Assert.Equal(5.0, mover.LocalPosition.X, 0.01);
        t.Step(29);
        Assert.Equal(0, completed);
        t.Step(2);
        Assert.Equal(1, completed);
        Assert.Equal(new Vector3(10, 0, 0), mover.LocalPosition);
        Assert.False(tween.IsActive);
        // Another second is run to show that a finished tween does not raise its callback again.
        t.StepSeconds(1f);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void Without_an_ease_the_default_out_quad_is_used()
    {
        var t = new TestWorld();
        var mover = t.Mover();
        mover.DOLocalMoveX(10f, 1f);
        t.StepSeconds(0.5f);
        // Out-quad at half time gives 1 - (1 - 0.5)² = 0.75, so 7.5 of 10; a linear tween would be
        // at 5.
        Assert.Equal(7.5, mover.LocalPosition.X, 0.05);
    }

    [Fact]
    public void Delay_holds_the_tween_and_the_start_value_is_read_when_it_ends()
    {
        var t = new TestWorld();
        var mover = t.Mover();
        var started = 0;
        mover.DOLocalMoveX(10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f).OnStart(() => started++);

        t.StepSeconds(0.4f);
        // The object is moved while the delay still runs, so a start value read at creation (0)
        // and one read when the delay ends (2) give different paths.
        mover.LocalPosition = new Vector3(2, 0, 0);
        Assert.Equal(0, started);
        t.StepSeconds(0.1f);
        Assert.Equal(2.0, mover.LocalPosition.X, 0.2);
        t.StepSeconds(0.5f);
        Assert.Equal(1, started);
        // Half the duration after the delay the value is 2 + (10 - 2) / 2 = 6; starting from 0 it
        // would be 5. The tolerance covers a frame of travel, about 0.13.
        Assert.Equal(6.0, mover.LocalPosition.X, 0.2);
        t.StepSeconds(0.55f);
        Assert.Equal(10f, mover.LocalPosition.X);
    }

    [Fact]
    public void Real_time_tweens_run_at_time_scale_zero_while_game_time_tweens_freeze()
    {
        var t = new TestWorld();
        var real = t.Mover("real");
        var game = t.Mover("game");
        var realDone = false;
        // SetUpdate(true) puts this tween on real time; the other one stays on scaled time.
        real.DOScale(2f, 0.5f).SetUpdate(true).OnComplete(() => realDone = true);
        game.DOScale(2f, 0.5f);

        t.World.Time.TimeScale = 0f;
        t.StepSeconds(1f);
        Assert.True(realDone);
        Assert.Equal(new Vector3(2), real.LocalScale);
        Assert.Equal(Vector3.One, game.LocalScale);

        t.World.Time.TimeScale = 2f;
        // At double speed 0.26 s of stepping gives 0.52 s of game time, just enough for the 0.5 s
        // tween. This holds only if the frozen second added nothing to it.
        t.StepSeconds(0.26f);
        Assert.Equal(new Vector3(2), game.LocalScale);
    }

    [Fact]
    public void Paused_tween_holds_and_play_resumes_it()
    {
        var t = new TestWorld();
        var mover = t.Mover();
        var tween = mover.DOLocalMoveX(10f, 1f).SetEase(Ease.Linear);
        t.StepSeconds(0.5f);
        tween.Pause();
        var held = mover.LocalPosition.X;
        // Two seconds are longer than the rest of the tween, so a pause that let time pass would
        // show up as movement or completion.
        t.StepSeconds(2f);
        Assert.Equal(held, mover.LocalPosition.X);
        Assert.True(tween.IsActive);
        Assert.False(tween.IsPlaying);
        tween.Play();
        // Played time is 0.5 + 0.52 = 1.02 s, the paused time left out.
        t.StepSeconds(0.52f);
        Assert.Equal(10f, mover.LocalPosition.X);
    }

    [Fact]
    public void Restart_goes_back_to_the_start_value_and_runs_the_full_duration_again()
    {
        var t = new TestWorld();
        var mover = t.Mover();
        var tween = mover.DOLocalMoveX(10f, 1f).SetEase(Ease.Linear);
        t.StepSeconds(0.5f);
        tween.Restart();
        // Read without a step in between: Restart itself has to write the start value back.
        Assert.Equal(0f, mover.LocalPosition.X);
        // With the 0.5 s played before, 0.9 s would be past the end, so the tween is still active
        // only if its clock went back to zero.
        t.StepSeconds(0.9f);
        Assert.True(tween.IsActive);
        t.StepSeconds(0.12f);
        Assert.False(tween.IsActive);
        Assert.Equal(10f, mover.LocalPosition.X);
    }

    [Fact]
    public void Speed_based_tween_lasts_distance_over_speed()
    {
        var t = new TestWorld();
        var mover = t.Mover();
        // In speed-based mode the second argument is units per second: the distance is √(6² + 8²)
        // = 10, so at speed 5 the tween lasts 2 s.
        var tween = mover.DOLocalMove(new Vector3(6, 0, 8), 5f).SetSpeedBased().SetEase(Ease.Linear);
        // One frame runs before Duration is read; it also counts towards the 2 s, giving about
        // 1.92 s at the first check and 2.04 s at the second.
        t.Step();
        Assert.Equal(2.0, tween.Duration, 1e-5);
        t.StepSeconds(1.9f);
        Assert.True(tween.IsActive);
        t.StepSeconds(0.12f);
        Assert.False(tween.IsActive);
    }

    /// <summary>
    /// The mover starts at 2 and the argument is 5. An absolute tween ends at 5, a relative one at
    /// 2 + 5 = 7; From swaps the two ends, so it begins at 5 or 7 and finishes at 2.
    /// </summary>
    [Theory]
    [InlineData(false, false, 2f, 5f)]
    [InlineData(true, false, 2f, 7f)]
    [InlineData(false, true, 5f, 2f)]
    [InlineData(true, true, 7f, 2f)]
    public void Relative_and_from_tweens_choose_their_ends(bool relative, bool from, float shownAtOnce, float end)
    {
        var t = new TestWorld();
        var mover = t.Mover(at: new Vector3(2, 0, 0));
        var tween = mover.DOMoveX(5f, 1f).SetRelative(relative).SetDelay(0.5f);
        if (from) tween.From();
        // Checked before any step and with a delay pending: From must show its far end
        // immediately, while a plain tween leaves the object where it is.
        Assert.Equal(shownAtOnce, mover.Position.X, 1e-5);
        t.StepSeconds(1.6f);
        Assert.Equal(end, mover.Position.X, 1e-5);
    }

    [Fact]
    public void Complete_jumps_to_the_end_even_during_the_delay()
    {
        var t = new TestWorld();
        var mover = t.Mover();
        var calls = new List<string>();
        var tween = mover.DOLocalMoveY(3f, 1f).SetDelay(1f)
            .OnStart(() => calls.Add("start")).OnComplete(() => calls.Add("complete")).OnKill(() => calls.Add("kill"));
        // No step has run, so the delay is untouched. Complete must still raise start before
        // complete, and then kill, all inside this call.
        tween.Complete();
        Assert.Equal(3f, mover.LocalPosition.Y);
        Assert.Equal(new[] { "start", "complete", "kill" }, calls);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Generic_tweens_drive_any_value_through_closures_or_accessors()
    {
        var t = new TestWorld();
        var system = t.Tweens();
        var number = 0f;
        var colour = Color.Black;
        var box = new Box();
        system.To(() => number, v => number = v, 4f, 1f).SetEase(Ease.Linear);
        system.To(() => colour, v => colour = v, Color.White, 1f).SetEase(Ease.Linear);
        // The static lambdas capture nothing and receive the box as an argument. Passing it in
        // also makes it the tween's target, which is what IsTweening looks up below.
        var turning = system.To(box, static b => b.Rotation, static (b, v) => b.Rotation = v,
            Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f), 1f).SetEase(Ease.Linear);

        t.StepSeconds(0.5f);
        Assert.Equal(2.0, number, 0.05);
        Assert.Equal(0.5, colour.G, 0.02);
        // Half of a quarter turn is 45 degrees.
        Assert.Equal(45.0, TweenScene.AngleBetween(Quaternion.Identity, box.Rotation), 1.0);
        Assert.Same(box, turning.Target);
        Assert.True(system.IsTweening(box));
        t.StepSeconds(0.6f);
        Assert.Equal(4f, number);
        Assert.Equal(Color.White, colour);
        Assert.False(system.IsTweening(box));
    }

    /// <summary>
    /// A class, so the setter writes to the same instance that the test reads.
    /// </summary>
    private sealed class Box
    {
        public Quaternion Rotation = Quaternion.Identity;
    }
}
