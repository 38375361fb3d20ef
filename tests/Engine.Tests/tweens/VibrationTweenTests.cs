/*
 * Checks punch and shake tweens on position, rotation and scale. Punch and Shake pick the tween
 * for a channel, and Pose captures the whole local transform so that one comparison also catches a
 * change in a channel that should have stayed still. The tests step a world past the tween's end,
 * looking at the swing on the way and at the exact return to the start.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Tweens;

public class VibrationTweenTests
{
    public enum Channel
    {
        Position,
        Rotation,
        Scale,
    }

    /// <summary>
    /// The same unit vector serves the three channels; rotation multiplies it by 30 so that the
    /// swing is large enough to see.
    /// </summary>
    private static Tween Punch(Transform t, Channel channel, Vector3 by) => channel switch
    {
        Channel.Position => t.DOPunchPosition(by, 0.5f, 10, 1f),
        Channel.Rotation => t.DOPunchRotation(by * 30f, 0.5f, 10, 1f),
        _ => t.DOPunchScale(by, 0.5f, 10, 1f),
    };

    private static Tween Shake(Transform t, Channel channel) => channel switch
    {
        Channel.Position => t.DOShakePosition(0.5f, new Vector3(0.2f)),
        Channel.Rotation => t.DOShakeRotation(0.5f, new Vector3(20f)),
        _ => t.DOShakeScale(0.5f, new Vector3(0.2f)),
    };

    /// <summary>
    /// A tuple of values compares exactly, without tolerance, so a return to the start has to be
    /// free of rounding drift.
    /// </summary>
    private static (Vector3, Quaternion, Vector3) Pose(Transform t) => (t.LocalPosition, t.LocalRotation, t.LocalScale);

    [Theory]
    [InlineData(Channel.Position)]
    [InlineData(Channel.Rotation)]
    [InlineData(Channel.Scale)]
    public void Punch_swings_and_returns_to_the_start(Channel channel)
    {
        var t = new TestWorld();
        // Position and scale differ from their defaults, so a tween that returned to zero or one
        // instead of the start would fail.
        var mover = t.Mover(at: new Vector3(1, 2, 3));
        mover.LocalScale = new Vector3(2);
        var start = Pose(mover);
        var done = false;
        Punch(mover, channel, new Vector3(0, 1, 0)).SetEase(Ease.Linear).OnComplete(() => done = true);

        t.StepSeconds(0.1f);
        Assert.NotEqual(start, Pose(mover));
        // Together with the first 0.1 s this makes 0.55 s, past the 0.5 s duration.
        t.StepSeconds(0.45f);
        Assert.True(done);
        Assert.Equal(start, Pose(mover));
    }

    [Fact]
    public void Punch_goes_out_by_the_punch_and_back_past_the_start()
    {
        var t = new TestWorld();
        var mover = t.Mover();
        mover.DOPunchPosition(new Vector3(0, 1, 0), 1f, 4, 1f).SetEase(Ease.Linear);
        float highest = 0, lowest = 0;
        // About 60 frames make up the 1 s duration; two more make sure the final value has been
        // written.
        for (var i = 0; i < 62; i++)
        {
            t.Step();
            highest = MathF.Max(highest, mover.LocalPosition.Y);
            lowest = MathF.Min(lowest, mover.LocalPosition.Y);
            Assert.Equal(0f, mover.LocalPosition.X);
        }
        // Peaks are sampled at frame times, so the top may fall a little short of the full punch
        // of 1. The swing back is already weaker, between 0.7 and 0.8 of it.
        Assert.InRange(highest, 0.95f, 1.0001f);
        Assert.InRange(lowest, -0.8f, -0.7f);
        Assert.Equal(0f, mover.LocalPosition.Y);
    }

    [Theory]
    [InlineData(Channel.Position)]
    [InlineData(Channel.Rotation)]
    [InlineData(Channel.Scale)]
    public void Shake_repeats_for_a_seed_and_returns_to_the_start(Channel channel)
    {
        // Builds a new world for each call, so two runs share nothing but the seed.
        List<(Vector3, Quaternion, Vector3)> Run(int seed)
        {
            var t = new TestWorld();
            // The generator is replaced before the shake is created, so whatever the tween draws
            // from the world comes from this seed.
            t.World.Random = new SeededRandom(seed);
            var mover = t.Mover(at: new Vector3(0, 1, 0));
            Shake(mover, channel);
            var poses = new List<(Vector3, Quaternion, Vector3)>();
            // 32 frames are about 0.53 s, so the last pose is taken after the 0.5 s shake has
            // ended.
            for (var i = 0; i < 32; i++)
            {
                t.Step();
                poses.Add(Pose(mover));
            }
            return poses;
        }

        var first = Run(7);
        // The lists are compared pose by pose, so the whole path must repeat and not only its end.
        Assert.Equal(first, Run(7));
        Assert.NotEqual(first, Run(8));
        Assert.Equal((new Vector3(0, 1, 0), Quaternion.Identity, Vector3.One), first[^1]);
    }

    [Fact]
    public void Shake_stays_within_its_strength_per_axis()
    {
        var t = new TestWorld();
        var mover = t.Mover();
        // The zero on Y checks that an axis without strength does not move at all.
        var strength = new Vector3(0.5f, 0f, 0.1f);
        // Without fade-out the strength does not shrink over time, so late frames test the limit
        // as hard as early ones.
        mover.DOShakePosition(1f, strength, vibrato: 20, randomness: 180f, fadeOut: false);
        for (var i = 0; i < 62; i++)
        {
            t.Step();
            var p = mover.LocalPosition;
            Assert.InRange(MathF.Abs(p.X), 0f, strength.X + 1e-5f);
            Assert.Equal(0f, p.Y);
            Assert.InRange(MathF.Abs(p.Z), 0f, strength.Z + 1e-5f);
        }
    }
}
