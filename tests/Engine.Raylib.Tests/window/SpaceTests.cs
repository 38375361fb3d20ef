/*
 * Checks that the conversions between the engine's coordinates and raylib's agree for points,
 * cameras, model matrices and window pixels. The first two tests work out a result with the
 * engine's own maths, get the same result through Space and raylib, and compare the two within a
 * rounding tolerance. The last checks InputBridge against fixed numbers.
 */
using System.Numerics;

namespace Engine.Raylib.Tests.Window;

/// <summary>The mirror into raylib's space must put every world point where the engine's own camera maths says.</summary>
public class SpaceTests
{
    public static TheoryData<float, float, float> Points => new()
    {
        { 0, 0, 0 }, { 3, 0, 0 }, { 0, 0, 4 }, { -2.5f, 1, -3 }, { 1, -0.5f, 2 },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void Raylib_projects_a_point_where_the_engine_camera_does(float x, float y, float z)
    {
        var world = new World();
        world.Screen.Width = 540;
        world.Screen.Height = 960;
        var cameraObject = new SceneObject(world, "camera");
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = 7;
        cameraObject.Transform.Rotation = Rotations.ToQuaternion(new Vector3(42, 15, 0));
        // Backing away from the origin along its own forward axis keeps the origin on the view
        // axis, so the sample points lie in front of the camera.
        cameraObject.Transform.Position = -cameraObject.Transform.Forward * 20;
        world.RunFrame();

        var point = new Vector3(x, y, z);
        var expected = camera.WorldToScreenPoint(point);
        var actual = RL.GetWorldToScreenEx(Space.ToRaylib(point), Space.ToRaylib(camera), 540, 960);
        Assert.Equal(expected.X, actual.X, 1);
        Assert.Equal(960 - expected.Y, actual.Y, 1); // raylib's window rows run downwards
    }

    [Theory]
    [MemberData(nameof(Points))]
    public void A_model_matrix_moves_points_as_in_the_engine(float x, float y, float z)
    {
        // Row vectors apply the leftmost factor first: scale, then rotation, then translation. The
        // unequal scales and angles make a swapped axis or a wrong order show.
        var model = Matrix4x4.CreateScale(1, 2, 3) * Matrix4x4.CreateFromQuaternion(Rotations.ToQuaternion(new Vector3(10, 70, 30))) * Matrix4x4.CreateTranslation(1, 2, 5);
        var local = new Vector3(x, y, z);
        var expected = Space.ToRaylib(Vector3.Transform(local, model));
        // raylib applies its (column-vector) matrix to the point as given in raylib's space.
        var actual = Raylib_cs.Raymath.Vector3Transform(Space.ToRaylib(local), Space.ToRaylib(model));
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
        Assert.Equal(expected.Z, actual.Z, 3);
    }

    /// <summary>
    /// Only y changes, to height minus y: 960 - 900 = 60.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 960, 0, 960)]
    [InlineData(100, 900, 960, 100, 60)]
    [InlineData(10, 300, 600, 10, 300)]
    public void A_window_pixel_becomes_a_screen_point_from_the_lower_left(float wx, float wy, int height, float ex, float ey) =>
        Assert.Equal(new Vector2(ex, ey), InputBridge.ToEngine(new Vector2(wx, wy), height));
}
