/*
 * Checks the camera's conversions between world points, screen points and rays. BoardCamera sets
 * up one tilted orthographic view on a portrait screen, and the tests adapt it for a render
 * texture or for perspective. Screen points carry the depth in front of the camera as Z, which the
 * way back to the world needs, while rays are made from X and Y alone.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Rendering;

public class CameraTests
{
    private readonly TestWorld _world = new();

    /// <summary>The board camera: orthographic, above and behind the board, tilted 60° down.</summary>
    private Camera BoardCamera()
    {
        // OrthographicSize is half the view's height, so at 720 by 1280 the view is 12 units high
        // and 12 * 720 / 1280 = 6.75 wide.
        _world.World.Screen.Width = 720;
        _world.World.Screen.Height = 1280;
        var camera = SceneObject.Create<Camera>("Main Camera");
        camera.Transform.Position = new Vector3(0, 10, -6);
        camera.Transform.EulerAngles = new Vector3(60, 0, 0);
        camera.OrthographicSize = 6f;
        return camera;
    }

    /// <summary>
    /// The points lie at several heights, not just on the plane y = 0, so an error in depth cannot
    /// hide.
    /// </summary>
    public static TheoryData<float, float, float> BoardPoints => new()
    {
        { 0f, 0f, 0f },
        { 2.5f, 0f, -1.5f },
        { -3f, 1f, 4f },
        { 1f, -0.5f, 2f },
    };

    [Theory]
    [MemberData(nameof(BoardPoints))]
    public void World_to_screen_and_back_returns_the_same_point(float x, float y, float z)
    {
        var camera = BoardCamera();
        var world = new Vector3(x, y, z);

        var screen = camera.WorldToScreenPoint(world);
        var back = camera.ScreenToWorldPoint(screen);

        Assert.True(Vector3.Distance(world, back) < 1e-3f, $"{world} came back as {back}");
    }

    [Theory]
    [MemberData(nameof(BoardPoints))]
    public void The_ray_through_a_point_s_screen_position_passes_through_the_point(float x, float y, float z)
    {
        var camera = BoardCamera();
        var world = new Vector3(x, y, z);

        var ray = camera.ScreenPointToRay(new Vector2(camera.WorldToScreenPoint(world).X, camera.WorldToScreenPoint(world).Y));

        Assert.True(Vector3.Distance(ray.Direction, camera.Transform.Forward) < 1e-5f, "orthographic rays are parallel to the view");
        // The length of the point's offset along the ray. Walking that far must land on the point
        // itself, which proves the ray meets it and does not merely run beside it.
        var along = Vector3.Dot(world - ray.Origin, ray.Direction);
        Assert.True(along > 0, "the point lies in front of the near plane");
        Assert.True(Vector3.Distance(ray.GetPoint(along), world) < 1e-3f);
    }

    [Fact]
    public void The_screen_centre_looks_along_the_tilted_view_and_the_top_edge_is_half_the_size_above()
    {
        var camera = BoardCamera();

        var centre = camera.ScreenPointToRay(new Vector2(360, 640));
        // Screen Y grows upwards, so 1280 is the top edge. Depth 0 is the plane through the
        // camera's own position, which makes the distance exactly 6, whereas rays start on the
        // near plane.
        var top = camera.ScreenToWorldPoint(new Vector3(360, 1280, 0));

        Assert.True(Vector3.Distance(centre.Origin, camera.Transform.Position + camera.Transform.Forward * camera.NearClip) < 1e-4f);
        Assert.Equal(-MathF.Sin(60f * Mathf.Deg2Rad), centre.Direction.Y, 4);
        Assert.Equal(6f, Vector3.Distance(top, camera.Transform.Position), 3);
    }

    [Fact]
    public void A_camera_drawing_into_a_texture_measures_the_screen_by_the_texture()
    {
        var camera = BoardCamera();
        camera.TargetTexture = new RenderTexture("SkinPreview", 256, 512);
        camera.DrawOnlyLayer(LayerMask.SkinPreview);

        // The texture's aspect is 256 / 512 = 0.5, so half the view's width is 6 * 0.5 = 3. A
        // point 3 units to the right is therefore on the right edge, at pixel 256.
        var right = camera.WorldToScreenPoint(camera.Transform.Position + camera.Transform.Right * camera.OrthographicSize * 0.5f);

        Assert.True(camera.RendersToTexture);
        Assert.Equal(0.5f, camera.Aspect);
        Assert.Equal(256f, right.X, 3);
        Assert.True(camera.DrawsLayer(LayerMask.SkinPreview));
        Assert.False(camera.DrawsLayer(LayerMask.Default));
    }

    [Fact]
    public void Perspective_round_trips_keep_the_distance_in_front()
    {
        var camera = BoardCamera();
        camera.Orthographic = false;
        var world = new Vector3(1.5f, 0f, 2f);

        var screen = camera.WorldToScreenPoint(world);
        var ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));

        // In perspective a pixel covers different world positions at different depths, so this
        // works because Z still holds the distance in front.
        Assert.True(Vector3.Distance(camera.ScreenToWorldPoint(screen), world) < 1e-3f);
        var along = Vector3.Dot(world - ray.Origin, ray.Direction);
        Assert.True(Vector3.Distance(ray.GetPoint(along), world) < 1e-3f);
    }
}
