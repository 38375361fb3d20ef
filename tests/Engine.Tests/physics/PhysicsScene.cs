/*
 * Builds the small worlds that the physics tests share and records the contact hooks their bodies
 * receive. A test creates a PhysicsScene, adds bodies through its builders, attaches a ContactLog
 * or its own Behaviour with Probe, steps, and reads the result. Each scene owns its own TestWorld,
 * so bodies and settings are not shared between scenes.
 */
using System.Numerics;

namespace Engine.Tests.Physics;

/// <summary>A test world with its physics and small builders for the bodies the tests need.</summary>
internal sealed class PhysicsScene
{
    public PhysicsScene(bool allowSleeping = true)
    {
        // Test is set by its initialiser before this body runs, so World is ready here.
        Physics = PhysicsSystem.Of(World);
        Physics.AllowSleeping = allowSleeping;
    }

    public TestWorld Test { get; } = new();
    public World World => Test.World;
    public PhysicsSystem Physics { get; }

    public void Step(int frames = 1) => Test.Step(frames);
    public void StepSeconds(float seconds) => Test.StepSeconds(seconds);

    /// <summary>
    /// The slab is 1 thick and centred half a unit lower, so y is the height of its top face. It
    /// has no Rigidbody and therefore stays static.
    /// </summary>
    public BoxCollider Floor(float y = 0f, float size = 40f)
    {
        var floor = new SceneObject(World, "floor");
        floor.Transform.Position = new Vector3(0, y - 0.5f, 0);
        var box = floor.AddComponent<BoxCollider>();
        box.Size = new Vector3(size, 1, size);
        return box;
    }

    public Rigidbody DynamicBox(string name, Vector3 position, Vector3? size = null, float mass = 1f)
    {
        var obj = new SceneObject(World, name);
        obj.Transform.Position = position;
        // A missing size means a unit cube, whose half extent of 0.5 many positions in the tests
        // build on.
        obj.AddComponent<BoxCollider>().Size = size ?? Vector3.One;
        var body = obj.AddComponent<Rigidbody>();
        body.Mass = mass;
        return body;
    }

    /// <summary>
    /// Mass keeps the Rigidbody's default; tests that depend on it set it themselves.
    /// </summary>
    public Rigidbody DynamicSphere(string name, Vector3 position, float radius = 0.5f)
    {
        var obj = new SceneObject(World, name);
        obj.Transform.Position = position;
        obj.AddComponent<SphereCollider>().Radius = radius;
        return obj.AddComponent<Rigidbody>();
    }

    /// <summary>
    /// Built as a dynamic box and switched before the caller gets it, so no step sees it as
    /// dynamic.
    /// </summary>
    public Rigidbody KinematicBox(string name, Vector3 position, Vector3? size = null)
    {
        var body = DynamicBox(name, position, size);
        body.IsKinematic = true;
        return body;
    }

    /// <summary>A static trigger box (no rigid body).</summary>
    public BoxCollider TriggerZone(string name, Vector3 position, Vector3 size)
    {
        var obj = new SceneObject(World, name);
        obj.Transform.Position = position;
        var box = obj.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = true;
        return box;
    }

    /// <summary>
    /// Adds the probe to the same object as the given component, so it hears that object's hooks,
    /// and returns it for the test to read.
    /// </summary>
    public static T Probe<T>(Component on) where T : Behaviour, new() => on.SceneObject.AddComponent<T>();
}

/// <summary>Writes every contact hook it receives as "kind phase other".</summary>
internal sealed class ContactLog : Behaviour
{
    /// <summary>
    /// Holds triggers and collisions in one list, in the order the hooks arrive.
    /// </summary>
    public List<string> Events { get; } = new();
    /// <summary>
    /// Filled by collision hooks only, so its indexes match those of Events only while no trigger
    /// hook has fired.
    /// </summary>
    public List<Collision> Collisions { get; } = new();

    /// <summary>
    /// Matches the whole entry, so "trigger enter box" does not count "trigger enter box2".
    /// </summary>
    public int Count(string entry) => Events.Count(e => e == entry);

    protected override void OnTriggerEnter(Collider other) => Events.Add($"trigger enter {other.Name}");
    protected override void OnTriggerStay(Collider other) => Events.Add($"trigger stay {other.Name}");
    protected override void OnTriggerExit(Collider other) => Events.Add($"trigger exit {other.Name}");

    protected override void OnCollisionEnter(Collision collision) => Record("enter", collision);
    protected override void OnCollisionStay(Collision collision) => Record("stay", collision);
    protected override void OnCollisionExit(Collision collision) => Record("exit", collision);

    /// <summary>
    /// Entries from all three phases pass through here, which keeps the text and its Collision in
    /// step.
    /// </summary>
    private void Record(string phase, Collision collision)
    {
        Events.Add($"collision {phase} {collision.SceneObject.Name}");
        Collisions.Add(collision);
    }

    /// <summary>Events other than the stays, in order.</summary>
    public IEnumerable<string> Transitions => Events.Where(e => !e.Contains(" stay "));
}
