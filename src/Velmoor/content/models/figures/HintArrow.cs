using System.Numerics;
using Engine;
using static Velmoor.Content.Keys;

namespace Velmoor.Content;

/// <summary>The bouncing arrow that points down at a figure whose path is still to be drawn.</summary>
public static class HintArrow
{
    private static readonly Lazy<AnimatorController> Bounce = new(() =>
    {
        var clip = new AnimationClip("bounce", loop: true)
            .SmoothPosition("Bob", K(0, 0, 0.22f, 0), K(0.35f, 0, 0, 0), K(0.7f, 0, 0.22f, 0))
            .SmoothScale("Bob", K(0, 1, 1, 1), K(0.3f, 1, 1, 1), K(0.35f, 1.15f, 0.85f, 1.15f), K(0.42f, 1, 1, 1), K(0.7f, 1, 1, 1));
        return new AnimatorController("HintArrow").State("bounce", clip);
    });

    private static readonly Lazy<Mesh> Shape = new(() =>
    {
        var k = new MeshKit();
        k.Add(Prims.Cone, UvRect.Whole, MeshKit.Place(new(0, 0.12f, 0), new(0.34f, 0.26f, 0.34f), new(180, 0, 0)));
        k.Add(Prims.Can, UvRect.Whole, MeshKit.Place(new(0, 0.38f, 0), new(0.14f, 0.3f, 0.14f), default));
        return k.Build("HintArrow");
    });

    /// <summary>The arrow node, hidden, with its tip at the node's origin.</summary>
    public static SceneObject Build(Transform parent)
    {
        var arrow = new SceneObject(parent.World, "Arrow", parent);
        var bob = new SceneObject(parent.World, "Bob", arrow.Transform);
        bob.AddComponent<MeshFilter>().Mesh = Shape.Value;
        var renderer = bob.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = Mat.Unlit("HintArrow", Color.FromHex("#FFD93B"));
        renderer.CastShadows = false;
        arrow.AddComponent<Animator>().Controller = Bounce.Value;
        arrow.SetActive(false);
        return arrow;
    }
}
