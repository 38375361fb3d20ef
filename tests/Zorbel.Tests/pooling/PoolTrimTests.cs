/*
 * Covers the trimming of pools that hold more instances than their maximum size. Such an id is put
 * in PoolController.DirtyIDs, and updates then destroy its pooled instances, longest idle first,
 * once they have rested five seconds. Shown instances count towards the size but are not
 * destroyed. The id leaves the set when nothing more has to go.
 */
using Engine;
using Zorbel.PoolManager;
using static Zorbel.Tests.Pooling.PoolFixtures;

namespace Zorbel.Tests.Pooling;

public class PoolTrimTests
{
    [Fact]
    public void Pooled_instances_idle_for_five_seconds_are_destroyed_oldest_first_down_to_the_size_counting_shown_ones()
    {
        using var t = new TestWorld();
        Register(Crate(), maxPoolSize: 2);
        var parent = new SceneObject("board").Transform;
        var spawned = Enumerable.Range(0, 4).Select(_ => SpawnUnder("Crate", parent)).ToArray();
        var (a, b, c, shown) = (spawned[0], spawned[1], spawned[2], spawned[3]);

        // The returns are a second apart, at 0, 1 and 2 s, so each instance reaches its five
        // seconds in a different step.
        Pool.Remove(a);
        t.StepSeconds(1f);
        Pool.Remove(b);
        t.StepSeconds(1f);
        Pool.Remove(c);
        // Four are loaded against a size of 2, so two have to go, even though only three are
        // pooled.
        Assert.Contains("Crate", PoolController.DirtyIDs);

        t.StepSeconds(2.9f); // a has idled 4.9 s
        Assert.Equal(4, PoolController.GetLoadedNums("Crate"));

        t.StepSeconds(1f); // a past 5 s, b still fresh: the id stays dirty
        Assert.True(a.IsDestroyed);
        Assert.False(b.IsDestroyed);
        Assert.Contains("Crate", PoolController.DirtyIDs);

        t.StepSeconds(1f);
        Assert.True(b.IsDestroyed);
        Assert.Equal([c], PoolController.PooledOf("Crate").Select(p => p.SceneObject));
        Assert.Equal([shown], PoolController.ShownOf("Crate").Select(p => p.SceneObject));
        Assert.Empty(PoolController.DirtyIDs);

        // By now c has idled far beyond five seconds, but c and the shown one together make
        // exactly 2, so idling alone does not destroy it.
        t.StepSeconds(10f);
        Assert.False(c.IsDestroyed);
        Assert.False(shown.IsDestroyed);
    }

    [Fact]
    public void The_trim_waits_on_real_time_since_start_up()
    {
        using var t = new TestWorld();
        Register(Crate(), maxPoolSize: 0);
        // One instance against a size of 0 is already too many, so registration itself marks the
        // id.
        Assert.Contains("Crate", PoolController.DirtyIDs);
        var parked = PoolController.PooledOf("Crate")[0];

        // Long frames are cut to a third of a second in game time, yet real time runs on.
        t.Step(2, frameSeconds: 2.6f);
        // Real time stands at 2 x 2.6 = 5.2 s, while the capped game time is only about 0.67 s. A
        // trim that read game time would still be waiting after the next frame.
        Assert.True(t.World.Time.UnscaledTime < 1f);
        t.Step(1, frameSeconds: 0.5f);

        Assert.True(parked.IsDestroyed);
        Assert.Equal(0, PoolController.GetLoadedNums("Crate"));
    }

    [Fact]
    public void Update_walks_every_dirty_id_and_keeps_only_those_still_too_fresh()
    {
        using var t = new TestWorld();
        Register(Crate("Old"), maxPoolSize: 0);
        t.StepSeconds(6f);
        Register(Crate("Fresh"), maxPoolSize: 0);
        Register(Crate("Fine"));
        // Marking these two by hand gives one update an id within its size, one with nothing left
        // to wait for and one that is too fresh.
        PoolController.SetDirty("Fine");
        PoolController.SetDirty("Old");

        // The update is called directly, with no frame in between, so Fresh has had no time to
        // idle.
        PoolController.Update();

        Assert.Equal(["Fresh"], PoolController.DirtyIDs);
        Assert.Equal(0, PoolController.GetLoadedNums("Old"));
        Assert.Equal(1, PoolController.GetLoadedNums("Fresh"));
        Assert.Equal(1, PoolController.GetLoadedNums("Fine"));
    }
}
