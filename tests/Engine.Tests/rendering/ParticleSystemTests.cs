/*
 * Runs particle systems in a stepped test world and checks emission, motion, seeding, stopping and
 * appearance. Burst builds the usual system and switches it on, which starts it playing; particles
 * appear only when the world steps, so settings changed between Burst and the first step still
 * count. The world advances 60 steps a second, which is where the step counts and expected numbers
 * come from.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Rendering;

public class ParticleSystemTests
{
    private readonly TestWorld _world = new();

    /// <summary>A one-shot explosion: 30 particles at once, no steady emission, lives of 0.5 to 1 s.</summary>
    private static ParticleSystem Burst(World world, int count = 30, string name = "Explosion", Transform? parent = null)
    {
        var obj = new SceneObject(world, name, parent);
        // The object stays inactive while it is set up, because activating it starts play;
        // otherwise the system would start with its default settings.
        obj.SetActive(false);
        var ps = obj.AddComponent<ParticleSystem>();
        ps.Duration = 1f;
        ps.Loop = false;
        ps.RateOverTime = 0f;
        ps.StartLifetime = new FloatRange(0.5f, 1f);
        ps.StartSpeed = new FloatRange(2f, 4f);
        ps.StartSize = new FloatRange(0.1f, 0.3f);
        ps.Shape = ParticleShape.Sphere(0.5f);
        ps.SimulationSpace = ParticleSpace.World;
        ps.AddBurst(new ParticleBurst(0f, count));
        obj.SetActive(true);
        return ps;
    }

    [Fact]
    public void A_burst_emits_its_count_on_the_first_step_and_everything_is_dead_after_the_longest_life()
    {
        var ps = Burst(_world.World);

        _world.Step();
        Assert.Equal(30, ps.ParticleCount);
        foreach (var p in ps.Particles)
        {
            Assert.InRange(p.Lifetime, 0.5f, 1f);
            Assert.InRange(p.StartSize, 0.1f, 0.3f);
            // The speed still equals the start speed, as no gravity is set in this system.
            Assert.InRange(p.Velocity.Length(), 2f, 4f);
        }

        // Longer than the longest life of 1 s, so the last particle has died and the one-shot
        // system has ended by itself.
        _world.StepSeconds(1.05f);
        Assert.Equal(0, ps.ParticleCount);
        Assert.False(ps.IsAlive());
        Assert.False(ps.IsPlaying);
    }

    [Fact]
    public void Gravity_bends_the_particles_down_by_the_modifier()
    {
        var ps = Burst(_world.World);
        ps.StartSpeed = 0f;
        ps.GravityModifier = 2f;
        _world.Step();
        // Taken after the emitting step, in which gravity does not yet act: the six steps that
        // follow account for the whole 0.1 s of fall, -9.81 * 2 * 0.1 = -1.962. The shortest life
        // is 0.5 s, so index 0 is still the same particle.
        var start = ps.Particles[0].Position;

        _world.Step(6); // 0.1 s
        var fallen = ps.Particles[0];

        Assert.Equal(-9.81f * 2f * 0.1f, fallen.Velocity.Y, 3);
        Assert.True(fallen.Position.Y < start.Y);
        Assert.Equal(start.X, fallen.Position.X, 5);
    }

    [Fact]
    public void Two_worlds_with_the_same_seed_make_the_same_particles_and_another_seed_others()
    {
        Particle[] Run(int seed)
        {
            var world = new TestWorld();
            // The seed must be in place before Burst, because starting to play draws the system's
            // own seed from the world's random source.
            world.World.Random = new SeededRandom(seed);
            var ps = Burst(world.World);
            world.Step(10);
            return ps.Particles.ToArray();
        }

        Assert.Equal(Run(7), Run(7));
        Assert.NotEqual(Run(7), Run(8));
    }

    [Fact]
    public void A_fixed_seed_repeats_every_play_and_leaves_the_world_random_untouched()
    {
        var ps = Burst(_world.World);
        ps.UseAutoRandomSeed = false;
        ps.RandomSeed = 42;
        // Burst has already started a play with an automatic seed. It has to be stopped so that
        // the next Play starts over with the fixed one.
        ps.Stop(clear: true);
        var worldDraw = new SeededRandom(1);
        worldDraw.Range(0, int.MaxValue); // the draw the auto seed of the first play took

        ps.Play();
        _world.Step();
        // Copied out, because the Stop and Play below replace the live particles.
        var first = ps.Particles.ToArray();
        ps.Stop(clear: true);
        ps.Play();
        _world.Step();

        Assert.Equal(first.Select(p => p.Velocity), ps.Particles.ToArray().Select(p => p.Velocity));
        // Both sources started from seed 1 and have made one draw, so equal next values prove that
        // the two fixed-seed plays took nothing from the world.
        Assert.Equal(worldDraw.Value, _world.World.Random.Value);
    }

    [Fact]
    public void A_looping_system_fires_its_burst_every_cycle_and_emits_steadily()
    {
        var ps = Burst(_world.World, count: 5);
        ps.Loop = true;
        // Longer than the 1.5 s simulated, so no particle dies and the counts are pure emission:
        // 8, then 19.
        ps.StartLifetime = 10f;
        ps.RateOverTime = 6f;

        _world.Step(30); // half a cycle: the first burst and 3 steady
        Assert.Equal(5 + 3, ps.ParticleCount);

        _world.Step(60); // into the second cycle: its burst and 6 more steady
        Assert.Equal(5 + 3 + 5 + 6, ps.ParticleCount);
        Assert.True(ps.IsEmitting);
    }

    [Fact]
    public void Stop_lets_live_particles_finish_and_clear_removes_them()
    {
        var ps = Burst(_world.World);
        _world.Step();

        ps.Stop();
        Assert.True(ps.IsAlive());
        // One step after Stop, even the shortest life of 0.5 s is far from over, so all 30 remain.
        _world.Step();
        Assert.Equal(30, ps.ParticleCount);

        ps.Clear();
        Assert.False(ps.IsAlive());
    }

    [Fact]
    public void Play_and_clear_reach_the_child_systems()
    {
        var parent = Burst(_world.World, count: 3);
        var child = Burst(_world.World, count: 4, name: "Sparks", parent: parent.Transform);
        // Lets both one-shot systems run out, so the counts below can only come from the parent's
        // Play, which must restart the child too.
        _world.StepSeconds(1.1f);
        Assert.False(parent.IsAlive());

        parent.Clear();
        parent.Play();
        _world.Step();

        Assert.Equal(3, parent.ParticleCount);
        Assert.Equal(4, child.ParticleCount);
        parent.Clear(withChildren: false);
        Assert.Equal(0, parent.ParticleCount);
        Assert.Equal(4, child.ParticleCount);
        // Unlike the Clear above, this reaches the child: it stops playing although the call was
        // made on the parent.
        parent.Stop(clear: true);
        Assert.False(parent.IsAlive());
        Assert.False(child.IsPlaying);
    }

    [Fact]
    public void Colour_and_size_change_over_a_particle_s_life()
    {
        var ps = Burst(_world.World);
        ps.StartColor = Color.White;
        ps.ColorOverLifetime = Gradient.FromTo(Color.Yellow, Color.Red.WithAlpha(0f));
        // Here the range is a course over life, from 1 at birth to 0 at death, not a random choice
        // between the two.
        ps.SizeOverLifetime = new FloatRange(1f, 0f);
        // Age 0.5 of a life of 1 is the halfway point: the alpha from 1 to 0 gives 0.5, and size 2
        // times 0.5 gives 1. The white start colour leaves the gradient's colour unchanged.
        var p = new Particle { StartColor = Color.White, StartSize = 2f, Lifetime = 1f, Age = 0.5f };

        var color = ps.GetCurrentColor(p);

        Assert.Equal(1f, color.R, 4);
        Assert.Equal((Color.Yellow.G + 0f) / 2f, color.G, 4);
        Assert.Equal(0.5f, color.A, 4);
        Assert.Equal(1f, ps.GetCurrentSize(p), 4);
    }

    [Fact]
    public void Shapes_place_particles_and_aim_them_as_described()
    {
        var random = new SeededRandom(3);
        for (var i = 0; i < 200; i++)
        {
            ParticleShape.Sphere(2f).Sample(random, out var p, out var d);
            Assert.True(p.Length() <= 2f + 1e-4f);
            Assert.Equal(1f, d.Length(), 4);

            ParticleShape.Cone(30f, 1f).Sample(random, out p, out d);
            Assert.Equal(0f, p.Z);
            // The angle is measured from the +Z axis to the cone's side, so a direction's dot
            // product with the axis may not fall below cos 30° = 0.866. The small margin is for
            // rounding.
            Assert.True(Vector3.Dot(d, Vector3.UnitZ) >= MathF.Cos(30f * Mathf.Deg2Rad) - 1e-4f);

            ParticleShape.Circle(1f).Sample(random, out p, out d);
            Assert.Equal(0f, d.Z);
            Assert.True(p.Length() <= 1f + 1e-4f);
        }
    }

    [Fact]
    public void Particles_of_a_disabled_system_are_gone_and_enabling_it_plays_again()
    {
        var ps = Burst(_world.World);
        _world.Step();

        ps.SceneObject.SetActive(false);
        // Deactivating drops the particles at once, without a step. Activating then starts a new
        // play, so the burst fires again.
        Assert.Equal(0, ps.ParticleCount);
        ps.SceneObject.SetActive(true);
        _world.Step();

        Assert.Equal(30, ps.ParticleCount);
    }
}
