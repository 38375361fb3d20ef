/*
 * Checks what the world's render registry lists as renderers and lights come and go, and what a
 * camera collects from it. Entries follow the enabled and active state, in the order they joined.
 * The last test checks the bounds a mesh renderer reports in world space.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Rendering;

public class RenderRegistryTests
{
    private readonly TestWorld _world = new();

    private RenderRegistry Registry => _world.World.Rendering;

    [Fact]
    public void Renderers_are_listed_while_enabled_and_active_in_a_stable_order()
    {
        var a = RenderScene.Cube(_world.World, "a");
        var b = RenderScene.Cube(_world.World, "b");
        var c = RenderScene.Cube(_world.World, "c");

        b.Enabled = false;
        Assert.Equal(new Renderer[] { a, c }, Registry.Renderers);

        a.SceneObject.SetActive(false);
        Assert.Equal(new Renderer[] { c }, Registry.Renderers);

        b.Enabled = true;
        a.SceneObject.SetActive(true);
        // A renderer that returns joins at the end and does not get its old place back: b came
        // back first, then a, so both now follow c.
        Assert.Equal(new Renderer[] { c, b, a }, Registry.Renderers);

        SceneObject.Destroy(c.SceneObject);
        // The destroyed object is given a step to leave the registry before the list is read.
        _world.Step();
        Assert.Equal(new Renderer[] { b, a }, Registry.Renderers);
    }

    [Fact]
    public void A_preview_camera_collects_only_the_renderers_on_its_layer()
    {
        var board = RenderScene.Cube(_world.World, "board");
        var preview = RenderScene.Cube(_world.World, "preview");
        preview.SceneObject.Layer = LayerMask.SkinPreview;
        var camera = SceneObject.Create<Camera>("PreviewCamera");
        camera.DrawOnlyLayer(LayerMask.SkinPreview);
        var main = SceneObject.Create<Camera>("Main");
        // The two masks complement each other: without this the main camera would draw the preview
        // cube as well.
        main.HideLayer(LayerMask.SkinPreview);
        var seen = new List<Renderer>();

        Registry.CollectVisible(camera, seen);
        Assert.Equal(new Renderer[] { preview }, seen);

        // The same list is passed again and must hold only the board afterwards, so CollectVisible
        // replaces what the list held instead of adding to it.
        Registry.CollectVisible(main, seen);
        Assert.Equal(new Renderer[] { board }, seen);
    }

    [Fact]
    public void Lights_are_listed_while_enabled_and_the_first_directional_one_is_the_main_light()
    {
        var torch = SceneObject.Create<Light>("Torch");
        torch.Type = LightType.Point;
        var sun = SceneObject.Create<Light>("Sun");
        // A pitch of 90 degrees turns the light's forward direction straight down, hence a
        // direction Y of -1.
        sun.Transform.EulerAngles = new Vector3(90, 0, 0);

        Assert.Equal(new[] { torch, sun }, Registry.Lights);
        // The torch was created first but is a point light, so it is passed over. The sun is
        // directional without being told so.
        Assert.Same(sun, Registry.MainLight);
        Assert.Equal(-1f, sun.Direction.Y, 4);

        sun.Enabled = false;
        // The torch is still listed, but a point light does not step in as the main light.
        Assert.Null(Registry.MainLight);
    }

    [Fact]
    public void World_bounds_of_a_mesh_renderer_follow_its_transform()
    {
        var r = RenderScene.Cube(_world.World, "moved", position: new Vector3(3, 0, 0));
        r.Transform.LocalScale = new Vector3(2, 1, 1);
        // The quarter turn about Y lays the stretched X side along Z, so the world size is 1 in X
        // and 2 in Z while the centre stays at x = 3.
        r.Transform.EulerAngles = new Vector3(0, 90, 0);

        var bounds = r.Bounds;

        Assert.Equal(3f, bounds.Center.X, 4);
        Assert.Equal(1f, bounds.Size.X, 4);
        Assert.Equal(2f, bounds.Size.Z, 4);
    }
}
