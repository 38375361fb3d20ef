using System.Numerics;

namespace Engine.Tests.Physics;

/// <summary>
/// Bodies reaching triggers for the first time in a world, more of them at once than ever before, allocate nothing
/// in those steps: what the tracker keeps per pair and per trigger was made when the colliders were added.
/// </summary>
[Collection(ProcessWide.Name)]
public sealed class ContactBytesTests
{
    public static TheoryData<int, int, bool> Crossings => new()
    {
        // triggers in a row, balls side by side crossing them together, whether the balls carry triggers themselves
        { 1, 1, false },
        { 1, 4, false },
        { 3, 4, false },
        { 2, 3, true },
    };

    [Theory]
    [MemberData(nameof(Crossings))]
    public void Balls_crossing_triggers_for_the_first_time_allocate_nothing(int triggers, int balls, bool ballTriggers)
    {
        // the process's first crossing loads types and the counter's table of hooks, once per process, not per world
        Cross(1, 1, false, measure: false);
        var (counters, allocating) = Cross(triggers, balls, ballTriggers, measure: true);

        foreach (var counter in counters)
        {
            Assert.Equal(balls * (ballTriggers ? 2 : 1), counter.Enters);
            Assert.Equal(counter.Enters, counter.Exits);
        }
        Assert.True(allocating.Count == 0, string.Join(", ", allocating));
    }

    private static (List<ContactCounter> Counters, List<string> Allocating) Cross(int triggers, int balls, bool ballTriggers, bool measure)
    {
        var scene = new PhysicsScene();
        var counters = new List<ContactCounter>();
        for (var t = 0; t < triggers; t++)
            counters.Add(PhysicsScene.Probe<ContactCounter>(scene.TriggerZone($"zone {t}", new Vector3(2f * t, 0, 0), new Vector3(1, 1, 2f * balls))));
        for (var b = 0; b < balls; b++)
        {
            var ball = scene.DynamicSphere($"ball {b}", new Vector3(-10, 0, 2f * b - (balls - 1)), 0.25f);
            ball.UseGravity = false;
            ball.Velocity = new Vector3(5, 0, 0);
            if (!ballTriggers) continue;
            var carried = new SceneObject(scene.World, $"ball trigger {b}", ball.Transform);
            var box = carried.AddComponent<BoxCollider>();
            box.Size = new Vector3(0.3f, 0.3f, 0.3f);
            box.IsTrigger = true;
        }
        // the balls' first second in flight, every one still apart from the triggers: the world's bodies and each
        // trigger's first pass are built, and the physics library's own lists have grown to the moving balls
        scene.StepSeconds(1.25f);

        var allocating = new List<string>();
        for (var frame = 0; frame < 150; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            scene.Step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (measure && bytes > 0) allocating.Add($"frame {frame}: {bytes} B");
        }
        return (counters, allocating);
    }

    /// <summary>Counts trigger enters and exits without allocating.</summary>
    private sealed class ContactCounter : Behaviour
    {
        public int Enters { get; private set; }
        public int Exits { get; private set; }

        protected override void OnTriggerEnter(Collider other) => Enters++;
        protected override void OnTriggerExit(Collider other) => Exits++;
    }
}
