using System.Numerics;

namespace Engine.Raylib;

/// <summary>A primitive to draw at a place, size and colour, in engine coordinates.</summary>
public readonly record struct PrimitiveDraw(Primitive Primitive, Vector3 Center, Vector3 Size, Color Color);

/// <summary>
/// The yardstick for the window's frame cost: a bare raylib frame that clears and draws the same primitives with
/// raylib's own immediate-mode shapes, no world frame, no shader of ours, no 2D pass.
/// </summary>
public static class BaselineFrame
{
    public static void Draw(Camera camera, ReadOnlySpan<PrimitiveDraw> draws)
    {
        RL.BeginDrawing();
        RL.ClearBackground(Space.ToRaylib(camera.BackgroundColor));
        RL.BeginMode3D(Space.ToRaylib(camera));
        foreach (var d in draws)
        {
            var c = Space.ToRaylib(d.Center);
            var color = Space.ToRaylib(d.Color);
            switch (d.Primitive)
            {
                case Primitive.Cube: RL.DrawCubeV(c, d.Size, color); break;
                case Primitive.Sphere: RL.DrawSphereEx(c, d.Size.X * 0.5f, 20, 28, color); break;
                default: RL.DrawCylinder(c - new Vector3(0, d.Size.Y * 0.5f, 0), d.Size.X * 0.5f, d.Size.X * 0.5f, d.Size.Y, 32, color); break;
            }
        }
        RL.EndMode3D();
        RL.EndDrawing();
    }
}
