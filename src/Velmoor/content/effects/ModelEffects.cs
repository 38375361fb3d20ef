using System.Numerics;
using Engine;
using static Velmoor.Content.Emitters;

namespace Velmoor.Content;

/// <summary>
/// Effects that live on a model and are switched on and off by showing their node: a shot flash, flames,
/// a flight trail. Each is returned hidden; its systems play whenever the node is shown.
/// </summary>
public static class ModelEffects
{
    /// <summary>The flash at a figure's hand as it shoots: a bright pop and a few sparks.</summary>
    public static SceneObject ShotFlash(Transform parent, Vector3 position, Color tint)
    {
        var flash = Add(parent, "Effect", ParticleTextures.SoftDot, p =>
        {
            Burst(p, 1);
            p.Shape = ParticleShape.Sphere(0.01f);
            p.StartSpeed = 0f;
            p.StartLifetime = 0.16f;
            p.StartSize = 0.7f;
            p.SizeOverLifetime = new FloatRange(0.6f, 1.4f);
            p.StartColor = Color.Lerp(tint, Color.White, 0.5f);
            p.ColorOverLifetime = Gradient.FromTo(Color.White, Color.White.WithAlpha(0));
        }, position);
        Add(flash.Transform, "Sparks", ParticleTextures.Star, p =>
        {
            Burst(p, 7);
            p.Shape = ParticleShape.Cone(35f, 0.05f);
            p.StartSpeed = new FloatRange(1.5f, 3f);
            p.StartLifetime = new FloatRange(0.2f, 0.35f);
            p.StartSize = new FloatRange(0.1f, 0.18f);
            p.SizeOverLifetime = new FloatRange(1f, 0f);
            p.StartColor = tint;
        });
        flash.SceneObject.SetActive(false);
        return flash.SceneObject;
    }

    /// <summary>The second shot effect: a burst of flame and smoke thrown forward (+Z) from the node.</summary>
    public static SceneObject ShotBlast(Transform parent, Vector3 position)
    {
        var blast = Add(parent, "FireEffect", ParticleTextures.Flame, p =>
        {
            Burst(p, 10);
            p.Shape = ParticleShape.Cone(25f, 0.06f);
            p.StartSpeed = new FloatRange(1.2f, 2.4f);
            p.StartLifetime = new FloatRange(0.2f, 0.35f);
            p.StartSize = new FloatRange(0.18f, 0.3f);
            p.SizeOverLifetime = new FloatRange(1f, 0.3f);
            p.StartColor = new ColorRange(Color.FromHex("#FFE066"), Color.FromHex("#FF7A2E"));
        }, position);
        Add(blast.Transform, "Smoke", ParticleTextures.Puff, p =>
        {
            Burst(p, 5);
            p.Shape = ParticleShape.Cone(30f, 0.08f);
            p.StartSpeed = new FloatRange(0.4f, 0.9f);
            p.StartLifetime = new FloatRange(0.4f, 0.6f);
            p.StartSize = new FloatRange(0.2f, 0.3f);
            p.SizeOverLifetime = new FloatRange(1f, 2f);
            p.StartColor = Color.FromHex("#D8D4DC").WithAlpha(0.8f);
            p.ColorOverLifetime = Gradient.FromTo(Color.White, Color.White.WithAlpha(0));
        });
        blast.SceneObject.SetActive(false);
        return blast.SceneObject;
    }

    /// <summary>Licking flames rising from the node, in world space so a moving model leaves them trailing.</summary>
    public static SceneObject Flames(Transform parent, string name, Vector3 position, float size)
    {
        var flames = Add(parent, name, ParticleTextures.Flame, p =>
        {
            Stream(p, 28f * size);
            p.Shape = ParticleShape.Cone(12f, 0.12f * size);
            p.StartSpeed = new FloatRange(0.6f * size, 1.2f * size);
            p.StartLifetime = new FloatRange(0.35f, 0.6f);
            p.StartSize = new FloatRange(0.25f * size, 0.4f * size);
            p.SizeOverLifetime = new FloatRange(1f, 0.2f);
            p.StartColor = new ColorRange(Color.FromHex("#FFE066"), Color.FromHex("#FF9A2E"));
            p.ColorOverLifetime = new Gradient((0f, Color.White), (0.5f, Color.FromHex("#FF6A2A")), (1f, Color.FromHex("#C0281A").WithAlpha(0)));
            p.MaxParticles = 64;
        }, position, new Vector3(-90, 0, 0));
        Add(flames.Transform, "Embers", ParticleTextures.SoftDot, p =>
        {
            Stream(p, 6f * size);
            p.Shape = ParticleShape.Cone(25f, 0.1f * size);
            p.StartSpeed = new FloatRange(1f * size, 1.8f * size);
            p.StartLifetime = new FloatRange(0.5f, 0.9f);
            p.StartSize = new FloatRange(0.05f, 0.09f);
            p.SizeOverLifetime = new FloatRange(1f, 0f);
            p.StartColor = Color.FromHex("#FFD24A");
            p.MaxParticles = 24;
        });
        flames.SceneObject.SetActive(false);
        return flames.SceneObject;
    }

    /// <summary>A streak left behind a flying projectile: dots dropped in world space that shrink and fade.</summary>
    public static SceneObject Trail(Transform parent, Color head, Color tail, float size, Texture? image = null)
    {
        var trail = Add(parent, "Trail", image ?? ParticleTextures.SoftDot, p =>
        {
            Stream(p, 40f);
            p.Shape = ParticleShape.Sphere(0.04f * size);
            p.StartSpeed = new FloatRange(0f, 0.15f);
            p.StartLifetime = new FloatRange(0.25f, 0.4f);
            p.StartSize = new FloatRange(0.22f * size, 0.3f * size);
            p.SizeOverLifetime = new FloatRange(1f, 0.1f);
            p.StartColor = head;
            p.ColorOverLifetime = new Gradient((0f, Color.White), (1f, tail));
            p.MaxParticles = 48;
        }, new Vector3(0, 0, -0.15f));
        trail.SceneObject.SetActive(false);
        return trail.SceneObject;
    }
}
