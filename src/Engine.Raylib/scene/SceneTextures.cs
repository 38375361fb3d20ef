using Raylib_cs;

namespace Engine.Raylib.Scene;

/// <summary>
/// Where a drawn texture comes from: a render texture a camera drew, an engine texture (uploaded through the
/// cache), or the white texel for untextured surfaces. Also the soft round textures of blob shadows and particles.
/// </summary>
internal sealed class SceneTextures : IDisposable
{
    private readonly TextureCache _cache;
    private readonly RenderTargets _targets;

    public SceneTextures(TextureCache cache, RenderTargets targets)
    {
        _cache = cache;
        _targets = targets;
        White = new Texture2D { Id = RlGl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Blob = Radial(0.15f);
        Dot = Radial(0.45f);
    }

    public Texture2D White { get; }
    /// <summary>Opaque centre fading to clear at the rim: the shadow under an object.</summary>
    public Texture2D Blob { get; }
    /// <summary>A firmer round dot with a soft edge: the default particle.</summary>
    public Texture2D Dot { get; }
    public RenderTargets Targets => _targets;

    /// <summary>
    /// The texture to draw (white for none) and whether its rows run upwards, as render textures' do; false for a
    /// render texture no camera has drawn into yet, which shows nothing.
    /// </summary>
    public bool TryResolve(Texture? texture, out Texture2D drawn, out bool flipped)
    {
        flipped = texture is RenderTexture;
        drawn = White;
        if (texture == null) return true;
        if (texture is RenderTexture target) return _targets.TryGetTexture(target, out drawn);
        drawn = _cache.Get(texture);
        return true;
    }

    private static Texture2D Radial(float density)
    {
        var image = RL.GenImageGradientRadial(64, 64, density, new RColor(255, 255, 255, 255), new RColor(255, 255, 255, 0));
        var texture = RL.LoadTextureFromImage(image);
        RL.UnloadImage(image);
        RL.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    public void Dispose()
    {
        RL.UnloadTexture(Blob);
        RL.UnloadTexture(Dot);
    }
}
