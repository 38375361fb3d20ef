/*
 * Orders and draws what must blend over the solid scene. DrawOpaque fills _sorted through Defer,
 * then DrawSorted sorts it in place and hands each entry to the draw method for its kind. Draw
 * clears the list for each camera, as the distances hold for one view only.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Raylib.Scene;

public sealed partial class SceneRenderer
{
    private readonly record struct SortedDraw(Renderer Renderer, int SortingOrder, float Distance, int Sequence);

    // Cached so that sorting the span allocates nothing.
    private static readonly Comparison<SortedDraw> BackToFront = static (a, b) =>
    {
        var c = a.SortingOrder.CompareTo(b.SortingOrder);
        if (c != 0) return c;
        c = b.Distance.CompareTo(a.Distance);
        // Span sorting is unstable, so the sequence keeps equal entries in the order they were
        // deferred.
        return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
    };

    private void Defer(Renderer renderer, Vector3 at)
    {
        // Depth along the view direction, not straight-line distance; it is negative behind the
        // camera.
        var distance = Vector3.Dot(at - _camera.Transform.Position, _camera.Transform.Forward);
        _sorted.Add(new SortedDraw(renderer, renderer.SortingOrder, distance, _sorted.Count));
    }

    private void DrawSorted()
    {
        if (_sorted.Count == 0) return;
        var span = CollectionsMarshal.AsSpan(_sorted);
        span.Sort(BackToFront);
        foreach (var draw in span)
        {
            switch (draw.Renderer)
            {
                case LineRenderer line: DrawLine(line); break;
                case ParticleSystem particles: DrawParticles(particles); break;
                case SpriteRenderer sprite: DrawSprite(sprite); break;
                case MeshRenderer { Mesh: { } mesh } meshRenderer:
                    // Still depth tested, but writes none, so it cannot hide see-through surfaces
                    // drawn after it.
                    RlGl.DisableDepthMask();
                    DrawMesh(mesh, meshRenderer, meshRenderer.LocalToWorldMatrix);
                    RlGl.EnableDepthMask();
                    break;
                case SkinnedMeshRenderer skinned:
                    RlGl.DisableDepthMask();
                    DrawPieces(skinned);
                    RlGl.EnableDepthMask();
                    break;
            }
        }
    }
}
