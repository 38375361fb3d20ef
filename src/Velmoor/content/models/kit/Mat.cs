using Engine;

namespace Velmoor.Content;

/// <summary>
/// Materials for built models. Every call makes a new material, so no two builds share one that a game
/// component may recolour; textures, which nothing changes after painting, are shared.
/// </summary>
public static class Mat
{
    public static Material Lit(string name, Color color) => new(name) { Color = color };

    public static Material Lit(string name, string hex) => Lit(name, Color.FromHex(hex));

    public static Material Unlit(string name, Color color) => new(name, Shading.Unlit) { Color = color };

    public static Material Textured(string name, Texture texture, Shading shading = Shading.Lit) =>
        new(name, shading) { MainTexture = texture };
}
