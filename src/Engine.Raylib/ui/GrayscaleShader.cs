namespace Engine.Raylib.UI;

/// <summary>The grey look of UI drawn with a grayscale material (a button that cannot be pressed): luminance, alpha kept.</summary>
internal sealed class GrayscaleShader : IDisposable
{
    private const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            float grey = dot(c.rgb, vec3(0.299, 0.587, 0.114));
            finalColor = vec4(vec3(grey), c.a);
        }
        """;

    public GrayscaleShader() => Shader = RL.LoadShaderFromMemory(null, FragmentSource);

    public Raylib_cs.Shader Shader { get; }

    public void Dispose() => RL.UnloadShader(Shader);
}
