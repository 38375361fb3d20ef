using System.Numerics;
using Engine;
using Velmoor.Content;

namespace Velmoor.Tests.Field.View;

/// <summary>
/// Mesh texture coordinates run up from a texture's bottom row (the window flips v when it uploads a mesh) while
/// painted pixel rows run down from the top: every swatch's cell must sample that swatch's own pixels.
/// </summary>
public sealed class AtlasSamplingTests
{
    public static TheoryData<Swatch> Swatches => new(Enum.GetValues<Swatch>());

    private static (int X, int Y) Sampled(Vector2 uv) => ((int)(uv.X * Atlas.Size), (int)((1f - uv.Y) * Atlas.Size));

    [Theory]
    [MemberData(nameof(Swatches))]
    public void Every_corner_of_a_swatchs_cell_samples_a_pixel_of_that_swatch(Swatch swatch)
    {
        var cell = Atlas.Cell(swatch);
        var (x0, y0) = Atlas.Origin(swatch);

        foreach (var corner in new[] { Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One })
        {
            var (x, y) = Sampled(cell.Map(corner));
            Assert.InRange(x, x0, x0 + Atlas.CellPixels - 1);
            Assert.InRange(y, y0, y0 + Atlas.CellPixels - 1);
        }
    }

    [Fact]
    public void A_figures_arms_show_the_palette_colour_of_its_texture()
    {
        var red = Color.FromHex("#E53935");
        var figure = FigureModels.Build(new World(), GameDataUtil.normalKey, FieldContent.PlainCarWeapon, [red]);
        var arm = figure.Body.Pieces.Single(p => p.Bone.SceneObject.Name == "ArmL").Mesh;
        var texture = figure.Textures[0];

        // the arm's sleeve is the first piece merged into its mesh
        var (x, y) = Sampled(arm.UV[0]);
        var seen = texture.GetPixel(x, y);
        Assert.Equal(red.R, seen.R, 0.1f);
        Assert.Equal(red.G, seen.G, 0.1f);
        Assert.Equal(red.B, seen.B, 0.1f);
    }
}
