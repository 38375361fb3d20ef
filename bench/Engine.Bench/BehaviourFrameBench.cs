/*
 * Builds a world of 2,000 moving objects on a simulated clock, then moves that clock on and runs
 * one world frame per iteration, so Setup has to come before Iterate.
 */
namespace Engine.Bench;

/// <summary>A frame of 2,000 live behaviours that each move their object a little.</summary>
internal sealed class BehaviourFrameBench : IBenchmark
{
    private SimulatedClock _clock = null!;
    private World _world = null!;

    public string Name => "frame: 2000 behaviours";
    public string Unit => "frame";

    public void Setup()
    {
        _clock = new SimulatedClock();
        _world = new World(_clock, random: new SeededRandom(1));
        for (var i = 0; i < 2000; i++) new SceneObject("mover" + i).AddComponent<Mover>();
    }

    public void Iterate()
    {
        // A fixed simulated step keeps a frame's work independent of how fast the machine runs.
        _clock.Advance(1 / 60.0);
        _world.RunFrame();
    }

    private sealed class Mover : Behaviour
    {
        protected override void Update() =>
            Transform.LocalPosition += new System.Numerics.Vector3(World.Time.DeltaTime, 0, 0);
    }
}
