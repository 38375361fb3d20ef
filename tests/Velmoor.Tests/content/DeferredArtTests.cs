using Engine;
using Velmoor.Content;
using Velmoor.Tests.Wiring;

namespace Velmoor.Tests.Content;

/// <summary>
/// The game's pictures are painted when something first reads their pixels (the window's upload, a PNG): a
/// game with no window plays without painting what it shows, and a read paints the very picture the window's
/// painted-ahead set holds.
/// </summary>
public sealed class DeferredArtTests
{
    [Fact]
    public void A_headless_game_plays_its_first_level_with_the_sprites_it_shows_unpainted()
    {
        using var play = new PlayWorld();
        var world = play.Host.World;

        // the world's own sprite set: no other test reaches these textures
        var shown = UISystem.Of(world).BuildDrawList().Select(d => d.Graphic).OfType<Image>()
            .Select(i => i.Sprite).OfType<Sprite>()
            .Where(s => ReferenceEquals(world.Resources.Load<Sprite>(s.Name), s)).Distinct().ToList();

        Assert.True(shown.Count >= 5, $"only {shown.Count} of the set's sprites on screen");
        Assert.All(shown, s => Assert.False(s.Texture.IsPainted, $"{s.Name} was painted"));
    }

    [Fact]
    public void A_read_paints_each_sprite_of_the_set_as_the_window_set_painted_ahead_holds_it()
    {
        var painted = GameSprites.Create();
        var deferred = GameSprites.Deferred();

        Assert.All(painted, s => Assert.True(s.Texture.IsPainted, s.Name));
        Assert.All(deferred, s => Assert.False(s.Texture.IsPainted, s.Name));
        Assert.Equal(painted.Select(s => s.Name), deferred.Select(s => s.Name));
        for (var i = 0; i < painted.Count; i++) Assert.Equal(painted[i].Texture.Pixels, deferred[i].Texture.Pixels);
    }

    [Fact]
    public void A_figure_is_built_with_its_skins_unpainted_and_a_read_paints_the_colour_asked_for()
    {
        // a colour no other test paints: the skin cache is shared by the whole process
        var colour = Color.FromHex("#1B5E7A");
        var look = FigureLooks.Find(GameDataUtil.normalKey)!;

        var figure = FigureModels.Build(new World(), look.Skin, FieldContent.PlainCarWeapon, [colour]);

        var skin = figure.Textures[0];
        Assert.False(skin.IsPainted);
        var primary = skin.GetPixel(Atlas.Origin(Swatch.Primary).X + 1, Atlas.Origin(Swatch.Primary).Y + Atlas.CellPixels - 2);
        Assert.True(skin.IsPainted);
        Assert.Equal(colour.B, primary.B, 0.02f);
    }
}
