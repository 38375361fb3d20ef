/*
 * Builds each effect as a root emitter with further emitters as its children, and returns them
 * with the time after which the effect can be removed. Build picks the builder by name, and every
 * layer starts from Emitters.Burst, which turns looping and steady emission off and fires at time
 * zero. Emitters gives each system sorting order 10 before its setup runs, so a layer sets its own
 * only to move behind or in front. In each builder RemoveTime is longer than the longest particle
 * lifetime, and must stay so when a lifetime is raised.
 */
using System.Numerics;
using Engine;
using static Velmoor.Content.Emitters;

namespace Velmoor.Content;

/// <summary>A pooled one-shot effect: the root's particle system plays its children with it.</summary>
public sealed record EffectModel(SceneObject Root, ParticleSystem System, float RemoveTime);

/// <summary>
/// The one-shot particle effects the field spawns by name: a fiery TNT blast, the white puff of a vanishing
/// monster, the gold sparks of a coin and the comic star burst of two projectiles bumping. All are upright
/// in world units around their node.
/// </summary>
public static class FieldEffects
{
    public const string Explosion = "Explosion";
    public const string SmokeExplosionWhite = "SmokeExplosionWhite";
    public const string SparkExplosionYellow = "SparkExplosionYellow";
    public const string StarBurst2D = "StarBurst2D";

    public static readonly IReadOnlyList<string> Names = [Explosion, SmokeExplosionWhite, SparkExplosionYellow, StarBurst2D];

    /// <summary>
    /// Makes new nodes on each call; nothing is cached here. Matching is exact, and an unknown name
    /// throws before any node is made.
    /// </summary>
    public static EffectModel Build(World world, string name) => name switch
    {
        Explosion => BuildExplosion(world),
        SmokeExplosionWhite => BuildSmoke(world),
        SparkExplosionYellow => BuildSparks(world),
        StarBurst2D => BuildStars(world),
        _ => throw new ArgumentException($"no effect named '{name}'", nameof(name)),
    };

    private static EffectModel BuildExplosion(World world)
    {
        var core = Emitters.Root(world, Explosion, ParticleTextures.SoftDot, p =>
        {
            // The spread goes both ways around the count, so this gives 22 to 30 particles.
            Burst(p, 26, spread: 4);
            p.Shape = ParticleShape.Sphere(0.25f);
            p.StartSpeed = new FloatRange(1.5f, 4.5f);
            p.StartLifetime = new FloatRange(0.35f, 0.7f);
            p.StartSize = new FloatRange(0.5f, 0.9f);
            p.SizeOverLifetime = new FloatRange(1f, 1.8f);
            p.StartColor = new ColorRange(Color.FromHex("#FFF3A0"), Color.FromHex("#FFB43C"));
            // The first stop is white, which leaves the start colour as it is; the later stops
            // darken the fire to red and brown, and the last one also brings alpha to zero so that
            // particles do not vanish abruptly.
            p.ColorOverLifetime = new Gradient((0f, Color.White), (0.35f, Color.FromHex("#FF6A1E")), (0.7f, Color.FromHex("#9A2A12")), (1f, Color.FromHex("#3A1A10").WithAlpha(0)));
        });
        var root = core.SceneObject;
        var t = root.Transform;
        Add(t, "Smoke", ParticleTextures.Puff, p =>
        {
            Burst(p, 12, spread: 2);
            p.Shape = ParticleShape.Sphere(0.4f);
            p.StartSpeed = new FloatRange(0.6f, 1.6f);
            p.StartLifetime = new FloatRange(0.8f, 1.3f);
            p.StartSize = new FloatRange(0.6f, 1f);
            p.SizeOverLifetime = new FloatRange(1f, 2.2f);
            // Negative gravity makes the smoke drift upward while the sparks and debris fall.
            p.GravityModifier = -0.08f;
            p.StartColor = new ColorRange(Color.FromHex("#6B6470"), Color.FromHex("#3E3A42"));
            // Alpha runs from 1 at birth to 0.6 at 60 percent of the life, then to 0 at its end.
            p.ColorOverLifetime = FadeOut(Color.White, Color.White.WithAlpha(0.6f));
            // One below the default of 10, which keeps the smoke behind the fire; the sparks use
            // 11 to stay in front.
            p.SortingOrder = 9;
        });
        Add(t, "Sparks", ParticleTextures.SoftDot, p =>
        {
            Burst(p, 30, spread: 6);
            p.Shape = ParticleShape.Sphere(0.15f);
            p.StartSpeed = new FloatRange(4f, 8f);
            p.StartLifetime = new FloatRange(0.3f, 0.6f);
            p.StartSize = new FloatRange(0.08f, 0.16f);
            p.SizeOverLifetime = new FloatRange(1f, 0.2f);
            p.GravityModifier = 1f;
            p.StartColor = Color.FromHex("#FFE27A");
            p.SortingOrder = 11;
        });
        Add(t, "Debris", ParticleTextures.SoftDot, p =>
        {
            Burst(p, 8, spread: 2);
            // The cone opens along the node's +Z, so the emitter is turned by -90 degrees about X
            // below to throw the debris upward; the strong gravity then brings it back down.
            p.Shape = ParticleShape.Cone(40f, 0.2f);
            p.StartSpeed = new FloatRange(3f, 5f);
            p.StartLifetime = new FloatRange(0.7f, 1f);
            p.StartSize = new FloatRange(0.12f, 0.2f);
            p.GravityModifier = 1.4f;
            p.StartColor = Color.FromHex("#5A3A22");
        }, eulerAngles: new Vector3(-90, 0, 0));
        // The smoke lives longest, up to 1.3 seconds, so 1.6 leaves a margin of 0.3.
        return new EffectModel(root, core, 1.6f);
    }

    private static EffectModel BuildSmoke(World world)
    {
        var puff = Emitters.Root(world, SmokeExplosionWhite, ParticleTextures.Puff, p =>
        {
            Burst(p, 16, spread: 2);
            p.Shape = ParticleShape.Sphere(0.3f);
            p.StartSpeed = new FloatRange(0.8f, 2f);
            p.StartLifetime = new FloatRange(0.6f, 1f);
            p.StartSize = new FloatRange(0.5f, 0.9f);
            p.SizeOverLifetime = new FloatRange(0.8f, 1.9f);
            p.GravityModifier = -0.05f;
            p.StartColor = new ColorRange(Color.White, Color.FromHex("#E6ECF5"));
            p.ColorOverLifetime = FadeOut(Color.White, Color.White.WithAlpha(0.7f));
        });
        var root = puff.SceneObject;
        Add(root.Transform, "Ring", ParticleTextures.Puff, p =>
        {
            Burst(p, 14);
            // A circle emits in the node's XY plane. The 90 degree turn about X lays it flat, so
            // the ring spreads along the ground, and the 0.1 offset lifts it slightly.
            p.Shape = ParticleShape.Circle(0.2f);
            p.StartSpeed = new FloatRange(2f, 2.6f);
            p.StartLifetime = new FloatRange(0.4f, 0.6f);
            p.StartSize = new FloatRange(0.35f, 0.5f);
            p.SizeOverLifetime = new FloatRange(1f, 0.3f);
            p.StartColor = Color.White;
        }, new Vector3(0, 0.1f, 0), new Vector3(90, 0, 0));
        Add(root.Transform, "Twinkles", ParticleTextures.Star, p =>
        {
            Burst(p, 6);
            p.Shape = ParticleShape.Sphere(0.5f);
            p.StartSpeed = new FloatRange(0.5f, 1.2f);
            p.StartLifetime = new FloatRange(0.5f, 0.8f);
            p.StartSize = new FloatRange(0.18f, 0.28f);
            // Shrinking to zero removes the stars smoothly without a colour fade.
            p.SizeOverLifetime = new FloatRange(1f, 0f);
            p.StartColor = Color.FromHex("#FFF6C8");
            p.SortingOrder = 11;
        }, new Vector3(0, 0.5f, 0));
        // The main puffs live up to 1 second, longer than the ring or the twinkles.
        return new EffectModel(root, puff, 1.2f);
    }

    private static EffectModel BuildSparks(World world)
    {
        var sparks = Emitters.Root(world, SparkExplosionYellow, ParticleTextures.SoftDot, p =>
        {
            Burst(p, 24, spread: 4);
            p.Shape = ParticleShape.Sphere(0.1f);
            p.StartSpeed = new FloatRange(2.5f, 5f);
            p.StartLifetime = new FloatRange(0.3f, 0.55f);
            p.StartSize = new FloatRange(0.07f, 0.14f);
            p.SizeOverLifetime = new FloatRange(1f, 0f);
            p.GravityModifier = 0.7f;
            p.StartColor = new ColorRange(Color.FromHex("#FFF07A"), Color.FromHex("#FFC21E"));
        });
        var root = sparks.SceneObject;
        Add(root.Transform, "Glints", ParticleTextures.Star, p =>
        {
            Burst(p, 7);
            p.Shape = ParticleShape.Sphere(0.25f);
            p.StartSpeed = new FloatRange(0.6f, 1.4f);
            p.StartLifetime = new FloatRange(0.4f, 0.7f);
            p.StartSize = new FloatRange(0.2f, 0.32f);
            // The glints start at 1.2 times their size, so one of 0.2 begins at 0.24 and shrinks
            // to nothing.
            p.SizeOverLifetime = new FloatRange(1.2f, 0f);
            p.StartColor = Color.FromHex("#FFFBE0");
            p.SortingOrder = 11;
        });
        Add(root.Transform, "Glow", ParticleTextures.SoftDot, p =>
        {
            // One motionless particle at the centre serves as a flash: it grows from 0.54 to 1.44
            // units (0.9 times 0.6 and 1.6) in a quarter of a second while fading out. Order 8
            // keeps it behind the sparks and glints.
            Burst(p, 1);
            p.Shape = ParticleShape.Sphere(0.01f);
            p.StartSpeed = 0f;
            p.StartLifetime = 0.25f;
            p.StartSize = 0.9f;
            p.SizeOverLifetime = new FloatRange(0.6f, 1.6f);
            p.StartColor = Color.FromHex("#FFE27A").WithAlpha(0.7f);
            p.ColorOverLifetime = Gradient.FromTo(Color.White, Color.White.WithAlpha(0));
            p.SortingOrder = 8;
        });
        // The glints last longest, up to 0.7 seconds.
        return new EffectModel(root, sparks, 0.8f);
    }

    private static EffectModel BuildStars(World world)
    {
        var stars = Emitters.Root(world, StarBurst2D, ParticleTextures.Star, p =>
        {
            // Flat in the node's XY plane, which faces the board camera: a cartoon "bonk".
            Burst(p, 9);
            p.Shape = ParticleShape.Circle(0.1f);
            p.StartSpeed = new FloatRange(2.2f, 3.2f);
            p.StartLifetime = new FloatRange(0.35f, 0.5f);
            p.StartSize = new FloatRange(0.3f, 0.45f);
            p.SizeOverLifetime = new FloatRange(1f, 0.1f);
            p.StartColor = new ColorRange(Color.FromHex("#FFE14D"), Color.FromHex("#FF9F2E"));
            // Here the root is the front layer: its stars at 12 draw over the white pop at 11.
            p.SortingOrder = 12;
        });
        var root = stars.SceneObject;
        Add(root.Transform, "Pop", ParticleTextures.SoftDot, p =>
        {
            // As with the glow of the sparks, a single still particle swells and fades, here from
            // 0.4 to 1.2 units.
            Burst(p, 1);
            p.Shape = ParticleShape.Circle(0.01f);
            p.StartSpeed = 0f;
            p.StartLifetime = 0.18f;
            p.StartSize = 0.8f;
            p.SizeOverLifetime = new FloatRange(0.5f, 1.5f);
            p.StartColor = Color.White.WithAlpha(0.9f);
            p.ColorOverLifetime = Gradient.FromTo(Color.White, Color.White.WithAlpha(0));
            p.SortingOrder = 11;
        });
        // The stars live up to 0.5 seconds and the pop only 0.18.
        return new EffectModel(root, stars, 0.6f);
    }
}
