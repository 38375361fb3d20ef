using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib.Rendering;

/// <summary>
/// The sun's depth picture of the ground the main camera looks at: a small depth-only framebuffer, drawn each
/// frame before the screen's cameras from an orthographic view along the light, with a shader that writes
/// nothing but depth. The lit shader compares against it through <see cref="LightViewProjection"/>.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    /// <summary>Texture unit the lit shader samples the map on, clear of the material maps raylib binds.</summary>
    public const int TextureSlot = 10;
    private const float LightDistance = 40f;

    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    private const string FragmentSource = """
        #version 330
        void main() { }
        """;

    private readonly RenderTexture2D _target;
    private Raylib_cs.Material _material;

    public ShadowMap(int size)
    {
        Size = size;
        var fbo = RlGl.LoadFramebuffer();
        var depth = RlGl.LoadTextureDepth(size, size, false);
        RlGl.FramebufferAttach(fbo, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        IsReady = fbo != 0 && depth != 0 && RlGl.FramebufferComplete(fbo);
        _target = new RenderTexture2D
        {
            Id = fbo,
            Texture = new Texture2D { Width = size, Height = size, Mipmaps = 1 },
            Depth = new Texture2D { Id = depth, Width = size, Height = size, Mipmaps = 1 },
        };
        _material = RL.LoadMaterialDefault();
        _material.Shader = RL.LoadShaderFromMemory(VertexSource, FragmentSource);
        if (!IsReady) EngineLog.Warning("window: the shadow map's framebuffer could not be made; shadows are left out");
    }

    public int Size { get; }
    public bool IsReady { get; }
    /// <summary>World (raylib space) to the map's clip space, as drawn last.</summary>
    public Matrix4x4 LightViewProjection { get; private set; }
    public uint DepthTexture => _target.Depth.Id;
    /// <summary>World units across the map, as drawn last.</summary>
    public float Extent { get; private set; } = 1f;

    /// <summary>Starts drawing casters: the view along <paramref name="lightDirection"/> centred on <paramref name="focus"/>, <paramref name="extent"/> units across (engine space).</summary>
    public void Begin(Vector3 focus, Vector3 lightDirection, float extent)
    {
        Extent = extent;
        var direction = Vector3.Normalize(Space.ToRaylib(lightDirection));
        var centre = Space.ToRaylib(focus);
        var up = MathF.Abs(direction.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var view = new Camera3D(centre - direction * LightDistance, centre, up, extent, CameraProjection.Orthographic);
        RL.BeginTextureMode(_target);
        RL.ClearBackground(RColor.White);
        RL.BeginMode3D(view);
        LightViewProjection = Raymath.MatrixMultiply(RlGl.GetMatrixModelview(), RlGl.GetMatrixProjection());
    }

    /// <summary>One caster, depth only; <paramref name="model"/> in raylib space.</summary>
    public void Draw(Raylib_cs.Mesh mesh, Matrix4x4 model) => RL.DrawMesh(mesh, _material, model);

    public void End()
    {
        RL.EndMode3D();
        RL.EndTextureMode();
    }

    /// <summary>Binds the map for the lit shader's next draws, or lets it go.</summary>
    public void Bind(bool on)
    {
        RlGl.ActiveTextureSlot(TextureSlot);
        if (on) RlGl.EnableTexture(DepthTexture);
        else RlGl.DisableTexture();
        RlGl.ActiveTextureSlot(0);
    }

    public void Dispose()
    {
        RL.UnloadShader(_material.Shader);
        RlGl.UnloadTexture(_target.Depth.Id);
        RlGl.UnloadFramebuffer(_target.Id);
    }
}
