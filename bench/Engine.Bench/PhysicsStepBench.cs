using System.Numerics;

namespace Engine.Bench;

/// <summary>
/// One frame at 60 fps with one physics step, over 80 bodies: a floor, resting and tumbling boxes, spheres,
/// capsules, trigger volumes and kinematic walkers moved on the physics step, with contact hooks listening.
/// </summary>
internal sealed class PhysicsStepBench : IBenchmark
{
    private SimulatedClock _clock = null!;
    private World _world = null!;

    public string Name => "physics: 80 bodies, one step";
    public string Unit => "physics step";

    /// <summary>
    /// Frames run on a throwaway copy of the scene first. The runner's own warm-up is far too short for the
    /// tiered JIT to finish optimising the solver, so without this the row measured mostly unoptimised code.
    /// The measured scene is then built fresh, so it goes through the same frames as before.
    /// </summary>
    private const int JitWarmupFrames = 6000;

    public void Setup()
    {
        BuildScene();
        for (var i = 0; i < JitWarmupFrames; i++) Iterate();
        BuildScene();
    }

    private void BuildScene()
    {
        _clock = new SimulatedClock();
        _world = new World(_clock, random: new SeededRandom(1));
        PhysicsSystem.Of(_world);
        var floor = new SceneObject(_world, "floor");
        floor.Transform.Position = new Vector3(0, -0.5f, 0);
        floor.AddComponent<BoxCollider>().Size = new Vector3(40, 1, 40);
        for (var i = 0; i < 79; i++) AddBody(i);
    }

    private void AddBody(int i)
    {
        var obj = new SceneObject(_world, "body" + i);
        obj.Transform.Position = new Vector3((i % 9) * 1.6f - 7f, 0.6f + (i / 9 % 3) * 1.2f, (i / 27) * 3f - 3f);
        obj.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(i * 0.37f, i * 0.11f, 0);
        switch (i % 6)
        {
            case 0 or 1: obj.AddComponent<BoxCollider>(); break;
            case 2: obj.AddComponent<SphereCollider>(); break;
            case 3: obj.AddComponent<CapsuleCollider>().Height = 1.5f; break;
            case 4:
                var trigger = obj.AddComponent<BoxCollider>();
                trigger.IsTrigger = true;
                trigger.Size = new Vector3(1.5f, 1.5f, 1.5f);
                obj.AddComponent<ContactCounter>();
                return; // a static trigger volume
            default:
                obj.AddComponent<BoxCollider>().Size = new Vector3(0.8f, 0.8f, 0.8f);
                obj.AddComponent<Rigidbody>().IsKinematic = true;
                obj.AddComponent<Walker>();
                return;
        }
        obj.AddComponent<Rigidbody>();
        obj.AddComponent<ContactCounter>();
    }

    public void Iterate()
    {
        _clock.Advance(1 / 60.0);
        _world.RunFrame();
    }

    /// <summary>Walks back and forth along x on the physics step.</summary>
    private sealed class Walker : Behaviour
    {
        private Vector3 _start;
        private float _time;

        protected override void Start() => _start = Transform.Position;

        protected override void FixedUpdate()
        {
            _time += World.Time.FixedDeltaTime;
            GetComponent<Rigidbody>()!.MovePosition(_start + new Vector3(MathF.Sin(_time) * 2f, 0, 0));
        }
    }

    private sealed class ContactCounter : Behaviour
    {
        public int Contacts;

        protected override void OnTriggerStay(Collider other) => Contacts++;
        protected override void OnCollisionStay(Collision collision) => Contacts++;
    }
}
