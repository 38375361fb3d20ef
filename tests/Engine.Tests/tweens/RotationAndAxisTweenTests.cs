/*
 * Checks rotation, single-axis move, look-at and scale tweens by stepping a TestWorld and
 * comparing the transform at chosen times. Most rotations are compared by the direction the object
 * faces, and those where the order of turns matters by the whole quaternion. The step times
 * usually run a little past a tween's end, so that the last frame is surely included.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Tweens;

public class RotationAndAxisTweenTests
{
    /// <summary>
    /// The forward axis, +Z, after a turn about Y: 90 degrees gives +X and -90 gives -X.
    /// </summary>
    private static Vector3 Yawed(float degrees) =>
        Vector3.Transform(Vector3.UnitZ, Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * Mathf.Deg2Rad));

    [Fact]
    public void Full_circle_rotation_loops_one_turn_per_duration()
    {
        var t = new TestWorld();
        var coin = t.Mover();
        // 360 degrees ends in the orientation it began with, so the tween must run through the
        // angles and not between two orientations. The speed is 120 degrees a second: 90 after
        // 0.75 s, 180 after 1.5 s, and 180 again one full loop later.
        coin.DOLocalRotate(new Vector3(0, 360, 0), 3f, RotateMode.FastBeyond360).SetEase(Ease.Linear).SetLoops(-1);
        t.StepSeconds(0.75f);
        TweenScene.Near(Yawed(90), coin.Forward);
        t.StepSeconds(0.75f);
        TweenScene.Near(Yawed(180), coin.Forward);
        t.StepSeconds(3f);
        TweenScene.Near(Yawed(180), coin.Forward);
    }

    [Fact]
    public void Fast_rotation_takes_the_short_way()
    {
        var t = new TestWorld();
        var mover = t.Mover();
        // 270 degrees is the same orientation as -90, which is nearer, so halfway is -45 and not
        // 135.
        mover.DORotate(new Vector3(0, 270, 0), 1f).SetEase(Ease.Linear);
        t.StepSeconds(0.5f);
        TweenScene.Near(Yawed(-45), mover.Forward);
        t.StepSeconds(0.55f);
        TweenScene.Near(Yawed(-90), mover.Forward);
    }

    [Fact]
    public void Adding_local_angles_turns_about_the_objects_own_axes()
    {
        var t = new TestWorld();
        var key = t.Mover();
        var tilted = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        key.LocalRotation = tilted;
        key.DOLocalRotate(new Vector3(0, 360, 0), 4f, RotateMode.LocalAxisAdd).SetEase(Ease.Linear).SetLoops(-1);
        t.StepSeconds(1f);
        // A product of quaternions applies the right one first. With the turn on the right it
        // happens about the object's own, already tilted, Y axis.
        var expected = tilted * Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        Assert.InRange(TweenScene.AngleBetween(expected, key.LocalRotation), 0f, 0.5f);
        t.StepSeconds(3f);
        Assert.InRange(TweenScene.AngleBetween(tilted, key.LocalRotation), 0f, 0.5f);
    }

    [Fact]
    public void Adding_world_angles_turns_about_the_world_axes()
    {
        var t = new TestWorld();
        var mover = t.Mover();
        var tilted = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        mover.Rotation = tilted;
        mover.DORotate(new Vector3(0, 90, 0), 1f, RotateMode.WorldAxisAdd);
        t.StepSeconds(1.05f);
        // With the turn on the left it follows the tilt, and so happens about the world's Y axis.
        var expected = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f) * tilted;
        Assert.InRange(TweenScene.AngleBetween(expected, mover.Rotation), 0f, 0.01f);
    }

    [Fact]
    public void Moves_on_different_axes_run_together()
    {
        var t = new TestWorld();
        var box = t.Mover(at: new Vector3(0, 0, 2));
        var sunk = false;
        box.DOMoveX(5f, 0.5f);
        box.DOMoveY(-3f, 1f).SetEase(Ease.InCubic).OnComplete(() => sunk = true);
        t.StepSeconds(0.55f);
        Assert.Equal(5f, box.Position.X, 1e-4);
        // InCubic at 0.55 is about 0.166, which puts Y near -0.5. The X tween, by now finished,
        // must not have disturbed it.
        Assert.InRange(box.Position.Y, -0.6f, -0.2f);
        t.StepSeconds(0.5f);
        Assert.True(sunk);
        TweenScene.Near(new Vector3(5, -3, 2), box.Position, 1e-4f);
    }

    [Fact]
    public void Look_at_turns_to_face_a_point()
    {
        var t = new TestWorld();
        var mover = t.Mover(at: new Vector3(1, 0, 1));
        mover.DOLookAt(new Vector3(1, 0, -5), 0.5f);
        t.StepSeconds(0.55f);
        TweenScene.Near(-Vector3.UnitZ, mover.Forward);
    }

    [Fact]
    public void Scale_tweens_set_the_local_scale()
    {
        var t = new TestWorld();
        var mover = t.Mover();
        // This tween waits until 0.35 s and ends at 0.5 s. The other ends at 0.1 s, so the check
        // at 0.2 s also shows that a waiting tween does not write.
        mover.DOScale(0f, 0.15f).SetDelay(0.35f);
        mover.DOScale(new Vector3(1, 2, 3), 0.1f);
        t.StepSeconds(0.2f);
        Assert.Equal(new Vector3(1, 2, 3), mover.LocalScale);
        t.StepSeconds(0.35f);
        Assert.Equal(Vector3.Zero, mover.LocalScale);
    }
}
