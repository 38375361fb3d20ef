using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib.Rendering;

/// <summary>
/// The shader of lit surfaces: one directional light plus an ambient that blends from a ground to a sky colour
/// by the surface's facing, and a soft wrap so shaded sides never go flat black.
/// </summary>
internal sealed class LitShader : IDisposable
{
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        out vec4 fragColor;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 skyAmbient;
        uniform vec3 groundAmbient;
        uniform float unlit;
        out vec4 finalColor;
        void main()
        {
            vec4 base = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            vec3 n = normalize(fragNormal);
            float wrap = 0.25;
            float diffuse = max((dot(n, -lightDirection) + wrap) / (1.0 + wrap), 0.0);
            vec3 ambient = mix(groundAmbient, skyAmbient, n.y * 0.5 + 0.5);
            vec3 lit = base.rgb * (ambient + lightColor * diffuse);
            finalColor = vec4(mix(lit, base.rgb, unlit), base.a);
        }
        """;

    private readonly int _lightDirection, _lightColor, _skyAmbient, _groundAmbient, _unlit;

    public LitShader()
    {
        Shader = RL.LoadShaderFromMemory(VertexSource, FragmentSource);
        _lightDirection = RL.GetShaderLocation(Shader, "lightDirection");
        _lightColor = RL.GetShaderLocation(Shader, "lightColor");
        _skyAmbient = RL.GetShaderLocation(Shader, "skyAmbient");
        _groundAmbient = RL.GetShaderLocation(Shader, "groundAmbient");
        _unlit = RL.GetShaderLocation(Shader, "unlit");
        SetLighting(Lighting.Default);
        SetUnlit(false);
    }

    public Raylib_cs.Shader Shader { get; }

    public void SetLighting(Lighting lighting)
    {
        var dir = Vector3.Normalize(Space.ToRaylib(lighting.Direction));
        RL.SetShaderValue(Shader, _lightDirection, dir, ShaderUniformDataType.Vec3);
        RL.SetShaderValue(Shader, _lightColor, Rgb(lighting.LightColor, lighting.Intensity), ShaderUniformDataType.Vec3);
        RL.SetShaderValue(Shader, _skyAmbient, Rgb(lighting.SkyAmbient, 1f), ShaderUniformDataType.Vec3);
        RL.SetShaderValue(Shader, _groundAmbient, Rgb(lighting.GroundAmbient, 1f), ShaderUniformDataType.Vec3);
    }

    private bool? _unlitSet;

    /// <summary>Flat colour for the next draws; the uniform is only sent when it changes.</summary>
    public void SetUnlit(bool unlit)
    {
        if (_unlitSet == unlit) return;
        _unlitSet = unlit;
        RL.SetShaderValue(Shader, _unlit, unlit ? 1f : 0f, ShaderUniformDataType.Float);
    }

    private static Vector3 Rgb(Color c, float scale) => new(c.R * scale, c.G * scale, c.B * scale);

    public void Dispose() => RL.UnloadShader(Shader);
}

/// <summary>Light of the 3D pass, in engine coordinates.</summary>
public readonly record struct Lighting(Vector3 Direction, Color LightColor, float Intensity, Color SkyAmbient, Color GroundAmbient)
{
    /// <summary>
    /// The scene's own light: its main directional light with the ambient colour from the sky and a darker one
    /// from the ground. A scene without a directional light is drawn in <see cref="Default"/>.
    /// </summary>
    public static Lighting For(RenderRegistry rendering)
    {
        if (rendering.MainLight is not { } sun) return Default;
        var ambient = rendering.Settings.AmbientColor;
        var ground = new Color(ambient.R * 0.7f, ambient.G * 0.66f, ambient.B * 0.68f);
        return new Lighting(sun.Direction, sun.Color, sun.Intensity, ambient, ground);
    }

    /// <summary>Warm sun from the upper left and behind the viewer, cool sky fill.</summary>
    public static readonly Lighting Default = new(
        new Vector3(0.45f, -1f, 0.55f), new Color(1f, 0.96f, 0.9f), 0.6f,
        new Color(0.44f, 0.47f, 0.56f), new Color(0.26f, 0.23f, 0.27f));
}
