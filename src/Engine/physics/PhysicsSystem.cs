using System.Numerics;
using Jitter2;
using Jitter2.Dynamics;
using JitterWorld = Jitter2.World;
using World = Engine.Core.World;

namespace Engine.Physics;

/// <summary>
/// The rigid-body simulation of one <see cref="World"/>, over Jitter2. Created on first use by
/// <see cref="Of"/>; the static <see cref="Physics"/> facade reaches the physics of <see cref="World.Current"/>.
/// Each fixed step (after behaviour fixed updates and after systems of lower order, such as tweens that
/// move bodies): bodies follow transforms moved by code, pending moves are turned into velocities, one
/// single-threaded deterministic Jitter2 step runs, simulated poses are written to the transforms, then
/// contacts are found and their hooks delivered. Everything runs on the main thread; hooks never run inside
/// the Jitter2 step, so they may add, remove, enable or disable anything.
/// </summary>
public sealed partial class PhysicsSystem : IWorldSystem
{
    /// <summary>Runs after the systems that drive bodies on the physics step.</summary>
    public const int StepOrder = 100;

    private readonly World _world;
    private readonly JitterWorld _jitter;
    private readonly List<PhysicsBody> _bodies = new();
    private readonly ContactTracker _contacts;

    private PhysicsSystem(World world)
    {
        _world = world;
        _jitter = new JitterWorld
        {
            SolveMode = SolveMode.Deterministic,
            Gravity = new Vector3(0, -9.81f, 0).ToJ(),
        };
        _jitter.BroadPhaseFilter = new LayerAndTriggerFilter(LayerCollisions);
        BroadPhasePairTable.TryStartWith(_jitter.DynamicTree, BroadPhasePairTable.StartSlots);
        _contacts = new ContactTracker(world, _jitter, LayerCollisions);
    }

    /// <summary>The physics of a world, created and added to it on first use.</summary>
    public static PhysicsSystem Of(World world)
    {
        var existing = world.GetSystem<PhysicsSystem>();
        if (existing != null) return existing;
        var created = new PhysicsSystem(world);
        world.AddSystem(created);
        return created;
    }

    int IWorldSystem.Order => StepOrder;

    public LayerCollisionMatrix LayerCollisions { get; } = new();

    public Vector3 Gravity
    {
        get => _jitter.Gravity.ToNumerics();
        set => _jitter.Gravity = value.ToJ();
    }

    /// <summary>Let resting bodies sleep (cheaper steps; deterministic either way).</summary>
    public bool AllowSleeping
    {
        get => _jitter.AllowDeactivation;
        set => _jitter.AllowDeactivation = value;
    }

    /// <summary>Physics steps run so far.</summary>
    public long StepCount { get; private set; }

    public int BodyCount => _bodies.Count;

    /// <summary>Bodies in the Jitter world, empty static ones kept for switched-off objects included.</summary>
    internal int JitterBodyCount => _jitter.RigidBodies.Count;

    /// <summary>Whether resting triggers with nothing restless near carry their last answers over (tests turn it off to compare).</summary>
    internal bool CarryOverRestingTriggers
    {
        get => _contacts.CarriesOver;
        set => _contacts.CarriesOver = value;
    }

    internal long CarriedTriggerPasses => _contacts.CarriedPasses;

    /// <summary>Jitter2's broad phase, for tests of how it is set up.</summary>
    internal Jitter2.Collision.DynamicTree BroadPhase => _jitter.DynamicTree;

    void IWorldSystem.FixedStep(float dt) => Step(dt);

    /// <summary>One physics step of <paramref name="dt"/> seconds and its contact hooks.</summary>
    public void Step(float dt)
    {
        SyncTransforms();
        foreach (var body in _bodies) body.Rigidbody?.BeginStep(dt);
        _jitter.Step(dt, false);
        StepCount++;
        foreach (var body in _bodies)
        {
            if (body.Rigidbody is not { } rb) continue;
            rb.EndStep();
            if (body.Jitter.IsActive && body.Jitter.MotionType != MotionType.Static) body.WriteTransform();
        }
        _contacts.Detect(_triggers, _bodies);
        _contacts.Dispatch();
    }

    /// <summary>Teleports every body whose transform code has moved since the last step.</summary>
    public void SyncTransforms()
    {
        foreach (var body in _bodies)
            if (body.FollowTransform()) body.EditedInStep = _contacts.Step;
    }
}
