/*
 * Keeps one GPU copy per texture object, matched by reference and checked against its revision on
 * each Get; Dispose frees them all.
 */
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>Uploads engine textures on first use and again when their pixels change.</summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private sealed record Uploaded(Texture2D Texture, int Revision);

    private readonly Dictionary<Texture, Uploaded> _uploaded = new(ReferenceEqualityComparer.Instance);

    public Texture2D Get(Texture texture)
    {
        if (_uploaded.TryGetValue(texture, out var u) && u.Revision == texture.Revision) return u.Texture;
        // Reached with an entry only when its revision is stale, so handles given out earlier for
        // this texture stop being valid here.
        if (u != null) RL.UnloadTexture(u.Texture);
        Texture2D handle;
        fixed (byte* pixels = texture.Pixels)
        {
            // The image borrows the pinned pixels just for the upload, so it must not be unloaded
            // through raylib.
            var image = new Raylib_cs.Image { Data = pixels, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            handle = RL.LoadTextureFromImage(image);
        }
        RL.GenTextureMipmaps(ref handle);
        RL.SetTextureFilter(handle, TextureFilter.Trilinear);
        RL.SetTextureWrap(handle, TextureWrap.Clamp);
        _uploaded[texture] = new Uploaded(handle, texture.Revision);
        return handle;
    }

    public void Dispose()
    {
        foreach (var u in _uploaded.Values) RL.UnloadTexture(u.Texture);
        _uploaded.Clear();
    }
}
