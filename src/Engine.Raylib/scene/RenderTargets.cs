using Raylib_cs;

namespace Engine.Raylib.Scene;

/// <summary>The raylib render texture behind each engine <see cref="RenderTexture"/>, made on first use.</summary>
internal sealed class RenderTargets : IDisposable
{
    private readonly Dictionary<RenderTexture, RenderTexture2D> _targets = new(ReferenceEqualityComparer.Instance);

    public RenderTexture2D Get(RenderTexture texture)
    {
        if (_targets.TryGetValue(texture, out var target)) return target;
        target = RL.LoadRenderTexture(texture.Width, texture.Height);
        RL.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        _targets[texture] = target;
        return target;
    }

    /// <summary>The colour texture of a target drawn already, or false when no camera has drawn into it yet.</summary>
    public bool TryGetTexture(RenderTexture texture, out Texture2D drawn)
    {
        var found = _targets.TryGetValue(texture, out var target);
        drawn = target.Texture;
        return found;
    }

    public void Dispose()
    {
        foreach (var target in _targets.Values) RL.UnloadRenderTexture(target);
        _targets.Clear();
    }
}
