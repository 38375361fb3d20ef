/*
 * Paints figure and monster textures away from the building thread, then builds the model and
 * checks by reference that it wears the same texture objects, which holds only if equal looks and
 * colours lead to one shared instance.
 */
using Engine;
using Velmoor.Content;

namespace Velmoor.Tests.Content;

/// <summary>Skin textures painted ahead, on other threads, are the very ones the models are built with.</summary>
public sealed class SkinTexturesAheadTests
{
    [Fact]
    public void A_figure_built_after_its_skins_were_painted_on_other_threads_wears_those_textures()
    {
        var look = FigureLooks.Find(GameDataUtil.normalKey)!;
        Color[] palette = [Color.FromHex("#2E7D32"), Color.FromHex("#6A1B9A")];

        var painted = new Texture[8][];
        // Up to eight calls may paint the same look at once, and all must end up with one
        // instance. Each writes its own slot, so the array needs no lock.
        Parallel.For(0, painted.Length, i => painted[i] = FigureModels.Textures(look, palette));
        var figure = FigureModels.Build(new World(), look.Skin, FieldContent.PlainCarWeapon, palette);

        for (var c = 0; c < palette.Length; c++)
        {
            Assert.All(painted, set => Assert.Same(figure.Textures[c], set[c]));
            // Samples a pixel just inside the primary swatch's cell and compares green only,
            // within 0.1.
            Assert.Equal(palette[c].G, figure.Textures[c].GetPixel(Atlas.Origin(Swatch.Primary).X + 1, Atlas.Origin(Swatch.Primary).Y + Atlas.CellPixels - 2).G, 0.1f);
        }
    }

    [Fact]
    public async Task A_monster_built_after_its_skins_were_painted_ahead_wears_those_textures()
    {
        var (skin, look) = MonsterLooks.All.First();
        Color[] palette = [Color.FromHex("#1565C0")];

        var painted = await Task.Run(() => MonsterModels.Textures(skin, look, palette));
        var monster = MonsterModels.Build(new World(), skin, 1, palette);

        Assert.Same(painted[0], monster.Textures[0]);
    }
}
