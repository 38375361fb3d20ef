/*
 * Checks that a model built from slash-separated paths becomes a hierarchy of named objects.
 * Skinned parts become pieces of one SkinnedMeshRenderer on the root, each following its own bone,
 * while a plain part carries its own MeshRenderer. Monster supplies the model, and its offsets and
 * radii are what the expected numbers come from.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Rendering;

public class ModelBuilderTests
{
    private readonly TestWorld _world = new();

    private ModelBuilder Monster() =>
        new ModelBuilder(_world.World, "Monster")
            .SkinMaterial(new Material("MonsterSkin"))
            .SkinnedPart("Body", MeshFactory.Sphere(0.5f), new Vector3(0, 0.5f, 0))
            .SkinnedPart("Body/Head", MeshFactory.Sphere(0.3f), new Vector3(0, 0.7f, 0))
            .Part("Body/Club", MeshFactory.Cylinder(0.05f, 0.8f), position: new Vector3(0.6f, 0, 0));

    [Fact]
    public void Parts_are_named_children_found_by_path_and_the_body_is_one_skinned_renderer()
    {
        var model = Monster();

        Assert.Same(model.Find("Body/Head"), model.Root.Transform.Find("Body/Head"));
        // Part positions are relative to the parent: the body at 0.5 plus the head's 0.7 gives
        // 1.2.
        Assert.Equal(new Vector3(0, 1.2f, 0), model.Find("Body/Head").Position);
        var skin = model.Root.GetComponent<SkinnedMeshRenderer>()!;
        Assert.Equal(2, skin.Pieces.Count);
        Assert.Equal("MonsterSkin", skin.SharedMaterial.Name);
        Assert.NotNull(model.Find("Body/Club").SceneObject.GetComponent<MeshRenderer>());
        // A path can be used once; a second part at the same path is refused.
        Assert.Throws<ArgumentException>(() => model.Part("Body/Head", null));
    }

    [Fact]
    public void Skin_pieces_follow_their_bones()
    {
        var model = Monster();
        var skin = model.Skin!;

        model.Find("Body/Head").LocalPosition = new Vector3(0, 2f, 0);

        // Pieces keep the order they were added in, so index 1 is the head: 0.5 + 2 = 2.5, and its
        // radius of 0.3 puts the top of the bounds at 2.8.
        Assert.Equal(2.5f, skin.Pieces[1].LocalToWorldMatrix.Translation.Y, 4);
        Assert.Equal(2.8f, skin.Bounds.Max.Y, 3);
    }

    [Fact]
    public void A_copy_of_a_model_moves_its_own_bones()
    {
        var original = Monster().Root;

        var copy = SceneObject.Instantiate(original);
        var skin = copy.GetComponent<SkinnedMeshRenderer>()!;

        // Bones must be redirected into the copied hierarchy; otherwise the copy's skin would move
        // with the original.
        Assert.All(skin.Pieces, p => Assert.True(p.Bone.IsChildOf(copy.Transform)));
    }
}
