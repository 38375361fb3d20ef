using System.Numerics;

namespace Engine.Raylib.Scene;

public sealed partial class SceneRenderer
{
    /// <summary>Texels along each side of the sun's depth picture: small, as a software renderer pays per texel.</summary>
    public const int ShadowMapSize = 512;

    /// <summary>The sun's picture is drawn every this many frames; between them the last one serves (three frames' lag at 60 fps).</summary>
    public const int ShadowMapInterval = 4;

    private ShadowMap? _shadowMap;
    private Camera? _shadowedCamera;
    private int _framesSinceShadowMap = ShadowMapInterval;
    private (Vector3 Position, Quaternion Rotation, float Size) _shadowedView;

    /// <summary>Casters darken what lies behind them from the sun (a shadow map), for the main camera's view.</summary>
    public bool ShadowMapping { get; set; } = true;

    /// <summary>
    /// Draws the sun's depth picture of what the main camera sees, before any screen camera draws (outside any
    /// texture or 3D mode). Only an orthographic main camera in a world with a directional light gets one.
    /// </summary>
    internal void DrawShadowMap(World world, Lighting lighting)
    {
        _shadowedCamera = null;
        var main = Camera.Main;
        if (!ShadowMapping || main is not { IsActiveAndEnabled: true, Orthographic: true, RendersToTexture: false } || main.World != world
            || world.Rendering.MainLight == null)
            return;
        _shadowMap ??= new ShadowMap(ShadowMapSize);
        if (!_shadowMap.IsReady) return;
        var t = main.Transform;
        var view = (t.Position, t.Rotation, main.OrthographicSize);
        if (++_framesSinceShadowMap < ShadowMapInterval && view == _shadowedView)
        {
            _shadowedCamera = main;
            return;
        }
        _framesSinceShadowMap = 0;
        _shadowedView = view;
        var down = MathF.Max(0.2f, -t.Forward.Y);
        var focus = t.Position + t.Forward * ((t.Position.Y - ShadowPlaneHeight) / down);
        var aspect = main.PixelHeight > 0 ? main.PixelWidth / (float)main.PixelHeight : 1f;
        // the ground the camera sees, whichever way the light's square lies over it
        var extent = 2f * new Vector2(main.OrthographicSize * aspect, main.OrthographicSize / down).Length();
        world.Rendering.CollectVisible(main, _visible);
        _shadowMap.Begin(focus, lighting.Direction, extent);
        for (var i = 0; i < _visible.Count; i++)
        {
            var renderer = _visible[i];
            // the ground itself (what reaches below it) only receives: it is most of the picture's area
            if (!renderer.CastShadows || IsSeeThrough(renderer) || renderer.Bounds.Min.Y < ShadowPlaneHeight - 0.02f) continue;
            switch (renderer)
            {
                case MeshRenderer { Mesh: { } mesh } meshRenderer:
                    Cast(mesh, meshRenderer.LocalToWorldMatrix);
                    break;
                case SkinnedMeshRenderer skinned:
                    var pieces = skinned.Pieces;
                    for (var p = 0; p < pieces.Count; p++) Cast(pieces[p].Mesh, pieces[p].LocalToWorldMatrix);
                    break;
            }
        }
        _shadowMap.End();
        _shadowedCamera = main;
    }

    private void Cast(Mesh mesh, Matrix4x4 model)
    {
        if (_meshes.TryGet(mesh, out var gpu)) _shadowMap!.Draw(gpu, Space.ToRaylib(model));
    }

    /// <summary>Shades the coming draws of <paramref name="camera"/> against the map when it is the one the map was drawn for.</summary>
    private void BeginShadows(Camera camera)
    {
        if (camera != _shadowedCamera) return;
        _shadowMap!.Bind(true);
        _shader.SetShadows(_shadowMap);
    }

    private void EndShadows(Camera camera)
    {
        if (camera != _shadowedCamera) return;
        _shader.SetShadows(null);
        _shadowMap!.Bind(false);
    }
}
