/*
 * Follows instances through the cycle of Pool.Spawn and Pool.Remove. An instance moves between the
 * shown and pooled lists of PoolController, and a spawn reuses a pooled one before it builds
 * another. Reuse must restore the placement the instance was created with and, if the pool asks
 * for it, run the start hooks again. Refused calls are checked by their exact log text, which
 * TestWorld collects.
 */
using System.Numerics;
using Engine;
using Zorbel.PoolManager;
using static Zorbel.Tests.Pooling.PoolFixtures;

namespace Zorbel.Tests.Pooling;

public class PoolSpawnTests
{
    [Fact]
    public void Spawn_hands_out_the_instance_given_back_earliest()
    {
        using var t = new TestWorld();
        Register(Crate());
        var parent = new SceneObject("board").Transform;
        var a = SpawnUnder("Crate", parent);
        var b = SpawnUnder("Crate", parent);
        var c = SpawnUnder("Crate", parent);

        // The return order b, c, a differs from the spawn order and is not its reverse, so only a
        // first-in, first-out queue passes. The final count of 3 shows that the later spawns built
        // nothing.
        Pool.Remove(b);
        Pool.Remove(c);
        Pool.Remove(a);

        Assert.Same(b, SpawnUnder("Crate", parent));
        Assert.Same(c, SpawnUnder("Crate", parent));
        Assert.Same(a, SpawnUnder("Crate", parent));
        Assert.Equal(3, PoolController.GetLoadedNums("Crate"));
    }

    [Fact]
    public void An_instance_spawned_under_a_parent_gets_back_its_created_local_placement()
    {
        using var t = new TestWorld();
        Register(Crate());
        var board = new SceneObject("board");
        // The board is moved and scaled so that local and world values differ; restoring the world
        // placement by mistake would fail the checks below.
        board.Transform.Position = new Vector3(3f, 4f, 5f);
        board.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        var crate = SpawnUnder("Crate", board.Transform);
        // All three parts of the placement are spoiled before the return, so that none can pass
        // just by being left alone.
        crate.Transform.LocalPosition = new Vector3(9f, 9f, 9f);
        crate.Transform.LocalScale = Vector3.One * 7f;
        crate.Transform.LocalEulerAngles = new Vector3(30f, 10f, 45f);
        Pool.Remove(crate);

        var again = SpawnUnder("Crate", board.Transform);

        Assert.Same(crate, again);
        Assert.Same(board.Transform, again.Transform.Parent);
        Assert.True(again.ActiveInHierarchy);
        Assert.Equal(Vector3.Zero, again.Transform.LocalPosition);
        Assert.Equal(CreatedScale, again.Transform.LocalScale);
        AssertAngles(CreatedAngles, again.Transform.LocalEulerAngles);
    }

    [Fact]
    public void Without_a_parent_the_instance_is_activated_but_stays_under_its_inactive_root()
    {
        using var t = new TestWorld();
        Register(Crate());

        var crate = Pool.Spawn("Crate")!;

        Assert.True(crate.ActiveSelf);
        // Activation sets only the object's own flag. It is still below the inactive root and so
        // not visible in the hierarchy, yet the pool counts it as shown.
        Assert.False(crate.ActiveInHierarchy);
        Assert.Same(PoolManager.PoolManager.Instance.commonPool, crate.Transform.Parent);
        Assert.Single(PoolController.ShownOf("Crate"));
    }

    [Fact]
    public void Spawning_past_an_empty_pool_creates_new_instances()
    {
        using var t = new TestWorld();
        Register(Crate(), maxPoolSize: 1);
        var parent = new SceneObject("board").Transform;

        // ToList runs the four spawns once and here. Left lazy, the query would spawn again each
        // time it was enumerated. The pool size of 1 does not limit how many can be out together.
        var spawned = Enumerable.Range(0, 4).Select(_ => SpawnUnder("Crate", parent)).ToList();

        Assert.Equal(4, spawned.Distinct().Count());
        Assert.Equal(4, PoolController.ShownOf("Crate").Count);
        Assert.Empty(PoolController.PooledOf("Crate"));
    }

    [Fact]
    public void Giving_the_same_instance_back_twice_pools_it_once()
    {
        using var t = new TestWorld();
        Register(Crate());
        var crate = SpawnUnder("Crate", new SceneObject("board").Transform);

        Pool.Remove(crate);
        // The second return must leave the queue alone, or two later spawns could be handed the
        // same object. It is also silent, unlike the other misuses tested below.
        Pool.Remove(crate);

        Assert.Single(PoolController.PooledOf("Crate"));
        Assert.False(crate.ActiveSelf);
        Assert.Empty(t.Errors);
        Assert.Empty(t.Warnings);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void An_empty_id_is_refused(string? id)
    {
        using var t = new TestWorld();

        Assert.Null(Pool.Spawn(id));
        Assert.Equal(["ID为空，无法生成缓冲池对象"], t.Errors);
    }

    [Fact]
    public void An_unknown_id_is_refused_at_spawn_and_at_creation()
    {
        using var t = new TestWorld();

        Assert.Null(Pool.Spawn("Ghost", new SceneObject("board").Transform));
        Assert.Null(PoolController.CreateInPool("Ghost"));
        // Spawning and direct creation each log the refusal, hence the same text twice.
        Assert.Equal(["不存在当前缓冲ID Ghost", "不存在当前缓冲ID Ghost"], t.Errors);
    }

    [Fact]
    public void Giving_back_nothing_is_an_error()
    {
        using var t = new TestWorld();

        Pool.Remove(null);

        Assert.Equal(["需要放入缓冲池中的gameobject是空对象"], t.Errors);
    }

    [Fact]
    public void Giving_back_an_object_that_is_not_from_the_pool_warns_and_destroys_it()
    {
        using var t = new TestWorld();
        var stray = new SceneObject("stray");

        Pool.Remove(stray);
        // Destruction completes during a frame, so the step must come before the IsDestroyed
        // check.
        t.Step();

        Assert.Equal(["GameObject stray 不是缓冲池物体."], t.Warnings);
        Assert.True(stray.IsDestroyed);
    }

    [Fact]
    public void With_sendMessage_a_reused_instance_reruns_every_start_hook_below_it()
    {
        using var t = new TestWorld();
        Register(Crate(), sendMessage: true);
        var parent = new SceneObject("board").Transform;
        var crate = SpawnUnder("Crate", parent);
        // Start hooks run in a frame, not at the spawn. Without this step the first run and the
        // rerun after reuse could not be told apart.
        t.Step();
        Assert.Equal([1, 1], Starts(crate));

        Pool.Remove(crate);
        SpawnUnder("Crate", parent);
        t.Step();

        Assert.Equal([2, 2], Starts(crate));
    }

    [Fact]
    public void Without_sendMessage_a_reused_instance_starts_only_once()
    {
        using var t = new TestWorld();
        Register(Crate());
        var parent = new SceneObject("board").Transform;
        var crate = SpawnUnder("Crate", parent);
        t.Step();
        Pool.Remove(crate);
        SpawnUnder("Crate", parent);
        t.Step();

        // The engine starts a component once in its life, so without the message a reused instance
        // keeps its counts at 1.
        Assert.Equal([1, 1], Starts(crate));
    }

    /// <summary>
    /// Gives one count per StartCounter found at or below the crate. The fixture's crate yields
    /// two, so the arrays compared above have two entries.
    /// </summary>
    private static int[] Starts(SceneObject crate) =>
        crate.GetComponentsInChildren<StartCounter>().Select(c => c.Starts).ToArray();

    /// <summary>
    /// Compares each axis to three decimals to absorb rounding in the angles read back. It does not
    /// wrap, so 0 and 360 degrees would count as different.
    /// </summary>
    private static void AssertAngles(Vector3 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
        Assert.Equal(expected.Z, actual.Z, 3);
    }
}
