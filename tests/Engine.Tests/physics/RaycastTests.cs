/*
 * Checks the static ray queries of the physics engine against boxes at known places. Row and Block
 * build a fresh scene whose world becomes the current one, and the queries then find it without
 * being handed a scene. The tests cover layer masks, trigger filtering, maximum distance, hit
 * geometry, the order of several hits, edits made without a physics step, and rays cast from a
 * camera's pixels.
 */
using System.Numerics;

namespace Engine.Tests.Physics;

public class RaycastTests
{
    /// <summary>Along +x from the origin: a HitTrigger trigger at 1, a Default box at 2, a Plat box at 4, a TouchTrigger box at 6.</summary>
    private static PhysicsScene Row()
    {
        var scene = new PhysicsScene();
        scene.TriggerZone("hit volume", new Vector3(1, 0, 0), new Vector3(0.5f, 1, 1)).SceneObject.Layer = LayerMask.HitTrigger;
        Block(scene, "crate", 2, LayerMask.Default);
        Block(scene, "board", 4, LayerMask.Plat);
        Block(scene, "figure", 6, LayerMask.TouchTrigger);
        return scene;
    }

    private static void Block(PhysicsScene scene, string name, float x, int layer)
    {
        var obj = new SceneObject(scene.World, name) { Layer = layer };
        obj.Transform.Position = new Vector3(x, 0, 0);
        // With no Rigidbody this is a static collider, and its default size is one unit, so a
        // block at x has its near face at x - 0.5.
        obj.AddComponent<BoxCollider>();
    }

    /// <summary>
    /// The direction has length 2, so a hit distance of 1.5 shows that distances are in world units
    /// and not in multiples of this vector.
    /// </summary>
    private static readonly Ray AlongX = new(Vector3.Zero, new Vector3(2, 0, 0));

    /// <summary>
    /// A null name means that no hit is expected. With Plat and a limit of 3 the ray stops short of
    /// the board, whose near face is at 3.5. HitTrigger with triggers off finds nothing, because
    /// the volume is the sole object on that layer.
    /// </summary>
    public static TheoryData<string[], bool, float, string?> Casts => new()
    {
        // layers, hit triggers, max distance, expected object
        { ["Default", "Plat", "TouchTrigger", "HitTrigger"], true, 100f, "hit volume" },
        { ["Default", "Plat", "TouchTrigger", "HitTrigger"], false, 100f, "crate" },
        { ["HitTrigger"], false, 100f, null },
        { ["Plat"], true, 100f, "board" },
        { ["Plat", "TouchTrigger"], true, 100f, "board" },
        { ["TouchTrigger"], true, 100f, "figure" },
        { ["Plat"], true, 3f, null },
        { ["UI"], true, 100f, null },
    };

    [Theory]
    [MemberData(nameof(Casts))]
    public void A_ray_returns_the_nearest_hit_on_its_layers(string[] layers, bool hitTriggers, float maxDistance, string? expected)
    {
        var scene = Row();

        var hit = Engine.Physics.Physics.Raycast(AlongX, out var result, maxDistance, LayerMask.GetMask(layers), hitTriggers);

        Assert.Equal(expected != null, hit);
        if (expected != null) Assert.Equal(expected, result.SceneObject.Name);
        Assert.Same(scene.World, World.Current);
    }

    [Fact]
    public void A_hit_gives_point_normal_and_distance_and_RaycastAll_lists_every_hit_nearest_first()
    {
        Row();

        Assert.True(Engine.Physics.Physics.Raycast(AlongX, out var hit, hitTriggers: false));
        Assert.Equal(1.5f, hit.Point.X, 3);
        Assert.Equal(1.5f, hit.Distance, 3);
        Assert.True(Vector3.Dot(hit.Normal, -Vector3.UnitX) > 0.999f, $"{hit.Normal}");

        // With no arguments beyond the ray, triggers are included. The figure stays in the second
        // list because its collider is solid, whatever its layer is called.
        var all = Engine.Physics.Physics.RaycastAll(AlongX);
        Assert.Equal(["hit volume", "crate", "board", "figure"], all.Select(h => h.SceneObject.Name));
        Assert.Equal(["crate", "board", "figure"], Engine.Physics.Physics.RaycastAll(AlongX, hitTriggers: false).Select(h => h.SceneObject.Name));
    }

    [Fact]
    public void Rays_see_colliders_moved_or_disabled_since_the_last_step()
    {
        var scene = Row();
        var crate = scene.World.Scenes.ActiveScene.GetRootGameObjects().Single(o => o.Name == "crate");

        // No step runs between the edits and the casts, so the queries must pick up the new state
        // themselves. The crate's top is now at 5 + 0.5 = 5.5.
        crate.Transform.Position = new Vector3(0, 5, 0);
        Assert.True(Engine.Physics.Physics.Raycast(new Ray(new Vector3(0, 10, 0), -Vector3.UnitY), out var moved));
        Assert.Equal("crate", moved.SceneObject.Name);
        Assert.Equal(5.5f, moved.Point.Y, 3);

        crate.GetComponent<BoxCollider>()!.Enabled = false;
        Assert.False(Engine.Physics.Physics.Raycast(new Ray(new Vector3(0, 10, 0), -Vector3.UnitY), out _));
    }

    [Fact]
    public void A_camera_ray_through_a_screen_point_hits_what_is_drawn_there()
    {
        var scene = new PhysicsScene();
        Block(scene, "board", 0, LayerMask.Plat);
        var camera = new SceneObject(scene.World, "camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 10, 0);
        // The view points straight down, parallel to the y axis, so z has to serve as the up
        // direction.
        camera.Transform.LookAt(Vector3.Zero, Vector3.UnitZ);
        var centre = new Vector2(camera.PixelWidth / 2f, camera.PixelHeight / 2f);

        Assert.True(Engine.Physics.Physics.RaycastFromScreen(camera, centre, out var hit, LayerMask.GetMask("Plat")));
        Assert.Equal("board", hit.SceneObject.Name);
        Assert.Equal(0.5f, hit.Point.Y, 3);
        // Pixel (0, 0) is a corner of the view, where the ray passes beside the one-unit board.
        Assert.False(Engine.Physics.Physics.RaycastFromScreen(camera, Vector2.Zero, out _, LayerMask.GetMask("Plat")));
        Assert.False(Engine.Physics.Physics.RaycastFromScreen(camera, centre, out _, LayerMask.GetMask("TouchTrigger")));
    }
}
