/*
 * Compares the shipped catalogues with the builders in FieldContent, so that a skin, weapon,
 * monster or item without a model is found here. Each built item is then checked for the parts
 * that make it usable from the pool, and made-up catalogue entries must be refused by the
 * FieldContent constructor.
 */
using Engine;
using Velmoor.Content;

namespace Velmoor.Tests.Content;

public class CatalogueCoverageTests
{
    [Fact]
    public void Every_skin_of_both_catalogues_every_weapon_and_every_item_template_has_a_builder()
    {
        var field = ShippedContent.Field;

        Assert.All(ShippedContent.ShooterSkins, s => Assert.Contains(s.objName, field.Figures.Keys));
        Assert.All(ShippedContent.ShooterSkins, s => Assert.Contains(s.weapon, field.Items.Keys));
        Assert.All(ShippedContent.MonsterSkins, m =>
        {
            // A monster skin needs two pool entries, one for each variant.
            Assert.Contains(MonsterModels.PoolId(m.objName, 1), field.Items.Keys);
            Assert.Contains(MonsterModels.PoolId(m.objName, 2), field.Items.Keys);
        });
        Assert.All(ItemTemplates.All, t => Assert.Contains(t.Name, field.Items.Keys));
        // Sorting both sides makes this a comparison of whole sets, so an extra effect fails as
        // well as a missing one.
        Assert.Equal(FieldEffects.Names.OrderBy(n => n), field.Effects.Keys.OrderBy(n => n));
    }

    [Fact]
    public void Pool_ids_are_unique_across_items_figures_and_effects()
    {
        var ids = ShippedContent.Field.PoolTemplates().Select(t => t.Id).ToList();

        // Ordinal comparison treats ids that differ only in case as different.
        Assert.Equal(ids.Count, ids.Distinct(StringComparer.Ordinal).Count());
    }

    [Theory]
    [MemberData(nameof(ShippedContent.ItemIds), MemberType = typeof(ShippedContent))]
    public void A_built_item_is_named_after_its_pool_id_and_carries_a_model_node_and_a_trigger(string id)
    {
        // Made for its effect on World.Current, which the builder call below reads.
        _ = new ModelWorld();

        var model = ShippedContent.Field.Items[id](World.Current!);

        Assert.Equal(id, model.Root.Name);
        Assert.Same(model.Root.Transform, model.MeshLayer.Parent);
        Assert.True(model.Trigger.IsTrigger);
        Assert.True(model.Trigger.Node.IsChildOf(model.Root.Transform));
        // The solid collider is optional: an item without one passes, but one that is present must
        // not be a trigger.
        Assert.False(model.Collider?.IsTrigger ?? false);
        Assert.NotEmpty(ModelWorld.Renderers(model.Root));
    }

    [Theory]
    [InlineData("figure", "Nobody")]
    [InlineData("weapon", "Slingshot")]
    public void A_catalogue_naming_a_skin_or_weapon_without_a_model_is_refused(string what, string name)
    {
        // Only one name is unknown in each case, Nobody with Arrow or Wizard with Slingshot, so
        // the error can be traced to that name.
        var entry = what == "figure" ? new ShopItemJson { objName = name, weapon = "Arrow" } : new ShopItemJson { objName = "Wizard", weapon = name };

        var error = Assert.Throws<ArgumentException>(() => new FieldContent(ShippedContent.Palette, [entry], []));

        Assert.Contains(name, error.Message);
    }

    [Fact]
    public void An_unknown_monster_skin_is_refused()
    {
        Assert.Throws<ArgumentException>(() => new FieldContent(ShippedContent.Palette, [], [new ShopItemJson { objName = "Yeti" }]));
    }
}
