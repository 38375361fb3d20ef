/*
 * Follows a skin choice from the shop into the running level. The test notes the cars on the
 * field, picks an owned skin, checks that the field is untouched, then closes the shop and
 * compares the rebuilt cars by their pool ids.
 */
using Zorbel.PoolManager;

namespace Velmoor.Tests.Shop;

/// <summary>The shop's close reaches the real flow of the headless play scene, which builds the level again.</summary>
public class ShopRebuildTests
{
    private static ShopItem Cell(UIPanelSkin shop, string name) => shop.shopItems.Single(c => c.itemName == name);

    /// <summary>
    /// Gives the pool id of each part's object. A null part or one without a pool component becomes
    /// "none", so it fails the id comparison instead of throwing.
    /// </summary>
    private static string[] PoolIds(IEnumerable<Engine.Scenes.Component?> parts) =>
        parts.Select(p => p?.SceneObject.GetComponent<PoolabledObjcet>()?.id ?? "none").ToArray();

    private static Car[] Cars(Logic logic) => logic.allVehicles.OfType<Car>().ToArray();

    [Fact]
    public void Choosing_a_shooter_and_closing_the_shop_rebuilds_the_level_with_that_figure_and_its_weapon()
    {
        using var world = new ShopWorld(seed: s => s.SetString(GameDataUtil.skinsKey, "Shooter&Wizard"));
        var logic = Logic.Instance;
        var before = Cars(logic);
        Assert.NotEmpty(before);
        Assert.All(PoolIds(before.Select(c => c.shooter)), id => Assert.Equal("Shooter", id));
        Assert.All(PoolIds(before), id => Assert.Equal("Arrow", id));

        var shop = world.OpenShop();
        world.Click(Cell(shop, "Wizard"));
        // choosing alone leaves the field as it is
        Assert.Equal(before, Cars(logic));
        world.Click(shop.mBtnClose!);
        world.StepSeconds(1f);

        var after = Cars(logic);
        Assert.Equal(before.Length, after.Length);
        Assert.All(PoolIds(after.Select(c => c.shooter)), id => Assert.Equal("Wizard", id));
        // The car's id follows the weapon named in the skin's catalogue entry, just as Shooter's
        // cars start out as Arrow.
        Assert.All(PoolIds(after), id => Assert.Equal(SkinDataUtil.JsonShop("Wizard")!.weapon, id));
        Assert.All(after, c => Assert.True(c.SceneObject.ActiveInHierarchy));
        // An old car may turn up again in the new level, so the check covers just those that do
        // not: they must be inactive.
        Assert.All(before.Where(c => !after.Contains(c)), c => Assert.False(c.SceneObject.ActiveInHierarchy));
    }
}
