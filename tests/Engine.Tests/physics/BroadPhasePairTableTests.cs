using System.Numerics;

namespace Engine.Tests.Physics;

/// <summary>
/// The broad phase's pair table starts small so that a step does not walk thousands of empty slots; Jitter2
/// grows it when it fills. Neither its size nor the order of its walk may change what the simulation does.
/// </summary>
public class BroadPhasePairTableTests
{
    [Fact]
    public void A_new_physics_world_starts_its_pair_table_small()
    {
        var scene = new PhysicsScene();

        Assert.Equal((BroadPhasePairTable.StartSlots, 0), scene.Physics.BroadPhase.HashSetInfo);
    }

    [Fact]
    public void A_table_that_holds_pairs_is_left_as_it_is()
    {
        var scene = new PhysicsScene();
        scene.Floor();
        scene.DynamicBox("box", new Vector3(0, 0.4f, 0));
        scene.Step(2);
        Assume(scene.Physics.BroadPhase.HashSetInfo.Count > 0);

        Assert.False(BroadPhasePairTable.TryStartWith(scene.Physics.BroadPhase, 64));
        Assert.Equal(BroadPhasePairTable.StartSlots, scene.Physics.BroadPhase.HashSetInfo.TotalSize);
    }

    /// <summary>Jitter2's own size, the size we start at, and one so small that the pile outgrows it mid-run.</summary>
    [Theory]
    [InlineData(16384)]
    [InlineData(BroadPhasePairTable.StartSlots)]
    [InlineData(16)]
    public void The_pile_moves_and_reports_contacts_alike_whatever_size_the_table_starts_at(int slots)
    {
        var reference = DeterminismTests.RunPile(scene => Assert.True(BroadPhasePairTable.TryStartWith(scene.Physics.BroadPhase, 16384)));
        var sized = DeterminismTests.RunPile(scene => Assert.True(BroadPhasePairTable.TryStartWith(scene.Physics.BroadPhase, slots)));

        Assert.Equal(reference.Poses, sized.Poses);
        Assert.Equal(reference.Events, sized.Events);
        Assert.Contains(sized.Events, e => e.Contains("collision enter"));
        if (slots == 16) Assert.True(sized.FinalSlots > slots, "the pile should have outgrown the smallest table");
    }

    private static void Assume(bool condition) => Assert.True(condition, "the fixture should hold pairs");
}
