using System.Numerics;
using Engine;
using static Velmoor.Content.FigureBody;

namespace Velmoor.Content;

/// <summary>Builds the figure of a shooter skin holding its skin's weapon.</summary>
public static class FigureModels
{
    /// <summary>The model is drawn this much larger than its rig, so it reads from the tilted play camera.</summary>
    public const float ModelScale = 1.2f;

    /// <summary>Height of the emoji anchor: high enough that a bubble seen from the play camera clears the tallest hat.</summary>
    public const float EmojiHeight = 3.3f;

    /// <summary>Height of the hint arrow's tip: just above the tallest hat.</summary>
    public const float ArrowHeight = 2.55f;

    /// <summary>Height at which the figure lets its projectile go (the projectile's flying height).</summary>
    public const float ShotHeight = 0.9f;

    public static IEnumerable<string> Skins => FigureLooks.All.Select(l => l.Skin);

    /// <summary>The skin's texture for each palette colour, painted on first use.</summary>
    public static Texture[] Textures(FigureLook look, IReadOnlyList<Color> palette) => palette.Select(Painter(look)).ToArray();

    /// <summary>The skin's texture for any colour, painted on first use.</summary>
    public static Func<Color, Texture> Painter(FigureLook look) => c => SkinPaint.Texture("Figure_" + look.Skin, c, look.Colors);

    public static FigureModel Build(World world, string skinName, string weapon, IReadOnlyList<Color> palette)
    {
        var look = FigureLooks.Find(skinName) ?? throw new ArgumentException($"no figure for the skin '{skinName}'", nameof(skinName));
        if (palette.Count == 0) throw new ArgumentException("the palette has no colours", nameof(palette));
        var textures = Textures(look, palette);

        var root = new SceneObject(world, skinName);
        var model = new ModelBuilder(world, "Layer", root.Transform);
        foreach (var (path, position) in Bones) model.Part(path, null, position: position);
        model.Part(Weapon, null, position: HandOffset, eulerAngles: HandWeapons.HoldAngle(weapon));
        model.SkinMaterial(Mat.Textured(skinName + "Body", textures[0]));
        AddSkin(model, LegL, Piece(skinName, "leg", k => Leg(k, look)));
        AddSkin(model, LegR, Piece(skinName, "leg", k => Leg(k, look)));
        AddSkin(model, Torso, Piece(skinName, "torso", k => TorsoPieces(k, look)));
        AddSkin(model, Head, Piece(skinName, "head", k => HeadPieces(k, look)));
        AddSkin(model, ArmL, Piece(skinName, "armL", k => Arm(k, look, -1f)));
        AddSkin(model, ArmR, Piece(skinName, "armR", k => Arm(k, look, 1f)));
        model.WithAnimator(FigureAnimations.For(HandWeapons.Style(weapon), HandWeapons.HoldAngle(weapon)));

        var weaponNode = model.Find(Weapon).SceneObject;
        var held = weaponNode.AddComponent<SkinnedMeshRenderer>();
        held.AddPiece(weaponNode.Transform, MeshKit.Cached("held:" + weapon, k => HandWeapons.Add(k, weapon)));
        held.SharedMaterial = Mat.Textured(skinName + "Weapon", textures[0]);

        var layer = model.Root;
        layer.Transform.LocalScale = new Vector3(ModelScale);
        var glow = look.Colors[Swatch.Glow];
        var effect = ModelEffects.ShotFlash(layer.Transform, new Vector3(0.2f, ShotHeight, 0.35f), glow);
        var fire = ModelEffects.ShotBlast(layer.Transform, new Vector3(0.2f, ShotHeight, 0.4f));

        var emoji = new SceneObject(world, "Emoji", root.Transform).Transform;
        emoji.LocalPosition = new Vector3(0, EmojiHeight, 0);
        var arrow = HintArrow.Build(emoji);
        arrow.Transform.LocalPosition = new Vector3(0, ArrowHeight - EmojiHeight, 0);
        // big enough to read as an arrow, not a drop, from the tilted camera
        arrow.Transform.LocalScale = new Vector3(1.15f);

        var collider = VolumeMark.Add(root.Transform, "Collider", VolumeShape.Box, new Vector3(0.6f, 1.2f, 0.6f), new Vector3(0, 0.6f, 0), isTrigger: false);
        var touch = VolumeMark.Add(root.Transform, "TouchTrigger", VolumeShape.Box, new Vector3(0.9f, 1.4f, 0.9f), new Vector3(0, 0.7f, 0),
            isTrigger: true, layer: LayerMask.TouchTrigger);
        return new FigureModel(root, layer, model.Skin!, held, layer.GetComponent<Animator>()!, emoji, arrow,
            effect, 0.5f, fire, 0.6f, textures, palette.ToArray(), collider, touch) { Paint = Painter(look) };
    }

    private static Mesh Piece(string skin, string bone, Action<MeshKit> fill) => MeshKit.Cached($"figure:{skin}:{bone}", fill);

    private static void AddSkin(ModelBuilder model, string bone, Mesh mesh) => model.Skin!.AddPiece(model.Find(bone), mesh);
}
