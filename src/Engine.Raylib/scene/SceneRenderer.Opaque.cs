/*
 * Draws the current camera's solid meshes and the blobs under casters, and holds the Begin/End
 * bracket that the blended quads share. DrawOpaque walks _visible, which Draw fills beforehand:
 * solid meshes are drawn at once, while everything blended goes through Defer to wait for
 * DrawSorted. DrawMesh serves both phases, rewriting the shared _material and the shader's unlit
 * switch on each call. DrawShadows has to follow the solid meshes, because its discs are depth
 * tested against them and blended over them.
 */
using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib.Scene;

public sealed partial class SceneRenderer
{
    private void DrawOpaque()
    {
        for (var i = 0; i < _visible.Count; i++)
        {
            var renderer = _visible[i];
            switch (renderer)
            {
                // A MeshRenderer with a null Mesh matches no case, so it is skipped.
                case MeshRenderer { Mesh: { } mesh } meshRenderer:
                    if (IsSeeThrough(renderer)) Defer(renderer, meshRenderer.Bounds.Center);
                    else DrawMesh(mesh, renderer, meshRenderer.LocalToWorldMatrix);
                    break;
                case SkinnedMeshRenderer skinned:
                    if (IsSeeThrough(renderer)) Defer(renderer, skinned.Transform.Position);
                    else DrawPieces(skinned);
                    break;
                case LineRenderer or ParticleSystem or SpriteRenderer:
                    Defer(renderer, renderer.Bounds.Center);
                    break;
            }
        }
    }

    /// <summary>
    /// Alpha of 0.999 or more counts as solid and writes depth; 0.99 is deferred and blended.
    /// </summary>
    private static bool IsSeeThrough(Renderer renderer) => renderer.GetDrawColor().A < 0.999f;

    private void DrawPieces(SkinnedMeshRenderer skinned)
    {
        var pieces = skinned.Pieces;
        for (var p = 0; p < pieces.Count; p++) DrawMesh(pieces[p].Mesh, skinned, pieces[p].LocalToWorldMatrix);
    }

    private unsafe void DrawMesh(Mesh mesh, Renderer renderer, Matrix4x4 model)
    {
        if (!_meshes.TryGet(mesh, out var gpu)) return;
        var material = renderer.GetDrawMaterial(0);
        if (!_textures.TryResolve(material.MainTexture, out var texture, out _)) texture = _textures.White;
        _shader.SetUnlit(material.Shading != Shading.Lit);
        // All draws share this map, so colour and texture are both set each time, or the previous
        // mesh's would carry over.
        var map = &_material.Maps[(int)MaterialMapIndex.Albedo];
        map->Color = Space.ToRaylib(renderer.GetDrawColor());
        map->Texture = texture;
        RL.DrawMesh(gpu, _material, Space.ToRaylib(model));
    }

    /// <summary>
    /// A soft dark disc on the ground under each shadow caster, as wide as its bounds and fainter the higher it
    /// floats. Casters that reach below the ground are the ground itself and cast none.
    /// </summary>
    private void DrawShadows()
    {
        var ground = ShadowPlaneHeight;
        var begun = false;
        for (var i = 0; i < _visible.Count; i++)
        {
            var renderer = _visible[i];
            if (!renderer.CastShadows || renderer is not (MeshRenderer or SkinnedMeshRenderer)) continue;
            if (renderer is MeshRenderer { Mesh: null }) continue;
            var bounds = renderer.Bounds;
            var lift = bounds.Min.Y - ground;
            if (lift < -0.02f) continue;
            // With a lift of 2, fade is 0.5, the half extents are 0.67 of the bounds' size and, at
            // strength 0.4, alpha is 51. From a lift of 4 up nothing is drawn.
            var fade = 1f - Mathf.Clamp01(lift / 4f);
            if (fade <= 0f) continue;
            if (!begun)
            {
                BeginSeeThrough(_textures.Blob);
                begun = true;
            }
            var half = new Vector2(bounds.Size.X, bounds.Size.Z) * (0.62f + 0.1f * (1f - fade));
            // Raised slightly so that the disc passes the depth test against the ground it lies
            // on.
            var c = bounds.Center with { Y = ground + 0.015f };
            RlGl.Color4ub(0, 0, 0, (byte)(255 * ShadowStrength * fade));
            Corner(c, -half.X, -half.Y, 0, 0);
            Corner(c, -half.X, half.Y, 0, 1);
            Corner(c, half.X, half.Y, 1, 1);
            Corner(c, half.X, -half.Y, 1, 0);
        }
        if (begun) EndSeeThrough();
    }

    private static void Corner(Vector3 center, float dx, float dz, float u, float v)
    {
        RlGl.TexCoord2f(u, v);
        var p = Space.ToRaylib(center + new Vector3(dx, 0, dz));
        RlGl.Vertex3f(p.X, p.Y, p.Z);
    }

    /// <summary>Starts immediate quads that blend over what is drawn, test depth but do not write it, and show both faces.</summary>
    private static void BeginSeeThrough(Texture2D texture)
    {
        // Flushes what is already batched, which would otherwise be drawn under the state set
        // below.
        RlGl.DrawRenderBatchActive();
        RlGl.DisableDepthMask();
        RlGl.DisableBackfaceCulling();
        // The texture is set after the mode: a change of mode starts a draw on rlgl's default texture.
        RlGl.Begin(DrawMode.Quads);
        RlGl.SetTexture(texture.Id);
    }

    private static void EndSeeThrough()
    {
        RlGl.End();
        RlGl.SetTexture(0);
        // The quads must be flushed before culling and depth writes return, since rlgl applies the
        // state in force when the batch is drawn.
        RlGl.DrawRenderBatchActive();
        RlGl.EnableBackfaceCulling();
        RlGl.EnableDepthMask();
    }
}
