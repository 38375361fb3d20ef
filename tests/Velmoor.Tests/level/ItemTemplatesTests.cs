/*
 * Checks the names ItemTemplates gives items, and the pool id it derives from such a name and the
 * monster and weapon skins.
 */
namespace Velmoor.Tests.Level;

public sealed class ItemTemplatesTests
{
    /// <summary>
    /// Variants 1 and 12 of carPark both become Wood-1, while carPark-2 keeps its name. A weapon
    /// replaces car-1 alone: car-2 and wall-3 ignore it, and with a null weapon car-1 keeps its own
    /// name.
    /// </summary>
    [Theory]
    [InlineData("carPark-1", "Wood", null, "Wood-1")]
    [InlineData("carPark-12", "Wood", null, "Wood-1")]
    [InlineData("carPark-2", "carPark", null, "carPark-2")]
    [InlineData("car-1", "Wood", "Fireball", "Fireball")]
    [InlineData("car-1", "Wood", null, "car-1")]
    [InlineData("car-2", "Wood", "Fireball", "car-2")]
    [InlineData("wall-3", "Wood", "Fireball", "wall-3")]
    public void The_pool_id_follows_the_skins_in_use(string template, string monster, string? weapon, string expected) =>
        Assert.Equal(expected, ItemTemplates.PoolIdOf(template, monster, weapon));

    [Fact]
    public void The_template_name_is_the_kind_a_dash_and_the_variant()
    {
        var item = new ItemProperty { type = HitabledObjectType.carPark, hitabledObjectID = "2" };
        Assert.Equal("carPark-2", ItemTemplates.NameOf(item));
        Assert.True(ItemTemplates.Find("carPark-2")!.HasTNT);
        Assert.Null(ItemTemplates.Find("carPark-3"));
    }

    [Fact]
    public void Every_registered_name_starts_with_the_text_form_of_its_kind() =>
        Assert.All(ItemTemplates.All, t => Assert.StartsWith(t.Type + "-", t.Name));
}
