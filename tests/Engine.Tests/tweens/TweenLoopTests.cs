/*
 * Checks where looping tweens leave a transform and how often their callbacks fire. A fresh
 * TestWorld is stepped by a chosen time for each case, then position, counters or tween state are
 * read. The times sit off the loop boundaries, so a frame of rounding cannot change which loop is
 * being looked at.
 */
using Engine;

namespace Engine.Tests.Tweens;

public class TweenLoopTests
{
    // x runs 0 → 10 in 1 s per loop, linear.
    [Theory]
    [InlineData(LoopType.Restart, 3, 1.25f, 2.5f)]
    [InlineData(LoopType.Restart, 3, 3.5f, 10f)]
    [InlineData(LoopType.Yoyo, 2, 1.25f, 7.5f)]
    [InlineData(LoopType.Yoyo, 2, 2.5f, 0f)]
    [InlineData(LoopType.Yoyo, 4, 4.5f, 0f)]
    [InlineData(LoopType.Yoyo, 3, 3.5f, 10f)]
    [InlineData(LoopType.Incremental, 3, 1.5f, 15f)]
    [InlineData(LoopType.Incremental, 3, 3.5f, 30f)]
    public void Loops_place_the_value_by_their_type(LoopType type, int loops, float seconds, float expected)
    {
        // Yoyo with 2 loops ends at 2 s back on 0, so 2.5 s still reads 0; Incremental at 1.5 s is
        // one finished loop plus half, 10 + 5 = 15.
        var t = new TestWorld();
        var mover = t.Mover();
        mover.DOLocalMoveX(10f, 1f).SetEase(Ease.Linear).SetLoops(loops, type);
        t.StepSeconds(seconds);
        Assert.Equal(expected, mover.LocalPosition.X, 0.2);
    }

    [Fact]
    public void Every_loop_raises_step_complete_and_the_last_one_completes()
    {
        var t = new TestWorld();
        var mover = t.Mover();
        var steps = 0;
        var completes = 0;
        mover.DOScale(2f, 0.5f).SetLoops(4, LoopType.Yoyo).OnStepComplete(() => steps++).OnComplete(() => completes++);
        // Loop ends fall at 0.5, 1.0, 1.5 and 2.0 s, so 1.6 s has passed three of them and the
        // next 0.5 s passes the last.
        t.StepSeconds(1.6f);
        Assert.Equal(3, steps);
        Assert.Equal(0, completes);
        t.StepSeconds(0.5f);
        Assert.Equal(4, steps);
        Assert.Equal(1, completes);
    }

    [Fact]
    public void Endless_loops_run_until_killed()
    {
        var t = new TestWorld();
        var mover = t.Mover();
        var steps = 0;
        var tween = mover.DOLocalMoveX(1f, 0.5f).SetLoops(-1).OnStepComplete(() => steps++);
        // The extra 0.01 s carries the run over the twentieth loop end at 10 s.
        t.StepSeconds(10.01f);
        Assert.True(tween.IsActive);
        Assert.Equal(20, steps);
        tween.Kill();
        t.Step();
        Assert.Equal(0, t.Tweens().Count);
    }

    [Fact]
    public void Completing_an_endless_tween_stops_at_the_end_of_its_loop()
    {
        var t = new TestWorld();
        var mover = t.Mover();
        var tween = mover.DOLocalMoveX(10f, 1f).SetLoops(-1, LoopType.Incremental).SetEase(Ease.Linear);
        // At 2.5 s the third loop is running, so completing lands on 3 × 10 = 30.
        t.StepSeconds(2.5f);
        tween.Complete();
        Assert.Equal(30.0, mover.LocalPosition.X, 1e-4);
        Assert.False(tween.IsActive);
    }
}
