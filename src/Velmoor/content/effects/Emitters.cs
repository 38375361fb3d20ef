using System.Numerics;
using Engine;

namespace Velmoor.Content;

/// <summary>Creates configured particle emitters as child nodes; each gets its own unlit material.</summary>
public static class Emitters
{
    public static ParticleSystem Add(Transform parent, string name, Texture image, Action<ParticleSystem> setup,
        Vector3 position = default, Vector3 eulerAngles = default) =>
        Make(parent.World, parent, name, image, setup, position, eulerAngles);

    /// <summary>An emitter on a new root object: the main system of a pooled effect.</summary>
    public static ParticleSystem Root(World world, string name, Texture image, Action<ParticleSystem> setup) =>
        Make(world, null, name, image, setup, default, default);

    private static ParticleSystem Make(World world, Transform? parent, string name, Texture image, Action<ParticleSystem> setup,
        Vector3 position, Vector3 eulerAngles)
    {
        var node = new SceneObject(world, name, parent);
        node.Transform.LocalPosition = position;
        node.Transform.LocalEulerAngles = eulerAngles;
        var system = node.AddComponent<ParticleSystem>();
        system.SharedMaterial = Mat.Textured(name, image, Shading.Unlit);
        system.CastShadows = false;
        system.ReceiveShadows = false;
        system.SortingOrder = 10;
        setup(system);
        return system;
    }

    /// <summary>A one-shot burst: no steady emission, one cycle of <paramref name="duration"/> seconds.</summary>
    public static void Burst(ParticleSystem p, int count, float duration = 0.1f, int spread = 0)
    {
        p.Loop = false;
        p.Duration = duration;
        p.RateOverTime = 0f;
        p.AddBurst(new ParticleBurst(0f, count - spread, count + spread));
    }

    /// <summary>A steady stream that loops while its node is shown.</summary>
    public static void Stream(ParticleSystem p, float perSecond, float cycle = 1f)
    {
        p.Loop = true;
        p.Duration = cycle;
        p.RateOverTime = perSecond;
        p.SimulationSpace = ParticleSpace.World;
    }

    /// <summary>Colour fading out over a particle's life.</summary>
    public static Gradient FadeOut(Color start, Color end) => new((0f, start), (0.6f, end), (1f, end.WithAlpha(0f)));
}
