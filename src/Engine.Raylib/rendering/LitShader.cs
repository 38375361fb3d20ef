using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib.Rendering;

/// <summary>
/// The shader of lit surfaces: one directional light plus an ambient that blends from a ground to a sky colour
/// by the surface's facing, and a soft wrap so shaded sides never go flat black. Where a shadow map is bound the
/// light is held back from what the sun cannot see; the ambient still reaches it.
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
        uniform mat4 matModel;
        uniform mat4 lightViewProjection;
        uniform vec3 lightDirection;
        uniform float shadowTexel;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        out vec4 fragColor;
        out vec3 fragShadow;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            // where the sun's depth picture sees this point, looked up a little off the surface so a face never
            // shadows itself; linear in an orthographic light, so it interpolates exactly
            float facing = clamp(dot(fragNormal, -lightDirection), 0.0, 1.0);
            vec3 lifted = vec3(matModel * vec4(vertexPosition, 1.0)) + fragNormal * (1.5 + 2.0 * (1.0 - facing)) * shadowTexel;
            fragShadow = vec3(lightViewProjection * vec4(lifted, 1.0)) * 0.5 + 0.5;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        in vec4 fragColor;
        in vec3 fragShadow;
        uniform sampler2D texture0;
        uniform sampler2D shadowMap;
        uniform float shadowOn;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 skyAmbient;
        uniform vec3 groundAmbient;
        uniform float unlit;
        out vec4 finalColor;
        float Sunlit(float facing)
        {
            vec3 c = fragShadow;
            if (c.x <= 0.0 || c.x >= 1.0 || c.y <= 0.0 || c.y >= 1.0 || c.z >= 1.0) return 1.0;
            // the light's depth spans raylib's 1000-unit clip range: 0.00001 is a hundredth of a unit
            float bias = mix(0.00008, 0.00002, facing);
            // one tap: a software renderer pays for every texture read of every lit pixel
            return c.z - bias > texture(shadowMap, c.xy).r ? 0.0 : 1.0;
        }
        void main()
        {
            vec4 base = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            vec3 n = normalize(fragNormal);
            float wrap = 0.25;
            float facing = dot(n, -lightDirection);
            float diffuse = max((facing + wrap) / (1.0 + wrap), 0.0);
            if (shadowOn > 0.5 && unlit < 0.5 && facing > -wrap) diffuse *= Sunlit(clamp(facing, 0.0, 1.0));
            vec3 ambient = mix(groundAmbient, skyAmbient, n.y * 0.5 + 0.5);
            vec3 lit = base.rgb * (ambient + lightColor * diffuse);
            finalColor = vec4(mix(lit, base.rgb, unlit), base.a);
        }
        """;

    private readonly int _lightDirection, _lightColor, _skyAmbient, _groundAmbient, _unlit;
    private readonly int _shadowMap, _lightViewProjection, _shadowOn, _shadowTexel;

    public LitShader()
    {
        Shader = RL.LoadShaderFromMemory(VertexSource, FragmentSource);
        _lightDirection = RL.GetShaderLocation(Shader, "lightDirection");
        _lightColor = RL.GetShaderLocation(Shader, "lightColor");
        _skyAmbient = RL.GetShaderLocation(Shader, "skyAmbient");
        _groundAmbient = RL.GetShaderLocation(Shader, "groundAmbient");
        _unlit = RL.GetShaderLocation(Shader, "unlit");
        _shadowMap = RL.GetShaderLocation(Shader, "shadowMap");
        _lightViewProjection = RL.GetShaderLocation(Shader, "lightViewProjection");
        _shadowOn = RL.GetShaderLocation(Shader, "shadowOn");
        _shadowTexel = RL.GetShaderLocation(Shader, "shadowTexel");
        SetLighting(Lighting.Default);
        SetUnlit(false);
        SetShadows(null);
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

    /// <summary>Shades the next draws against <paramref name="map"/> (bound by the caller), or without shadows.</summary>
    public void SetShadows(ShadowMap? map)
    {
        RL.SetShaderValue(Shader, _shadowOn, map != null ? 1f : 0f, ShaderUniformDataType.Float);
        if (map == null) return;
        RL.SetShaderValue(Shader, _shadowMap, ShadowMap.TextureSlot, ShaderUniformDataType.Int);
        RL.SetShaderValueMatrix(Shader, _lightViewProjection, map.LightViewProjection);
        // one texel in world units: how far a point is lifted off its surface before the look-up
        RL.SetShaderValue(Shader, _shadowTexel, map.Extent / map.Size, ShaderUniformDataType.Float);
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
