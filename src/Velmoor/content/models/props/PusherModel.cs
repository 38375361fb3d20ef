/*
 * Assembles the pusher in Build: a skeleton of named bones, a skinned body attached to it, an
 * animator, and a rigid board parented to the torso. Controller holds the animation states; it is
 * created on first use and handed to each pusher, with hip positions from Rest and the two gaits
 * from Stride. A pusher is steered by firing the names in Triggers on its Animator. Trigger and
 * collider hang on the root, so the clips move the body and not the volumes.
 */
using System.Numerics;
using Engine;
using static Velmoor.Content.FigureBody;
using static Velmoor.Content.Keys;

namespace Velmoor.Content;

/// <summary>
/// The walking pusher: a worker in navy overalls and an orange hard hat behind a striped push board, whose arms
/// and legs swing as it walks and shoves. Its colours are the worksite's (navy, hazard orange and black), none of
/// the heroes' palette, and the board gives it a silhouette no hero has.
/// </summary>
/// <param name="Body">The worker's body, textured from its own atlas (it has no palette colour of its own).</param>
public sealed record PusherModel(SceneObject Root, Transform MeshLayer, MeshRenderer? Mesh, VolumeMark Trigger, VolumeMark? Collider,
    SkinnedMeshRenderer Body, Animator Animator)
    : FieldModel(Root, MeshLayer, Mesh, Trigger, Collider)
{
    /// <summary>
    /// These names must match the ones wired up in Controller. Four lead to a state of the same
    /// name; "nil" is declared there without a transition, so firing it changes no state.
    /// </summary>
    public static readonly IReadOnlyList<string> Triggers = ["walk", "idle", "push", "sit", "nil"];

    private static readonly FigureLook Worker = new("Pusher", Headwear.HardHat, Outfit.Tunic,
        new SkinColors(new Dictionary<Swatch, Color>
        {
            [Swatch.Hat] = Color.FromHex("#FF7A1A"), [Swatch.Hair] = Color.FromHex("#5B3A22"),
            [Swatch.Trim] = Color.FromHex("#FF7A1A"), [Swatch.Leather] = Color.FromHex("#2B2730"),
        }, Motif.Stripes, Color.FromHex("#FF9A3C")));

    private static readonly Color Overalls = Color.FromHex("#34406E");

    public static PusherModel Build(World world)
    {
        var (root, layer) = FieldModel.Begin(world, "truck-1");
        var model = new ModelBuilder(world, "Rig", layer);
        // The bones come first, without meshes, because the Find calls below look them up by path.
        foreach (var (path, position) in Bones) model.Part(path, null, position: position);
        // Skin is read right after this call and taken as non-null, so keep the material ahead of
        // the pieces.
        model.SkinMaterial(Mat.Textured("PusherBody", SkinPaint.Texture("Pusher", Overalls, Worker.Colors)));
        var skin = model.Skin!;
        // Both legs use one cache key because Leg gets the same arguments for them. The arms
        // differ in their side argument, -1 or 1, and need a key each.
        skin.AddPiece(model.Find(LegL), MeshKit.Cached("pusher:leg", k => Leg(k, Worker)));
        skin.AddPiece(model.Find(LegR), MeshKit.Cached("pusher:leg", k => Leg(k, Worker)));
        skin.AddPiece(model.Find(Torso), MeshKit.Cached("pusher:torso", k => TorsoPieces(k, Worker)));
        skin.AddPiece(model.Find(Head), MeshKit.Cached("pusher:head", k => HeadPieces(k, Worker)));
        skin.AddPiece(model.Find(ArmL), MeshKit.Cached("pusher:armL", k => Arm(k, Worker, -1f)));
        skin.AddPiece(model.Find(ArmR), MeshKit.Cached("pusher:armR", k => Arm(k, Worker, 1f)));
        model.WithAnimator(Controller.Value);
        PushBoard(model.Find(Torso));
        var trigger = VolumeMark.Add(root.Transform, "Trigger", VolumeShape.Box, new(0.7f, 1.2f, 0.7f), new(0, 0.6f, 0), isTrigger: true);
        var collider = VolumeMark.Add(root.Transform, "Collider", VolumeShape.Box, new(0.6f, 1.1f, 0.6f), new(0, 0.55f, 0), isTrigger: false);
        // Mesh is null because no renderer here takes a palette colour. The Animator lookup relies
        // on WithAnimator having run.
        return new PusherModel(root, layer, null, trigger, collider, skin, model.Root.GetComponent<Animator>()!);
    }

    /// <summary>A plank across the worker's front in hazard stripes, carried with the torso.</summary>
    private static void PushBoard(Transform torso)
    {
        var board = new ColourParts("pusher:board").Part("Plank", "#FFB23A").Part("Stripe", "#2B2730").Part("Rim", "#8A5A2E")
            .Add("Plank", Solids.BevelBox(new Vector3(0.78f, 0.34f, 0.07f), 0.03f), new(0, 0.28f, 0.3f), 1f)
            .Add("Rim", Prims.Cube, new(0, 0.1f, 0.3f), new Vector3(0.8f, 0.05f, 0.08f))
            .Add("Rim", Prims.Cube, new(0, 0.46f, 0.3f), new Vector3(0.8f, 0.05f, 0.08f));
        // Five slanted stripes from x = -0.32 to 0.32. Their front at 0.34 + 0.01 = 0.35 lies
        // ahead of the plank's at 0.335, so they stay visible.
        for (var i = -2; i <= 2; i++)
            board.Add("Stripe", Prims.Cube, new(i * 0.16f, 0.28f, 0.34f), new Vector3(0.06f, 0.3f, 0.02f), new(0, 0, 35));
        board.Build(torso);
    }

    /// <summary>
    /// Hip keys are written as this rest position plus an offset, so they follow a change in Bones.
    /// An unknown path makes First throw, which surfaces when Controller is first built.
    /// </summary>
    private static Vector3 Rest(string bone) => Bones.First(b => b.Path == bone).Position;

    /// <summary>
    /// Looped clips end on the pose they start with, so the loop has no jump. With
    /// canTransitionToSelf off, firing the current state's trigger again does not restart it. The
    /// seated hip position (0, 0.14, -0.05) is absolute, unlike the other hip keys, and must be
    /// adjusted by hand if the skeleton changes.
    /// </summary>
    private static readonly Lazy<AnimatorController> Controller = new(() => new AnimatorController("Pusher")
        .State("idle", new AnimationClip("idle", loop: true)
            .SmoothPosition(Hips, K(0, Rest(Hips)), K(0.8f, Rest(Hips) + new Vector3(0, 0.015f, 0)), K(1.6f, Rest(Hips)))
            .SmoothRotation(ArmL, Swing(1.6f, new(4, 0, -2)))
            .SmoothRotation(ArmR, Swing(1.6f, new(-4, 0, 2))))
        .State("walk", Stride("walk", 0.6f, 32f, lean: 6f, armsForward: 0f))
        .State("push", Stride("push", 0.8f, 22f, lean: 20f, armsForward: -80f))
        .State("sit", new AnimationClip("sit")
            .Position(Hips, K(0, Rest(Hips)), K(0.3f, 0, 0.14f, -0.05f))
            .SmoothRotation(LegL, K(0, 0, 0, 0), K(0.3f, -80, -10, 0))
            .SmoothRotation(LegR, K(0, 0, 0, 0), K(0.3f, -80, 10, 0))
            .SmoothRotation(Torso, K(0, 0, 0, 0), K(0.3f, -18, 0, 0))
            .SmoothRotation(ArmL, K(0, 0, 0, 0), K(0.3f, -40, 0, -50))
            .SmoothRotation(ArmR, K(0, 0, 0, 0), K(0.3f, -40, 0, 50)))
        .AnyTransition("idle", "idle", 0.15f, canTransitionToSelf: false)
        .AnyTransition("walk", "walk", 0.12f, canTransitionToSelf: false)
        .AnyTransition("push", "push", 0.12f, canTransitionToSelf: false)
        .AnyTransition("sit", "sit", 0.08f, canTransitionToSelf: false)
        .Trigger("nil"));

    /// <summary>Legs swing against each other and the arms with them; pushing leans in with both hands forward.</summary>
    private static AnimationClip Stride(string name, float period, float step, float lean, float armsForward)
    {
        // The hips rise 0.03 twice per cycle, once for each leg's step: at 0.15 and 0.45 in the
        // 0.6 walk.
        var clip = new AnimationClip(name, loop: true)
            .SmoothRotation(LegL, Swing(period, new(step, 0, 0)))
            .SmoothRotation(LegR, Swing(period, new(-step, 0, 0)))
            .SmoothRotation(Torso, K(0, lean, 0, 0), K(period, lean, 0, 0))
            .SmoothPosition(Hips, K(0, Rest(Hips)), K(period / 4, Rest(Hips) + new Vector3(0, 0.03f, 0)), K(period / 2, Rest(Hips)),
                K(period * 0.75f, Rest(Hips) + new Vector3(0, 0.03f, 0)), K(period, Rest(Hips)));
        // A forward angle of zero selects the free swing, 32 * 0.8 = 25.6 degrees for the walk,
        // against the leg on the same side. Any other angle limits it to 8 degrees, so pushing
        // hands stay near -80.
        var armSwing = armsForward == 0f ? step * 0.8f : 8f;
        return clip.SmoothRotation(ArmL, Swing(period, new(-armSwing, 0, 0), new(armsForward, 0, 0)))
            .SmoothRotation(ArmR, Swing(period, new(armSwing, 0, 0), new(armsForward, 0, 0)));
    }
}
