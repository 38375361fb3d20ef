using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// A region of a texture drawn by UI images. <see cref="Border"/> (left, bottom, right, top, in texture pixels)
/// marks the parts that stay unscaled when the image is drawn sliced.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, Texture texture, RectInt? region = null, Vector4 border = default)
    {
        Name = name;
        Texture = texture;
        Region = region ?? new RectInt(0, 0, texture.Width, texture.Height);
        Border = border;
    }

    public string Name { get; }
    public Texture Texture { get; }
    public RectInt Region { get; }
    public Vector4 Border { get; }
    public Vector2 Size => new(Region.Width, Region.Height);
}

public readonly record struct RectInt(int X, int Y, int Width, int Height);
