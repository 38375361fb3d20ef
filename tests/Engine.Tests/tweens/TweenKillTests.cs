/*
 * Checks how tweens end: killed by handle or by target, completed early, ended from inside
 * callbacks, or lost with their object. The static Tweens calls find tweens by target, while the
 * world's own Tweens() gives the count of those still held. Tween variables are handles, and one
 * can outlive the tween it stood for. Callbacks run while the world steps, so the tests set them
 * up first, step, and then look at recorded calls, positions and the world's exception count.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Tweens;

public class TweenKillTests
{
    [Fact]
    public void Kill_by_target_stops_that_targets_tweens_without_completing_them()
    {
        var t = new TestWorld();
        var a = t.Mover("a");
        var b = t.Mover("b");
        var calls = new List<string>();
        // Both callbacks write to one list, so the test sees their order as well as which of them
        // ran.
        a.DOLocalMoveX(10f, 1f).OnComplete(() => calls.Add("a move done")).OnKill(() => calls.Add("a move killed"));
        a.DOScale(3f, 1f).OnComplete(() => calls.Add("a scale done"));
        b.DOLocalMoveX(10f, 1f).OnComplete(() => calls.Add("b done"));
        t.StepSeconds(0.5f);
        var heldX = a.LocalPosition.X;

        Assert.Equal(2, Engine.Tweening.Tweens.Kill(a));
        Assert.False(Engine.Tweening.Tweens.IsTweening(a));
        Assert.True(Engine.Tweening.Tweens.IsTweening(b));
        t.StepSeconds(1f);

        Assert.Equal(heldX, a.LocalPosition.X);
        // The kill is recorded at once and the other target's completion only in the later step.
        // Neither completion of the killed tweens may appear.
        Assert.Equal(new[] { "a move killed", "b done" }, calls);
        Assert.Equal(10f, b.LocalPosition.X);
        Assert.Equal(0, Engine.Tweening.Tweens.Kill(a));
    }

    [Fact]
    public void Kill_by_target_with_complete_jumps_to_the_end()
    {
        var t = new TestWorld();
        var a = t.Mover();
        var done = 0;
        a.DOLocalMoveZ(4f, 1f).OnComplete(() => done++);
        t.Step();
        // Only one frame of a one-second move has passed, so a Z of 4 can only come from the jump
        // to the end.
        a.DOKill(complete: true);
        Assert.Equal(4f, a.LocalPosition.Z);
        Assert.Equal(1, done);
    }

    /// <summary>
    /// Attribute arguments must be constants and cannot hold a delegate, so the theories pass one
    /// of these and Hooked picks the matching method.
    /// </summary>
    public enum Hook
    {
        Start,
        Update,
        StepComplete,
        Complete,
    }

    private static Tween Hooked(Tween tween, Hook hook, Action action) => hook switch
    {
        Hook.Start => tween.OnStart(action),
        Hook.Update => tween.OnUpdate(action),
        Hook.StepComplete => tween.OnStepComplete(action),
        _ => tween.OnComplete(action),
    };

    [Theory]
    [InlineData(Hook.Start)]
    [InlineData(Hook.Update)]
    [InlineData(Hook.StepComplete)]
    [InlineData(Hook.Complete)]
    public void Killing_itself_another_tween_and_a_target_from_a_callback_is_safe(Hook hook)
    {
        var t = new TestWorld();
        var a = t.Mover("a");
        var b = t.Mover("b");
        var c = t.Mover("c");
        var completes = new List<string>();
        var other = b.DOLocalMoveX(5f, 2f).OnComplete(() => completes.Add("b"));
        c.DOLocalMoveX(5f, 2f).OnComplete(() => completes.Add("c"));
        // Declared before it is assigned, so that the callback can capture it. The lambda reads
        // the variable when it runs, which must be after the assignment, during a later step.
        var self = default(Tween);
        // Two loops of 0.2 s make the first StepComplete come before the tween as a whole is
        // complete.
        self = Hooked(a.DOLocalMoveX(5f, 0.2f).SetLoops(2), hook, () =>
        {
            self.Kill();
            other.Kill();
            Engine.Tweening.Tweens.Kill(c);
        });

        // Longer than the 2 seconds of the other two tweens, which would have completed by now had
        // they survived.
        t.StepSeconds(3f);
        Assert.Equal(0, t.World.ExceptionCount);
        Assert.Empty(completes);
        Assert.Equal(0, t.Tweens().Count);
        Assert.NotEqual(5f, b.LocalPosition.X);
    }

    [Theory]
    [InlineData(Hook.Start)]
    [InlineData(Hook.Update)]
    [InlineData(Hook.StepComplete)]
    [InlineData(Hook.Complete)]
    public void Completing_itself_and_another_tween_from_a_callback_completes_each_once(Hook hook)
    {
        var t = new TestWorld();
        var a = t.Mover("a");
        var b = t.Mover("b");
        var completes = new List<string>();
        var other = b.DOLocalMoveX(5f, 2f).OnComplete(() => completes.Add("b"));
        var self = default(Tween);
        self = Hooked(a.DOLocalMoveX(5f, 0.2f).SetLoops(2), hook, () =>
        {
            other.Complete();
            // Recorded through OnKill, because OnComplete can be the hook under test. The other
            // tween is completed first, which gives the order "b", "a".
            self.Complete();
        }).OnKill(() => completes.Add("a"));

        t.StepSeconds(1f);
        Assert.Equal(0, t.World.ExceptionCount);
        Assert.Equal(new[] { "b", "a" }, completes);
        Assert.Equal(5f, a.LocalPosition.X);
        Assert.Equal(5f, b.LocalPosition.X);
    }

    [Fact]
    public void Kill_by_target_finds_every_tween_left_after_others_of_it_died()
    {
        var t = new TestWorld();
        var a = t.Mover();
        var first = a.DOLocalMoveX(1f, 1f);
        var middle = a.DOLocalMoveY(1f, 1f);
        var last = a.DOScale(2f, 1f);
        // Kills the one made between the two others. Both neighbours must still be found through
        // the target, which the returned count of 2 shows.
        middle.Kill();
        Assert.Equal(2, a.DOKill());
        Assert.False(first.IsActive);
        Assert.False(last.IsActive);
        Assert.False(Engine.Tweening.Tweens.IsTweening(a));
    }

    [Fact]
    public void A_tween_chain_made_in_completion_callbacks_reuses_pooled_tweens()
    {
        var t = new TestWorld();
        var mover = t.Mover();
        var cycles = 0;
        // Each completion starts the next tween on the same mover, so the chain goes on by itself
        // for as long as the world is stepped.
        void FadeOut() => mover.DOLocalMoveY(0f, 0.25f).OnComplete(FadeIn);
        void FadeIn() { cycles++; mover.DOLocalMoveY(1f, 0.25f).OnComplete(FadeOut); }
        FadeIn();

        t.StepSeconds(5.01f);
        // FadeIn runs at 0 and then each half second, up to 5.0: 11 times, or 10 if the last falls
        // just after the end. The count of 1 shows that finished tweens do not pile up.
        Assert.InRange(cycles, 10, 11);
        Assert.Equal(1, t.Tweens().Count);
    }

    [Fact]
    public void A_tween_on_a_destroyed_object_dies_quietly()
    {
        var t = new TestWorld();
        using var log = new MemoryLogSink();
        var mover = t.Mover();
        var calls = 0;
        // The kill callback adds to the same counter, so zero means that neither it nor completion
        // ran. The update callback uses the object, and must cause no error after the object is
        // destroyed.
        mover.DOLocalMoveX(5f, 1f).OnComplete(() => calls++).OnKill(() => calls++).OnUpdate(() => _ = mover.SceneObject.Name);
        t.Step();
        SceneObject.Destroy(mover.SceneObject);
        t.StepSeconds(2f);

        Assert.Equal(0, calls);
        Assert.False(Engine.Tweening.Tweens.IsTweening(mover));
        Assert.Equal(0, t.Tweens().Count);
        Assert.Empty(log.Messages(LogLevel.Error));
    }

    [Fact]
    public void A_handle_kept_after_its_tween_died_cannot_touch_the_tween_that_reuses_it()
    {
        var t = new TestWorld();
        var a = t.Mover("a");
        var b = t.Mover("b");
        var old = a.DOLocalMoveX(5f, 1f);
        old.Kill();
        // Gives the world a step after the kill, before the next tween is made, so that the dead
        // one can be taken up again.
        t.Step();
        var fresh = b.DOLocalMoveX(5f, 1f);

        // Whatever is done through the old handle must leave the new tween active and playing.
        old.Kill();
        old.Pause();
        old.Complete();
        Assert.False(old.IsActive);
        Assert.True(fresh.IsActive);
        Assert.True(fresh.IsPlaying);
        Assert.NotEqual(old, fresh);
        Assert.Null(old.Target);
    }

    [Fact]
    public void A_failing_callback_is_reported_and_other_tweens_carry_on()
    {
        var t = new TestWorld();
        using var log = new MemoryLogSink();
        var a = t.Mover("a");
        var b = t.Mover("b");
        a.DOLocalMoveX(5f, 0.5f).OnUpdate(() => throw new InvalidOperationException("boom"));
        var done = false;
        b.DOLocalMoveX(5f, 0.5f).OnComplete(() => done = true);
        t.StepSeconds(0.6f);

        Assert.True(done);
        Assert.True(t.World.ExceptionCount > 0);
        Assert.True(log.Contains("boom"));
        // The callback throws on update, yet the move still arrives: a failing callback does not
        // end its tween.
        Assert.Equal(5f, a.LocalPosition.X);
    }

    [Fact]
    public void A_throwing_setter_ends_its_tween()
    {
        var t = new TestWorld();
        using var log = new MemoryLogSink();
        var tween = t.Tweens().To(() => 0f, _ => throw new InvalidOperationException("no"), 1f, 1f);
        t.Step();
        // A tween still alive would call the setter again here and raise the count to 2.
        t.Step();
        Assert.False(tween.IsActive);
        Assert.Equal(1, t.World.ExceptionCount);
    }

    [Fact]
    public void Set_target_moves_a_tween_between_targets()
    {
        var t = new TestWorld();
        var owner = new object();
        var value = Vector3.Zero;
        var tween = t.Tweens().To(() => value, v => value = v, Vector3.One, 1f).SetTarget(owner);
        Assert.True(Engine.Tweening.Tweens.IsTweening(owner));
        tween.Pause();
        Assert.False(Engine.Tweening.Tweens.IsTweening(owner, onlyPlaying: true));
        // Only the link to the owner goes. The tween stays active, though killing by that owner no
        // longer finds it.
        tween.SetTarget(null);
        Assert.False(Engine.Tweening.Tweens.IsTweening(owner));
        Assert.Equal(0, Engine.Tweening.Tweens.Kill(owner));
        Assert.True(tween.IsActive);
    }
}
