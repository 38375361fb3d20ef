/*
 * Builds the field's models from primitive meshes, under a node the caller passes, except for
 * Bubble, which makes its own root. Figure and Monster go through ModelBuilder and get an animator
 * wired by Triggers. Weapon assembles its two nodes by hand, and the remaining shapes end in
 * Solid, which makes one node with a mesh and a renderer. Colour comes from a material made by
 * Lit.
 */
using System.Numerics;
using Engine;

namespace Velmoor;

/// <summary>
/// Plain primitive models for the field's templates, one function per model, each returning the model node
/// (parented under the given node) so that a finished model builder can take its place one call at a time.
/// </summary>
internal static class StandInModels
{
    /// <summary>
    /// A new material per call, so recolouring one model's material does not tint another of the
    /// same name.
    /// </summary>
    private static Material Lit(string name, Color color) => new(name) { Color = color };

    public static SceneObject Figure(World w, string skin, Transform parent)
    {
        var model = new ModelBuilder(w, "layer", parent)
            .SkinnedPart("Body", MeshFactory.Capsule(0.3f, 1.2f), new Vector3(0f, 0.6f, 0f))
            .SkinnedPart("Body/Head", MeshFactory.Sphere(0.25f), new Vector3(0f, 0.6f, 0f))
            .SkinMaterial(Lit(skin, Color.White))
            .WithAnimator(FigureAnimator(skin));
        return model.Root;
    }

    public static SceneObject Weapon(World w, string weapon, Transform parent)
    {
        var node = new SceneObject(w, "Mesh", parent);
        var part = new SceneObject(w, weapon, node.Transform);
        part.AddComponent<MeshFilter>().Mesh = MeshFactory.Cone(0.15f, 0.5f);
        // The turn is on the inner part, so the returned node itself stays unturned.
        part.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        part.AddComponent<MeshRenderer>().SharedMaterial = Lit(weapon, Color.White);
        return node;
    }

    public static SceneObject Monster(World w, string skin, int variant, Transform parent)
    {
        var model = new ModelBuilder(w, "Layer", parent)
            .SkinnedPart("Body", MeshFactory.Sphere(0.4f), new Vector3(0f, 0.5f, 0f))
            .SkinMaterial(Lit(skin, Color.White))
            .WithAnimator(MonsterAnimator(skin));
        // Only variant 2 carries the box. The body sphere reaches up to 0.5 + 0.4 = 0.9, and a box
        // 0.3 high centred at 1.05 starts at 0.9, so it rests on top.
        if (variant == 2) model.Part("TNT", MeshFactory.Box(new Vector3(0.3f, 0.3f, 0.3f)), Lit("TNT", Color.Red), new Vector3(0f, 1.05f, 0f));
        return model.Root;
    }

    public static MeshRenderer Circle(World w, Transform parent) =>
        Solid(w, "Circle", parent, MeshFactory.Cylinder(0.45f, 0.05f), new Vector3(0f, 0.025f, 0f), Color.White);

    /// <summary>
    /// Raised by half its height to stand on the parent's origin: a size.Y of 2 puts the centre at
    /// 1 and the underside at 0.
    /// </summary>
    public static MeshRenderer Block(World w, string name, Transform parent, Vector3 size, Color color) =>
        Solid(w, name, parent, MeshFactory.Box(size), new Vector3(0f, size.Y / 2f, 0f), color);

    public static MeshRenderer Disc(World w, string name, Transform parent, float radius, Color color) =>
        Solid(w, name, parent, MeshFactory.Cylinder(radius, 0.02f), new Vector3(0f, 0.01f, 0f), color);

    public static MeshRenderer Pillar(World w, string name, Transform parent, float radius, float height, Color color) =>
        Solid(w, name, parent, MeshFactory.Cylinder(radius, height), new Vector3(0f, height / 2f, 0f), color);

    public static SceneObject Bubble(World w, string name)
    {
        var root = new SceneObject(w, "Emoji-" + name);
        Solid(w, "Bubble", root.Transform, MeshFactory.Sphere(0.25f), new Vector3(0f, 1.8f, 0f), Color.White);
        return root;
    }

    private static MeshRenderer Solid(World w, string name, Transform parent, Mesh mesh, Vector3 position, Color color)
    {
        var obj = new SceneObject(w, name, parent);
        obj.Transform.LocalPosition = position;
        obj.AddComponent<MeshFilter>().Mesh = mesh;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = Lit(name, color);
        return renderer;
    }

    private static AnimatorController FigureAnimator(string skin) =>
        Triggers(new AnimatorController(skin), "idle", "sit", "nil", "shoot", "idle");

    private static AnimatorController MonsterAnimator(string skin) =>
        Triggers(new AnimatorController(skin), "idle", "sit", "hit", "idle");

    /// <summary>
    /// Gives each distinct trigger a state of the same name, entered from any state. The default
    /// state must be among the triggers, as no state is made for it separately; that is why callers
    /// pass idle twice.
    /// </summary>
    private static AnimatorController Triggers(AnimatorController controller, string first, params string[] triggers)
    {
        foreach (var t in triggers.Distinct())
        {
            controller.State(t, null).Trigger(t).AnyTransition(t, t);
        }
        return controller.Default(first);
    }
}
