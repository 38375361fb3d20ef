/*
 * Runs path tweens on movers, physics bodies and a plain object through a TestWorld stepped at 60
 * frames a second, and checks position, facing, timing and callbacks. A path begins where the
 * target stands, so the given points leave out the start. With SetSpeedBased the number passed to
 * DOPath is units per second, and the duration follows from the curve's length. For that reason
 * the tests take a step before they read Duration.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Tweens;

public class PathTweenTests
{
    // Equally spaced points on a line: the curve is the line itself, 6 units long.
    private static readonly Vector3[] StraightPath = { new(2, 0, 0), new(4, 0, 0), new(6, 0, 0) };

    /// <summary>
    /// The points do not lie on a line, so the curve bends and its speed can only stay even if
    /// progress is measured by length.
    /// </summary>
    private static readonly Vector3[] WindingPath = { new(2, 0, 1), new(3, 0, 3), new(1, 0, 5), new(4, 0, 6) };

    [Fact]
    public void Speed_based_path_arrives_at_length_over_speed()
    {
        var t = new TestWorld();
        var mover = t.Mover();
        var completedAtFrame = -1;
        var tween = mover.DOPath(StraightPath, 3f).SetSpeedBased().SetEase(Ease.Linear)
            .OnComplete(() => completedAtFrame = t.World.Time.FrameCount);
        t.Step();
        // The mover starts at the origin, so the path is 6 units long, and 6 / 3 gives 2 seconds.
        Assert.Equal(2.0, tween.Duration, 1e-4);

        t.StepSeconds(2.05f);
        // 2 seconds are 120 frames, with one frame of leeway on either side.
        Assert.InRange(completedAtFrame, 119, 121);
        Assert.Equal(new Vector3(6, 0, 0), mover.Position);
    }

    [Fact]
    public void Path_moves_at_constant_speed_through_every_point()
    {
        var t = new TestWorld();
        var mover = t.Mover();
        var tween = mover.DOPath(WindingPath, 2f).SetSpeedBased().SetEase(Ease.Linear);
        var steps = new List<float>();
        var nearest = WindingPath.Select(_ => float.MaxValue).ToArray();
        var previous = mover.Position;
        t.Step();
        // Stops two frames early, so that a shortened last step does not count as a change of
        // speed.
        var frames = (int)(tween.Duration * 60f) - 2;
        for (var i = 0; i < frames; i++)
        {
            t.Step();
            var p = mover.Position;
            steps.Add(Vector3.Distance(previous, p));
            previous = p;
            for (var k = 0; k < WindingPath.Length; k++) nearest[k] = MathF.Min(nearest[k], Vector3.Distance(p, WindingPath[k]));
        }

        var expected = 2f / 60f;
        // The first distance is left out because it was measured from before the extra step above,
        // and so can span two frames.
        Assert.All(steps.Skip(1), s => Assert.InRange(s, expected * 0.98f, expected * 1.02f));
        // The last point is left out because the loop ends before the mover gets there. For the
        // others, passing within one frame's travel, 2 / 60 of a unit, counts as going through.
        Assert.All(nearest.Take(WindingPath.Length - 1), d => Assert.True(d < expected, $"passed {d} from a point"));
    }

    [Fact]
    public void Look_ahead_turns_the_mover_along_the_path()
    {
        var t = new TestWorld();
        var mover = t.Mover();
        mover.DOPath(new[] { new Vector3(0, 0, 5) }, 1f).SetEase(Ease.Linear).SetLookAhead(0.0001f);
        t.StepSeconds(0.5f);
        TweenScene.Near(Vector3.UnitZ, mover.Forward);

        var sideways = t.Mover("sideways");
        sideways.DOPath(new[] { new Vector3(-3, 0, 0) }, 1f).SetLookAhead(0.01f);
        // Runs past the end on purpose: once no path is left to look along, the mover must keep
        // its last facing.
        t.StepSeconds(1.1f);
        TweenScene.Near(-Vector3.UnitX, sideways.Forward);
    }

    [Fact]
    public void Local_path_runs_in_the_parent_space()
    {
        var t = new TestWorld();
        var parent = t.Mover("parent", new Vector3(10, 0, 0));
        var child = new SceneObject(t.World, "child", parent).Transform;
        child.DOLocalPath(new[] { new Vector3(0, 2, 0) }, 0.5f);
        t.StepSeconds(0.6f);
        // The local point (0, 2, 0) under a parent at x = 10 is (10, 2, 0) in the world.
        TweenScene.Near(new Vector3(10, 2, 0), child.Position);
    }

    [Fact]
    public void Body_path_moves_the_body_only_on_physics_steps_and_ends_within_a_step()
    {
        var t = new TestWorld();
        var body = new FakeBody(t.World, Vector3.Zero);
        var done = false;
        var stepsAtEnd = 0;
        var steps = 0;
        var tween = body.DOPath(StraightPath, 3f).SetSpeedBased().SetEase(Ease.Linear).SetLookAhead(0.0001f)
            .OnUpdate(() => steps++).OnComplete(() => { done = true; stepsAtEnd = steps; });

        t.StepSeconds(2.1f);
        Assert.True(done);
        Assert.InRange(stepsAtEnd, 119, 121);
        Assert.Equal(new Vector3(6, 0, 0), body.BodyPosition);
        Assert.Equal(0, body.MovesOutsideFixedStep);
        Assert.True(body.Rotations > 0);
        // Turning the forward axis, +Z, by the body's rotation must give +X, the direction of
        // travel.
        TweenScene.Near(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, body.BodyRotation));
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Body_path_stops_when_the_body_is_killed_as_target()
    {
        var t = new TestWorld();
        var body = new FakeBody(t.World, Vector3.Zero);
        var done = false;
        body.DOPath(StraightPath, 3f).SetSpeedBased().OnComplete(() => done = true);
        t.StepSeconds(0.5f);
        Assert.True(Engine.Tweening.Tweens.IsTweening(body));
        // Kill returns how many tweens it ended. The 3 seconds that follow are longer than the
        // whole path, so a tween still alive would have moved the body or completed.
        Assert.Equal(1, Engine.Tweening.Tweens.Kill(body));
        var stopped = body.BodyPosition;
        t.StepSeconds(3f);
        Assert.False(done);
        Assert.Equal(stopped, body.BodyPosition);
    }

    [Fact]
    public void Path_starts_where_the_mover_stands_and_ignores_repeated_points()
    {
        var t = new TestWorld();
        var mover = t.Mover(at: new Vector3(1, 0, 0));
        // The first point equals the start and another is given twice. These stretches have no
        // length and no direction, and must add nothing: 1 to 5 at speed 1 takes 4 seconds.
        var tween = mover.DOPath(new[] { new Vector3(1, 0, 0), new Vector3(3, 0, 0), new Vector3(3, 0, 0), new Vector3(5, 0, 0) }, 1f)
            .SetSpeedBased().SetEase(Ease.Linear);
        t.Step();
        Assert.Equal(4.0, tween.Duration, 1e-3);
        t.StepSeconds(4.05f);
        Assert.Equal(new Vector3(5, 0, 0), mover.Position);
    }

    [Fact]
    public void Value_path_drives_an_accessor()
    {
        var t = new TestWorld();
        var label = new Label { Anchored = new Vector2(0, 0) };
        // The accessors get the label as an argument and capture nothing. The path is in three
        // dimensions, so the getter adds a zero Z and the setter drops it.
        t.Tweens().Path(label, static l => new Vector3(l.Anchored, 0), static (l, v) => l.Anchored = new Vector2(v.X, v.Y),
            new[] { new Vector3(-30, 40, 0), new Vector3(100, 200, 0) }, 1.5f).SetEase(Ease.Linear).SetDelay(0.5f);
        t.StepSeconds(0.4f);
        Assert.Equal(Vector2.Zero, label.Anchored);
        // Now at 2.1 seconds, just past the 0.5 of delay and 1.5 of path. The check before this
        // fell inside the delay, when the label must not have moved.
        t.StepSeconds(1.7f);
        Assert.Equal(new Vector2(100, 200), label.Anchored);
    }

    /// <summary>
    /// A class, so that the setter changes the same instance the test reads.
    /// </summary>
    private sealed class Label
    {
        public Vector2 Anchored;
    }
}
