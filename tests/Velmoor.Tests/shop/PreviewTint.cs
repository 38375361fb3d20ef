using Engine;
using Velmoor.Content;

namespace Velmoor.Tests.Shop;

/// <summary>What a preview model looks like in its colour, read from its skin texture and material tint.</summary>
internal static class PreviewTint
{
    /// <summary>The model's shade cell, as drawn under its material's tint, is <paramref name="wanted"/> darkened; the colour is outside the field's palette.</summary>
    public static void AssertDrawnIn(SceneObject model, Color wanted)
    {
        Assert.DoesNotContain(Velmoor.Tests.Content.ShippedContent.Palette, c => CarPark.isSameColor(c, wanted));
        var body = model.GetComponent<CarPark>()?.m_Target ?? (Renderer?)model.GetComponent<Shooter>()?.m_ShooterMesh;
        Assert.NotNull(body);
        var tint = body.Material.GetColor(Material.ColorProperty);
        var (x, y) = Atlas.Origin(Swatch.Shade);
        var shade = body.Material.MainTexture!.GetPixel(x + 8, y + 12);
        Assert.Equal(wanted.R * 0.68f, shade.R * tint.R, 0.02f);
        Assert.Equal(wanted.G * 0.68f, shade.G * tint.G, 0.02f);
        Assert.Equal(wanted.B * 0.68f, shade.B * tint.B, 0.02f);
    }
}
