using Raylib_cs;

namespace Engine.Raylib.Rendering;

/// <summary>Uploads engine textures, with their mipmaps, on first use and again when their pixels change.</summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private readonly record struct Uploaded(Texture2D Texture, int Revision);

    private readonly Dictionary<Texture, Uploaded> _uploaded = new(ReferenceEqualityComparer.Instance);
    // the mip chain of each upload is built here, grown to the largest texture: a texture first drawn in a frame allocates nothing for it
    private byte[] _chain = [];

    public Texture2D Get(Texture texture)
    {
        var known = _uploaded.TryGetValue(texture, out var u);
        if (known && u.Revision == texture.Revision) return u.Texture;
        if (known) RL.UnloadTexture(u.Texture);
        Texture2D handle;
        var size = MipChain.Size(texture.Width, texture.Height, 4);
        if (_chain.Length < size) _chain = new byte[size];
        MipChain.BuildInto(_chain, texture.Pixels, texture.Width, texture.Height, 4);
        fixed (byte* pixels = _chain)
        {
            var image = new Raylib_cs.Image
            {
                Data = pixels, Width = texture.Width, Height = texture.Height, Mipmaps = MipChain.Levels(texture.Width, texture.Height),
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            handle = RL.LoadTextureFromImage(image);
        }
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
