using System.Numerics;
using Engine;

namespace Velmoor.Content;

/// <summary>Builds the target monsters: variant 1 plain, variant 2 carrying a TNT crate on its back.</summary>
public static class MonsterModels
{
    /// <summary>Material tint the target puts over its texture (192/255 grey); textures are painted brighter by its inverse.</summary>
    public const float TargetTint = 0.7529412f;

    /// <summary>The monster is drawn this much larger than its rig, so it reads from the tilted play camera.</summary>
    public const float ModelScale = 1.2f;
    /// <summary>Where a carried TNT crate sits, on top of the head (rig units).</summary>
    public const float TntHeight = 0.86f;

    /// <summary>Height of the emoji anchor: high enough that a bubble seen from the play camera clears the monster.</summary>
    public const float EmojiHeight = 3f;

    public static IEnumerable<string> Skins => MonsterLooks.All.Keys;

    /// <summary>The pool id of a monster skin's variant, as the scene builder forms it.</summary>
    public static string PoolId(string skinName, int variant) => skinName + "-" + variant;

    /// <summary>The skin's texture for each palette colour, painted on first use.</summary>
    public static Texture[] Textures(string skinName, SkinColors look, IReadOnlyList<Color> palette) =>
        palette.Select(Painter(skinName, look)).ToArray();

    /// <summary>The skin's texture for any colour, painted on first use.</summary>
    public static Func<Color, Texture> Painter(string skinName, SkinColors look) =>
        c => SkinPaint.Texture("Monster_" + skinName, c, look, 1f / TargetTint);

    public static MonsterModel Build(World world, string skinName, int variant, IReadOnlyList<Color> palette)
    {
        if (!MonsterLooks.All.TryGetValue(skinName, out var look)) throw new ArgumentException($"no monster for the skin '{skinName}'", nameof(skinName));
        if (variant is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(variant), "monsters come as variant 1 or 2");
        if (palette.Count == 0) throw new ArgumentException("the palette has no colours", nameof(palette));
        var textures = Textures(skinName, look, palette);

        var (root, layer) = FieldModel.Begin(world, PoolId(skinName, variant), "Layer");
        var circle = new ColourParts("circle")
            .Part("Circle", "#FFFFFF")
            .Add("Circle", Prims.Disc, new(0, 0.015f, 0), new Vector3(0.95f, 0.03f, 0.95f))
            .Add("Circle", Prims.Ring, new(0, 0.03f, 0), new Vector3(0.84f, 0.25f, 0.84f))
            .Build(root.Transform)["Circle"];
        circle.CastShadows = false;

        // The rig faces +Z and is turned round: the scene builder turns a target away from its projectile's figure.
        var (shoulder, spread) = MonsterShapes.Shoulders(skinName);
        var rig = new ModelBuilder(world, "Rig", layer);
        rig.Root.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        rig.Root.Transform.LocalScale = new Vector3(ModelScale);
        var skin = Mat.Textured(skinName + "Body", textures[0]);
        skin.Color = new Color(TargetTint, TargetTint, TargetTint);
        rig.SkinMaterial(skin)
            .SkinnedPart(MonsterAnimations.Body, MeshKit.Cached("monster:" + skinName, k => MonsterShapes.Body(k, skinName)))
            .SkinnedPart(MonsterAnimations.ArmL, MeshKit.Cached("monster:" + skinName + ":arm", k => MonsterShapes.Arm(k, skinName)),
                new Vector3(-spread, shoulder, 0), new Vector3(0, 0, -20))
            .SkinnedPart(MonsterAnimations.ArmR, MeshKit.Cached("monster:" + skinName + ":arm", k => MonsterShapes.Arm(k, skinName)),
                new Vector3(spread, shoulder, 0), new Vector3(0, 0, 20))
            .WithAnimator(MonsterAnimations.Controller);
        if (variant == 2)
        {
            // carried on the head, so the camera sees it whichever way the monster faces
            rig.Part("Body/TNT", null, position: new Vector3(0, TntHeight, 0), eulerAngles: new Vector3(0, 20, 0));
            TntCrate.Parts("tnt:carried", 0.46f).Build(rig.Find("Body/TNT"));
        }

        var emoji = new SceneObject(world, "Emoji", root.Transform).Transform;
        emoji.LocalPosition = new Vector3(0, EmojiHeight, 0);
        var t = root.Transform;
        var trigger = VolumeMark.Add(t, "Trigger", VolumeShape.Box, new Vector3(0.9f, 1f, 0.9f), new Vector3(0, 0.5f, 0), isTrigger: true);
        var collider = VolumeMark.Add(t, "Collider", VolumeShape.Box, new Vector3(0.7f, 1f, 0.7f), new Vector3(0, 0.5f, 0), isTrigger: false);
        var hit = VolumeMark.Add(t, "HitTrigger", VolumeShape.Box, new Vector3(0.5f, 0.8f, 0.5f), new Vector3(0, 0.5f, 0), isTrigger: true,
            layer: LayerMask.HitTrigger, tag: "HitTrigger");
        var touch = VolumeMark.Add(t, "TouchTrigger", VolumeShape.Box, new Vector3(1f, 1.2f, 1f), new Vector3(0, 0.6f, 0), isTrigger: true,
            layer: LayerMask.TouchTrigger);
        return new MonsterModel(root, layer, circle, trigger, collider, rig.Skin!, rig.Root.GetComponent<Animator>()!, variant == 2,
            hit, touch, emoji, textures, palette.ToArray()) { Paint = Painter(skinName, look) };
    }
}
