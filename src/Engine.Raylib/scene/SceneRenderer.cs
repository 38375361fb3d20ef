using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib.Scene;

/// <summary>
/// Draws a world's renderers as each enabled camera sees them, in camera depth order. Cameras with a target
/// texture draw first, into it; the others draw onto the screen, sharing its depth buffer. Per camera: the
/// opaque meshes (lit or unlit, shaded against the sun's shadow map for the main camera), soft blobs under shadow casters, then lines, particles, sprites and
/// see-through meshes by sorting order and from far to near. Nothing is allocated per frame once lists have grown.
/// </summary>
public sealed partial class SceneRenderer : IDisposable
{
    private readonly MeshUploads _meshes = new();
    private readonly RenderTargets _targets = new();
    private readonly SceneTextures _textures;
    private readonly LitShader _shader = new();
    private readonly List<Camera> _cameras = new();
    private readonly List<Renderer> _visible = new();
    private readonly List<SortedDraw> _sorted = new();
    private Raylib_cs.Material _material;
    private Camera _camera = null!;

    internal SceneRenderer(TextureCache textures)
    {
        _textures = new SceneTextures(textures, _targets);
        _material = RL.LoadMaterialDefault();
        _material.Shader = _shader.Shader;
    }

    /// <summary>Height of the ground that blob shadows lie on, in world units.</summary>
    public float ShadowPlaneHeight { get; set; }
    /// <summary>Darkness of a shadow right under its caster, 0..1.</summary>
    public float ShadowStrength { get; set; } = 0.4f;
    /// <summary>Meshes uploaded so far; each engine mesh is uploaded once.</summary>
    public int UploadedMeshCount => _meshes.Count;

    internal SceneTextures Textures => _textures;

    /// <summary>The GPU copy of a mesh, uploaded now if it was not yet; false for a mesh that cannot be drawn.</summary>
    internal bool TryGetUploaded(Mesh mesh, out Raylib_cs.Mesh gpu) => _meshes.TryGet(mesh, out gpu);

    /// <summary>The enabled cameras that draw onto the screen, lowest depth first.</summary>
    public IReadOnlyList<Camera> ScreenCameras(World world)
    {
        CollectCameras(world, toTexture: false);
        return _cameras;
    }

    internal void SetLighting(Lighting lighting) => _shader.SetLighting(lighting);

    /// <summary>Draws every camera that has a target texture into that texture. Call outside any 3D mode.</summary>
    internal void DrawTargets(World world)
    {
        CollectCameras(world, toTexture: true);
        for (var i = 0; i < _cameras.Count; i++)
        {
            var camera = _cameras[i];
            var target = _targets.Get(camera.TargetTexture!);
            RL.BeginTextureMode(target);
            if (camera.ClearColor) RL.ClearBackground(Space.ToRaylib(camera.BackgroundColor));
            RL.BeginMode3D(Space.ToRaylib(camera));
            Draw(world, camera);
            RL.EndMode3D();
            RL.EndTextureMode();
        }
    }

    /// <summary>Draws what <paramref name="camera"/> sees, inside its 3D mode.</summary>
    internal void Draw(World world, Camera camera)
    {
        _camera = camera;
        world.Rendering.CollectVisible(camera, _visible);
        _sorted.Clear();
        BeginShadows(camera);
        DrawOpaque();
        EndShadows(camera);
        DrawShadows();
        DrawSorted();
    }

    private void CollectCameras(World world, bool toTexture)
    {
        _cameras.Clear();
        var all = Camera.All;
        for (var i = 0; i < all.Count; i++)
        {
            var c = all[i];
            if (!c.IsActiveAndEnabled || c.World != world || c.RendersToTexture != toTexture) continue;
            // Insertion keeps cameras of equal depth in the order they were enabled.
            var at = _cameras.Count;
            while (at > 0 && _cameras[at - 1].Depth > c.Depth) at--;
            _cameras.Insert(at, c);
        }
    }

    private Vector3 ViewDirection(Vector3 at) =>
        _camera.Orthographic ? _camera.Transform.Forward : Vector3.Normalize(at - _camera.Transform.Position);

    public void Dispose()
    {
        _meshes.Dispose();
        _targets.Dispose();
        _textures.Dispose();
        _shader.Dispose();
        _shadowMap?.Dispose();
    }
}
