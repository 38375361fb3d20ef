using System.Numerics;

namespace Engine.Tests.Physics;

/// <summary>
/// A static object switched off and on again (a pooled wall or target put away and spawned for the next level)
/// gets its body and shapes back instead of new ones, at the place it stands now; destroying it, switched on or
/// off, leaves no body in the physics world.
/// </summary>
public class StaticBodyKeepTests
{
    [Fact]
    public void A_static_object_switched_on_again_keeps_its_body_and_shape_and_is_met_where_it_now_stands()
    {
        var scene = new PhysicsScene();
        var wall = new SceneObject(scene.World, "wall");
        var box = wall.AddComponent<BoxCollider>();
        scene.Step();
        var (body, shape) = (box.Body, box.Shape);

        wall.SetActive(false);
        wall.Transform.Position = new Vector3(5f, 0f, 0f);
        wall.SetActive(true);
        scene.Step();

        Assert.Same(body, box.Body);
        Assert.Same(shape, box.Shape);
        Assert.True(Engine.Physics.Physics.Raycast(new Ray(new Vector3(5f, 20f, 0f), -Vector3.UnitY), out var hit));
        Assert.Same(box, hit.Collider);
        Assert.Equal(0.5f, hit.Point.Y, 3);
        Assert.False(Engine.Physics.Physics.Raycast(new Ray(new Vector3(0f, 20f, 0f), -Vector3.UnitY), out _));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_static_object_destroyed_leaves_no_body_behind(bool switchedOffFirst)
    {
        var scene = new PhysicsScene();
        var before = scene.Physics.JitterBodyCount;
        var wall = new SceneObject(scene.World, "wall");
        wall.AddComponent<BoxCollider>();
        wall.AddComponent<SphereCollider>();
        scene.Step();
        Assert.Equal(before + 1, scene.Physics.JitterBodyCount);
        if (switchedOffFirst)
        {
            wall.SetActive(false);
            scene.Step();
        }

        SceneObject.Destroy(wall);
        scene.Step();

        Assert.Equal(before, scene.Physics.JitterBodyCount);
    }
}
