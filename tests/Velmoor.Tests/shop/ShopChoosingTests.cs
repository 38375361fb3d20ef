/*
 * Clicks cells in the open shop and checks what a choice changes: the stored hero or monster skin,
 * the cell states, the previewed model and the reports made on closing. Owned skins are seeded
 * before the world starts, as names joined by "&". A change of preview locks further taps for a
 * moment, so a test that acts again on the cells has to step time first.
 */
namespace Velmoor.Tests.Shop;

public class ShopChoosingTests
{
    /// <summary>
    /// Single makes a missing or doubled catalogue name fail here instead of in a later assertion.
    /// </summary>
    private static ShopItem Cell(UIPanelSkin shop, string name) => shop.shopItems.Single(c => c.itemName == name);

    [Fact]
    public void Tapping_an_owned_skin_chooses_it_stores_the_last_one_and_previews_it()
    {
        using var world = new ShopWorld(seed: s => s.SetString(GameDataUtil.skinsKey, "Shooter&Wizard"));
        var shop = world.OpenShop();

        world.Click(Cell(shop, "Wizard"));

        Assert.Equal("Wizard", GameDataUtil.strSkinName);
        Assert.Equal("Shooter", GameDataUtil.strLastSkinName);
        Assert.Equal(ShopItemEnum.Use, Cell(shop, "Wizard").itemEnum);
        // Lock marks a skin that is owned but not chosen, so the former choice falls back to it
        // and not to UnLock.
        Assert.Equal(ShopItemEnum.Lock, Cell(shop, "Shooter").itemEnum);
        Assert.Equal("Wizard", shop.skinName);
        Assert.True(shop.objDic["Wizard"].ActiveSelf);
        Assert.False(shop.objDic["Shooter"].ActiveSelf);
    }

    [Fact]
    public void Choosing_on_the_monster_tab_stores_the_monster_skin()
    {
        using var world = new ShopWorld(seed: s => s.SetString(GameDataUtil.skinsMonsterKey, "carPark&Turtle"));
        var shop = world.OpenShop();
        world.Click(shop.mBtnWeapon!);
        world.StepSeconds(1f);

        world.Click(Cell(shop, "Turtle"));

        Assert.Equal("Turtle", GameDataUtil.strSkinMonsterName);
        // The two tabs keep separate choices: picking a monster leaves the hero skin alone.
        Assert.Equal("Shooter", GameDataUtil.strSkinName);
        Assert.Equal("Turtle", shop.moskinName);
    }

    [Theory]
    [InlineData("Mafia")]
    [InlineData("Shooter")]
    public void Tapping_a_locked_or_the_chosen_cell_changes_nothing(string name)
    {
        using var world = new ShopWorld();
        var shop = world.OpenShop();
        var before = world.Store.GetString(GameDataUtil.skinsKey, "");

        world.Click(Cell(shop, name));

        Assert.Equal("Shooter", GameDataUtil.strSkinName);
        Assert.Equal(before, world.Store.GetString(GameDataUtil.skinsKey, ""));
        Assert.Equal(ShopItemEnum.Use, Cell(shop, "Shooter").itemEnum);
    }

    [Fact]
    public void A_tap_within_the_lock_after_a_preview_change_is_ignored()
    {
        using var world = new ShopWorld(seed: s => s.SetString(GameDataUtil.skinsKey, "Shooter&Wizard&Mafia"));
        var shop = world.OpenShop();
        world.Click(Cell(shop, "Wizard"));

        // No time has passed since the Wizard tap, so this one falls within the lock; the same tap
        // counts after half a second.
        world.Click(Cell(shop, "Mafia"));
        Assert.Equal("Wizard", GameDataUtil.strSkinName);

        world.StepSeconds(0.5f);
        world.Click(Cell(shop, "Mafia"));
        Assert.Equal("Mafia", GameDataUtil.strSkinName);
    }

    [Fact]
    public void Closing_reports_the_new_choices_and_asks_for_the_hud_gold_and_a_level_rebuild()
    {
        using var world = new ShopWorld(seed: s => s.SetString(GameDataUtil.skinsKey, "Shooter&Wizard"));
        var calls = new List<string>();
        // These are static hooks, set before the shop closes because closing is what calls them.
        UIPanelSkin.refreshHudGold = () => calls.Add("gold");
        UIPanelSkin.onSkinsChanged = () => calls.Add("rebuild");
        var shop = world.OpenShop();
        world.Click(Cell(shop, "Wizard"));

        world.Click(shop.mBtnClose!);
        world.StepSeconds(1f);

        Assert.Equal(["USE_SKIN Wizard"], world.Analytics.Custom);
        // Compares order as well as count: the gold refresh comes first, then the rebuild, once
        // each.
        Assert.Equal(["gold", "rebuild"], calls);
        Assert.False(ShopWorld.IsShown(UIPanelSkin.PanelName));
    }

    [Fact]
    public void Closing_after_only_looking_at_the_monster_tab_reports_no_change()
    {
        using var world = new ShopWorld();
        var shop = world.OpenShop();
        world.Click(shop.mBtnWeapon!);
        world.StepSeconds(1f);

        world.Click(shop.mBtnClose!);

        Assert.Empty(world.Analytics.Custom);
    }
}
