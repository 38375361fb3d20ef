using Engine.Rendering;
using Raylib_cs;

namespace Engine.Raylib;

public sealed partial class WindowHost
{
    /// <summary>Shows <paramref name="icon"/> (RGBA, rows top first) as the window's icon; the system copies it.</summary>
    public unsafe void SetIcon(Texture icon)
    {
        if (!IsOpen) return;
        fixed (byte* pixels = icon.Pixels)
        {
            var image = new Raylib_cs.Image
            {
                Data = pixels,
                Width = icon.Width,
                Height = icon.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            RL.SetWindowIcon(image);
        }
    }
}
