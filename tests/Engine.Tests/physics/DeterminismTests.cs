/*
 * Runs one scripted pile of bodies and captures its outcome so that two runs can be compared bit
 * for bit. RunPile builds a fresh world each time, lets the caller adjust it, drops the bodies,
 * sets off a blast midway and returns a PileRun. The test here compares two plain runs, and
 * BroadPhasePairTableTests reuses RunPile with different table sizes. Anything that varies between
 * runs, such as an unseeded random number, would break both.
 */
using System.Numerics;

namespace Engine.Tests.Physics;

public class DeterminismTests
{
    /// <summary>What a run of the pile ends with: each body's pose as bits, every contact event in order, the pair table's size.</summary>
    internal sealed record PileRun(List<Rigidbody> Bodies, List<int[]> Poses, List<string> Events, int FinalSlots);

    /// <summary>A tumbling pile: boxes and balls dropped at angles onto a floor, a walker pushing through, a blast.</summary>
    internal static PileRun RunPile(Action<PhysicsScene>? prepare = null)
    {
        var scene = new PhysicsScene();
        // Runs before the first collider is added, while the pair table is still empty; a table
        // that holds pairs refuses a new start size.
        prepare?.Invoke(scene);
        scene.Floor();
        var log = new List<string>();
        var bodies = new List<Rigidbody>();
        for (var i = 0; i < 12; i++)
        {
            // Bodies fill rows of four, three rows deep, each 0.7 higher than the last: i = 5
            // gives (-0.4, 4.5, 0). The staggered heights make them land one after another.
            var position = new Vector3((i % 4) * 0.9f - 1.3f, 1 + i * 0.7f, (i / 4) * 0.8f - 0.8f);
            var body = i % 3 == 2 ? scene.DynamicSphere("ball" + i, position, 0.4f) : scene.DynamicBox("box" + i, position);
            body.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(i * 0.3f, i * 0.2f, i * 0.1f);
            // Into starts as null, so it has to be set before the first step can raise a hook.
            body.SceneObject.AddComponent<SharedContactLog>().Into = log;
            bodies.Add(body);
        }
        var walker = scene.KinematicBox("walker", new Vector3(-5, 0.5f, 0));
        walker.SceneObject.AddComponent<PathDriver>().Points = [new Vector3(-5, 0.5f, 0), new Vector3(5, 0.5f, 0)];
        // At speed 2 the walker covers 6 of its 10 units in the three seconds, from x = -5 to
        // about 1, which takes it through the pile.
        walker.SceneObject.GetComponent<PathDriver>()!.Speed = 2f;
        scene.StepSeconds(1f);
        foreach (var body in bodies) body.AddExplosionForce(300f, new Vector3(0, 0, 0), 3f, 0.5f);
        scene.StepSeconds(2f);
        // Added only after the blast loop, so the walker gets no kick but its pose is still
        // compared.
        bodies.Add(walker);
        var poses = bodies.SelectMany(b => new[] { Bits(b.Transform.Position), Bits(b.Transform.Rotation) }).ToList();
        return new PileRun(bodies, poses, log, scene.Physics.BroadPhase.HashSetInfo.TotalSize);
    }

    /// <summary>Appends "own name: phase other name" for every collision hook to a list shared by the pile.</summary>
    private sealed class SharedContactLog : Behaviour
    {
        public List<string> Into { get; set; } = null!;

        protected override void OnCollisionEnter(Collision collision) => Into.Add($"{Name}: collision enter {collision.SceneObject.Name}");
        protected override void OnCollisionExit(Collision collision) => Into.Add($"{Name}: collision exit {collision.SceneObject.Name}");
    }

    [Fact]
    public void The_same_scene_stepped_in_two_worlds_gives_bitwise_equal_poses()
    {
        var first = RunPile().Bodies;
        var second = RunPile().Bodies;

        Assert.NotSame(first[0].World, second[0].World);
        for (var i = 0; i < first.Count; i++)
        {
            var (a, b) = (first[i].Transform, second[i].Transform);
            Assert.Equal(Bits(a.Position), Bits(b.Position));
            Assert.Equal(Bits(a.Rotation), Bits(b.Rotation));
        }
        // Guards against a hollow pass: some body must have come to lie off the floor and turned.
        // The walker cannot satisfy this, as it is never rotated.
        Assert.Contains(first, b => b.Transform.Position.Y > 0.3f && b.Transform.Rotation != Quaternion.Identity);
    }

    /// <summary>
    /// Comparing bits is stricter than comparing floats, which would accept 0 and -0 as equal.
    /// </summary>
    private static int[] Bits(Vector3 v) => [BitConverter.SingleToInt32Bits(v.X), BitConverter.SingleToInt32Bits(v.Y), BitConverter.SingleToInt32Bits(v.Z)];

    private static int[] Bits(Quaternion q) =>
        [BitConverter.SingleToInt32Bits(q.X), BitConverter.SingleToInt32Bits(q.Y), BitConverter.SingleToInt32Bits(q.Z), BitConverter.SingleToInt32Bits(q.W)];
}
