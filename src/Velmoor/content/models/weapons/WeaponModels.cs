/*
 * Assembles a thrown or fired weapon as a scene object with a spinning inner part. Build gets the
 * shapes for a name, hangs them under a "Spin" transform, and gives the layer above it an animator
 * that turns only that transform. Flames, trail and both spheres hang from the root, so the
 * weapon's spin does not turn them. Spin and TrailColours pick motion and colours by exact name,
 * and unlisted names take their default arms.
 */
using System.Collections.Concurrent;
using System.Numerics;
using Engine;
using static Velmoor.Content.Keys;

namespace Velmoor.Content;

/// <summary>Builds the projectile a figure sends off, by weapon name.</summary>
public static class WeaponModels
{
    /// <summary>
    /// Keeps one controller per weapon name, shared by later projectiles of that name. Two threads
    /// that miss together may both run Spin, but only one result is stored and returned to both.
    /// </summary>
    private static readonly ConcurrentDictionary<string, AnimatorController> Spinners = new(StringComparer.Ordinal);

    public const float FlightScale = 1.4f;

    public static IReadOnlyList<string> Names => HandWeapons.Names;

    public static ProjectileModel Build(World world, string weaponName)
    {
        var parts = ProjectileShapes.For(weaponName);
        var (root, layer) = FieldModel.Begin(world, weaponName);
        // The clips in Spin address this object by the name "Spin", so renaming it here alone
        // would leave the weapon still.
        var spin = new SceneObject(world, "Spin", layer).Transform;
        // drawn larger than in the hand, so it reads at the size of a board cell's third from the tilted camera
        spin.LocalScale = new Vector3(FlightScale);
        var renderers = parts.Build(spin);
        var spinner = layer.SceneObject.AddComponent<Animator>();
        spinner.Controller = Spinners.GetOrAdd(weaponName, Spin);

        var fire = ModelEffects.Flames(root.Transform, "Fire", Vector3.Zero, 0.9f);
        var (head, tail) = TrailColours(weaponName);
        var trail = ModelEffects.Trail(root.Transform, head, tail, weaponName is "Fireball" or "Cannonball" ? 1.8f : 1.4f,
            weaponName == "Fireball" ? ParticleTextures.Flame : null);
        FlightBadge.Add(trail);
        var trigger = VolumeMark.Add(root.Transform, "Trigger", VolumeShape.Sphere, new Vector3(0.45f), Vector3.Zero, isTrigger: true);
        var collider = VolumeMark.Add(root.Transform, "Collider", VolumeShape.Sphere, new Vector3(0.35f), Vector3.Zero, isTrigger: false);
        // A weapon without a Tint part passes the default value here instead of throwing.
        return new ProjectileModel(root, layer, renderers.GetValueOrDefault(ProjectileShapes.Tint), trigger, collider, fire, trail, spinner);
    }

    /// <summary>Spinning weapons turn end over end or flat; straight ones wobble a little on their way.</summary>
    private static AnimatorController Spin(string weapon)
    {
        // A full turn ends where it began, so the loop has no jump: 360 in 0.4 is 900 degrees a
        // second for an axe.
        var clip = weapon switch
        {
            "Axe" or "Pickaxe" => new AnimationClip("fly", loop: true).Rotation("Spin", K(0, 0, 0, 0), K(0.4f, 360, 0, 0)),
            "Shuriken" or "Katana" or "Lasso" or "Horseshoe" or "Boomerang" => new AnimationClip("fly", loop: true).Rotation("Spin", K(0, 0, 0, 0), K(0.3f, 0, 360, 0)),
            "Fireball" or "Cannonball" or "Potion" => new AnimationClip("fly", loop: true).Rotation("Spin", K(0, 0, 0, 0), K(0.6f, 0, 0, 360)),
            _ => new AnimationClip("fly", loop: true).SmoothRotation("Spin", Swing(0.5f, new Vector3(0, 0, 12))),
        };
        return new AnimatorController("Projectile" + weapon).State("fly", clip);
    }

    /// <summary>
    /// Tails have alpha 0, so a trail fades out completely.
    /// </summary>
    private static (Color Head, Color Tail) TrailColours(string weapon) => weapon switch
    {
        "Fireball" => (Color.FromHex("#FFC84A"), Color.FromHex("#FF3A1A").WithAlpha(0)),
        "Bullet" or "Cannonball" or "MusketBall" => (Color.FromHex("#E9E6EE").WithAlpha(0.8f), Color.FromHex("#8A8490").WithAlpha(0)),
        "Potion" => (Color.FromHex("#C8FF8A"), Color.FromHex("#6AD13A").WithAlpha(0)),
        "Shuriken" or "Katana" => (Color.FromHex("#D8F0FF"), Color.FromHex("#7FC8FF").WithAlpha(0)),
        _ => (Color.White.WithAlpha(0.85f), Color.White.WithAlpha(0)),
    };
}
