/*
 * Checks how the shop lays out its catalogue: which entries, buttons and tab pictures each tab
 * shows, how the cells fill the three page grids, and how ownership colours them. Expected names
 * are read from SkinDataUtil, so they follow the catalogue, whereas the grid size, the price and
 * the icon size are fixed numbers here. The last test opens the shop in windows of different
 * shapes and compares the body's size and position with ShopPanelLayout.
 */
using Engine;

namespace Velmoor.Tests.Shop;

public class ShopTabsAndPagesTests
{
    private static string[] Names(UIPanelSkin shop) => shop.shopItems.Select(c => c.itemName).ToArray();

    [Fact]
    public void The_shop_opens_on_the_shooter_tab_with_its_unlock_buttons_and_the_price()
    {
        using var world = new ShopWorld();
        var shop = world.OpenShop();

        Assert.Equal(ShopEnum.Skin, shop.shopEnum);
        // Compares order as well as content: the cells follow the catalogue's sequence.
        Assert.Equal(SkinDataUtil.shopSkinItemJsons.Select(e => e.objName), Names(shop));
        Assert.True(shop.mBtnRandom!.SceneObject.ActiveSelf);
        Assert.True(shop.mBtnVideo!.SceneObject.ActiveSelf);
        Assert.False(shop.mObjDesc!.ActiveSelf);
        // Sprite 1 marks the open tab and sprite 0 the other one; the pair swaps when the tab
        // changes.
        Assert.Same(shop.btn_sprites[1], shop.ImgSkin!.Sprite);
        Assert.Same(shop.btn_sprites[0], shop.ImgMonster!.Sprite);
        Assert.Equal("2000", shop.mTxtSpendNum!.Value);
    }

    [Fact]
    public void The_monster_tab_swaps_the_content_shows_its_note_and_the_shooter_tab_brings_it_back()
    {
        using var world = new ShopWorld();
        var shop = world.OpenShop();

        world.Click(shop.mBtnWeapon!);

        Assert.Equal(ShopEnum.Monster, shop.shopEnum);
        Assert.Equal(SkinDataUtil.shopMonsterItemJsons.Select(e => e.objName), Names(shop));
        Assert.False(shop.mBtnRandom!.SceneObject.ActiveSelf);
        Assert.False(shop.mBtnVideo!.SceneObject.ActiveSelf);
        Assert.True(shop.mObjDesc!.ActiveSelf);
        Assert.Same(shop.btn_sprites[1], shop.ImgMonster!.Sprite);
        Assert.Equal("carPark", shop.moskinName);

        // Time has to pass after the first tab change before the second tab is clicked.
        world.StepSeconds(1f);
        world.Click(shop.mBtnSkin!);

        Assert.Equal(ShopEnum.Skin, shop.shopEnum);
        Assert.Equal(SkinDataUtil.shopSkinItemJsons.Select(e => e.objName), Names(shop));
        Assert.False(shop.mObjDesc.ActiveSelf);
    }

    [Theory]
    [InlineData(ShopEnum.Skin)]
    [InlineData(ShopEnum.Monster)]
    public void Each_of_the_three_pages_is_a_full_grid_of_nine_cells_holding_that_pages_entries(ShopEnum tab)
    {
        using var world = new ShopWorld();
        var shop = world.OpenShop();
        if (tab == ShopEnum.Monster) world.Click(shop.mBtnWeapon!);
        // One frame lets the grids place their cells before positions are read.
        world.Step();

        RectTransform[] grids = [shop.layoutGroup1!, shop.layoutGroup2!, shop.layoutGroup3!];
        for (var page = 1; page <= 3; page++)
        {
            var entries = tab == ShopEnum.Skin ? SkinDataUtil.getSkinPageLists(page) : SkinDataUtil.getMonsterPageLists(page);
            // Takes the grid's direct children, filler cells included, so the count stays nine on
            // a page with fewer entries.
            var cells = grids[page - 1].Children.Select(c => c.GetComponent<ShopItem>()!).ToArray();
            Assert.Equal(9, cells.Length);
            // A filler cell has no itemJson. Leaving those out must give the page's entries in
            // order, and dicShopItem must list the same names without fillers.
            Assert.Equal(entries.Select(e => e.objName), cells.Where(c => c.itemJson != null).Select(c => c.itemName));
            Assert.Equal(entries.Select(e => e.objName), shop.dicShopItem[page].Select(c => c.itemName));
            // rows of three: the fourth cell starts the second row under the first
            var first = cells[0].SceneObject.RectTransform!.AnchoredPosition;
            var fourth = cells[3].SceneObject.RectTransform!.AnchoredPosition;
            Assert.Equal(first.X, fourth.X);
            // Y grows upwards, so a lower row has the smaller value.
            Assert.True(fourth.Y < first.Y);
        }
    }

    [Fact]
    public void Cells_show_ownership_and_the_chosen_skin()
    {
        using var world = new ShopWorld(seed: s => s.SetString(GameDataUtil.skinsKey, "Shooter&Wizard"));
        var shop = world.OpenShop();
        var cells = shop.shopItems.ToDictionary(c => c.itemName);

        // Use is the chosen skin, Lock one that is owned but not chosen, and UnLock one not owned
        // yet; only Shooter and Wizard are seeded as owned.
        Assert.Equal(ShopItemEnum.Use, cells["Shooter"].itemEnum);
        Assert.Equal(ShopItemEnum.Lock, cells["Wizard"].itemEnum);
        Assert.Equal(ShopItemEnum.UnLock, cells["Mafia"].itemEnum);
        Assert.Equal(CellTemplate.ChosenColor, cells["Shooter"].img!.Color);
        Assert.Equal(CellTemplate.OtherColor, cells["Wizard"].img!.Color);
        Assert.Equal(Color.White, cells["Wizard"].imgIcon!.Color);
        // An unowned icon is drawn partly transparent, at 162 / 255, while an owned one is plain
        // white.
        Assert.Equal(0.63529414f, cells["Mafia"].imgIcon!.Color.A, 5);
        Assert.Equal(new System.Numerics.Vector2(84f, 180f), cells["Shooter"].imgIcon!.SceneObject.RectTransform!.SizeDelta);
        // Each icon's sprite bears its item's name; a missing sprite gives null and fails.
        Assert.All(shop.shopItems, c => Assert.Equal(c.itemName, c.imgIcon!.Sprite?.Name));
    }

    /// <summary>The body stands on the banner strip; a window taller than 16:9 adds (height / width − 16/9) × 500 to its height, half of it to its centre.</summary>
    [Theory]
    [InlineData(540, 960, 0f)]
    [InlineData(540, 1170, (1170f / 540f - 1.7777778f) * 500f)]
    public void A_window_taller_than_sixteen_by_nine_stretches_the_body_upwards(int width, int height, float extra)
    {
        // For 540 × 1170 the ratio is 2.1667, which is 0.3889 above 16:9, so the body gains about
        // 194.4 units; 540 × 960 is exactly 16:9 and gains none.
        var bodyHeight = ShopPanelLayout.BodySize.Y + extra;
        // The position is the body's centre, so half the height is added to a fixed bottom edge:
        // 194.4 more height lifts the centre by 97.2.
        var bodyY = ShopPanelLayout.BodyBottom + bodyHeight * 0.5f;
        using var world = new ShopWorld(width, height);
        var shop = world.OpenShop();

        Assert.Equal(bodyHeight, shop.rect_transform!.SizeDelta.Y, 2);
        Assert.Equal(bodyY, shop.rect_transform.AnchoredPosition.Y, 2);
        // The width stays at 720 in both windows; the extra room goes into height alone.
        Assert.Equal(720f, shop.rect_transform.SizeDelta.X);
    }
}
