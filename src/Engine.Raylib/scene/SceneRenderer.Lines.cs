using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib.Scene;

public sealed partial class SceneRenderer
{
    /// <summary>
    /// A ribbon through the line's points, widening from start to end width, in its colour gradient: lying across
    /// the object's Z axis (flat on the board) or turned to face the camera. The material adds its texture.
    /// </summary>
    private void DrawLine(LineRenderer line)
    {
        var count = line.PositionCount;
        if (count < 2) return;
        if (!_textures.TryResolve(line.GetDrawMaterial(0).MainTexture, out var texture, out _)) texture = _textures.White;
        BeginSeeThrough(texture);
        var last = count - 1;
        Edge(line, 0, last, out var left, out var right, out var color);
        for (var i = 1; i < count; i++)
        {
            Edge(line, i, last, out var nextLeft, out var nextRight, out var nextColor);
            var u0 = (i - 1) / (float)last;
            var u1 = i / (float)last;
            RibbonVertex(left, color, u0, 0);
            RibbonVertex(right, color, u0, 1);
            RibbonVertex(nextRight, nextColor, u1, 1);
            RibbonVertex(nextLeft, nextColor, u1, 0);
            (left, right, color) = (nextLeft, nextRight, nextColor);
        }
        EndSeeThrough();
    }

    /// <summary>The ribbon's two edge points and colour at point <paramref name="i"/>, turned along the mean of its segments.</summary>
    private void Edge(LineRenderer line, int i, int last, out Vector3 left, out Vector3 right, out RColor color)
    {
        var p = line.GetWorldPosition(i);
        var before = line.GetWorldPosition(Math.Max(0, i - 1));
        var after = line.GetWorldPosition(Math.Min(last, i + 1));
        var along = after - before;
        var facing = line.Alignment == LineAlignment.TransformZ ? line.Transform.Forward : -ViewDirection(p);
        var side = Vector3.Cross(along, facing);
        var length = side.Length();
        side = length > 1e-6f ? side / length : Vector3.Zero;
        var t = i / (float)last;
        var half = line.WidthAt(t) * 0.5f;
        left = p + side * half;
        right = p - side * half;
        color = Space.ToRaylib(line.ColorAt(t));
    }

    private static void RibbonVertex(Vector3 at, RColor color, float u, float v)
    {
        RlGl.Color4ub(color.R, color.G, color.B, color.A);
        RlGl.TexCoord2f(u, v);
        var p = Space.ToRaylib(at);
        RlGl.Vertex3f(p.X, p.Y, p.Z);
    }

    /// <summary>Every live particle as a quad facing the camera, in its current colour and size.</summary>
    private void DrawParticles(ParticleSystem system)
    {
        var particles = system.Particles;
        if (particles.IsEmpty) return;
        var material = system.GetDrawMaterial(0);
        if (material.MainTexture == null || !_textures.TryResolve(material.MainTexture, out var texture, out _)) texture = _textures.Dot;
        var tint = system.GetDrawColor();
        var toWorld = system.ParticleToWorldMatrix;
        var right = _camera.Transform.Right;
        var up = _camera.Transform.Up;
        BeginSeeThrough(texture);
        foreach (ref readonly var particle in particles)
        {
            var c = system.GetCurrentColor(particle);
            var color = Space.ToRaylib(new Color(c.R * tint.R, c.G * tint.G, c.B * tint.B, c.A * tint.A));
            var half = system.GetCurrentSize(particle) * 0.5f;
            Billboard(Vector3.Transform(particle.Position, toWorld), right * half, up * half, color, 0, 0, 1, 1);
        }
        EndSeeThrough();
    }

    /// <summary>A sprite as a quad centred on its object: facing the camera as a billboard, else in the object's XY plane.</summary>
    private void DrawSprite(SpriteRenderer renderer)
    {
        if (renderer.Sprite is not { } sprite || !_textures.TryResolve(sprite.Texture, out var texture, out _)) return;
        var scale = renderer.Transform.LossyScale;
        var half = renderer.Size * 0.5f * new Vector2(scale.X, scale.Y);
        var (right, up) = renderer.Billboard
            ? (_camera.Transform.Right, _camera.Transform.Up)
            : (renderer.Transform.Right, renderer.Transform.Up);
        var r = sprite.Region;
        float u0 = r.X / (float)sprite.Texture.Width, u1 = (r.X + r.Width) / (float)sprite.Texture.Width;
        float v0 = r.Y / (float)sprite.Texture.Height, v1 = (r.Y + r.Height) / (float)sprite.Texture.Height;
        if (renderer.FlipX) (u0, u1) = (u1, u0);
        if (renderer.FlipY) (v0, v1) = (v1, v0);
        var m = renderer.GetDrawColor();
        var c = renderer.Color;
        BeginSeeThrough(texture);
        Billboard(renderer.Transform.Position, right * half.X, up * half.Y, Space.ToRaylib(new Color(c.R * m.R, c.G * m.G, c.B * m.B, c.A * m.A)), u0, v0, u1, v1);
        EndSeeThrough();
    }

    /// <summary>A quad around <paramref name="center"/>; (u0, v0) is the texture's upper left corner.</summary>
    private static void Billboard(Vector3 center, Vector3 right, Vector3 up, RColor color, float u0, float v0, float u1, float v1)
    {
        RlGl.Color4ub(color.R, color.G, color.B, color.A);
        Vertex(center - right + up, u0, v0);
        Vertex(center - right - up, u0, v1);
        Vertex(center + right - up, u1, v1);
        Vertex(center + right + up, u1, v0);
    }

    private static void Vertex(Vector3 at, float u, float v)
    {
        RlGl.TexCoord2f(u, v);
        var p = Space.ToRaylib(at);
        RlGl.Vertex3f(p.X, p.Y, p.Z);
    }
}
