/*
 * Drives the shop panel through simulated clicks and checks how skins are bought with gold or
 * earned by a rewarded video. Each test seeds a store, opens the shop, clicks a button and
 * compares the static game state (gold, chosen skin) with the stored spend counter and, in places,
 * the panel's own fields. A video takes two stages: the click only asks the recording ad network
 * for a show, and the test then fires the reward or failure callback itself.
 */
namespace Velmoor.Tests.Shop;

public class ShopUnlockTests
{
    /// <summary>
    /// "Shooter" comes first and is owned by default, so five skins are left to unlock. The five
    /// prices in the ladder test and the Skip(1) in the video test depend on that order.
    /// </summary>
    private static readonly string[] PageOne = ["Shooter", "Wizard", "Mafia", "Pirates", "ViKings", "Miner"];

    /// <summary>
    /// ShopWorld runs the seed before it builds the scene, so gold and owned skins are in the store
    /// from the start.
    /// </summary>
    private static ShopWorld WithGold(int gold, string owned = "Shooter") => new(seed: s =>
    {
        s.SetString(MG.m_GoldID, gold.ToString(System.Globalization.CultureInfo.InvariantCulture));
        s.SetString(GameDataUtil.skinsKey, owned);
    });

    [Fact]
    public void Random_unlocks_climb_the_price_ladder_pick_only_locked_skins_of_the_page_and_stop_when_it_is_owned()
    {
        // The five prices add up to 20000, which leaves 5000. The sixth click could still be paid
        // for, so only the fully owned page can explain its refusal.
        using var world = WithGold(25000);
        var shop = world.OpenShop();
        var unlocked = new List<string>();

        foreach (var price in new[] { 2000, 3000, 5000, 5000, 5000 })
        {
            var gold = MG.gold;
            Assert.Equal(price, shop.iSpendNum);
            world.Click(shop.mBtnRandom!);
            world.StepSeconds(0.5f);

            var skin = GameDataUtil.strSkinName;
            Assert.Contains(skin, PageOne);
            Assert.DoesNotContain(skin, unlocked);
            Assert.NotEqual("Shooter", skin);
            unlocked.Add(skin);
            Assert.Equal(gold - price, MG.gold);
            Assert.Equal(unlocked.Count, world.Store.GetInt(UIPanelSkin.SpendKey, 0));
            // RecordingAnalytics joins code and value with one space, and the code is compared
            // exactly as spelt here.
            Assert.Contains("UNLCOK_SKIN " + skin, world.Analytics.Custom);
            Assert.Equal(MG.gold.ToString(System.Globalization.CultureInfo.InvariantCulture), shop.m_GoldNum!.Value);
            Assert.Equal(ShopItemEnum.Use, shop.shopItems.Single(c => c.itemName == skin).itemEnum);
        }

        var left = MG.gold;
        world.Click(shop.mBtnRandom!);
        Assert.Equal(left, MG.gold);
        Assert.Equal(5, world.Store.GetInt(UIPanelSkin.SpendKey, 0));
    }

    [Theory]
    [InlineData(1999, false)]
    [InlineData(2000, true)]
    public void The_random_unlock_needs_at_least_the_price_in_gold(int gold, bool unlocks)
    {
        using var world = WithGold(gold);
        var shop = world.OpenShop();

        world.Click(shop.mBtnRandom!);

        // The boundary is inclusive: 2000 gold pays the first price and leaves 0, while 1999 stays
        // untouched.
        Assert.Equal(unlocks ? 0 : gold, MG.gold);
        Assert.Equal(unlocks ? 1 : 0, world.Store.GetInt(UIPanelSkin.SpendKey, 0));
        Assert.Equal(unlocks, GameDataUtil.strSkinName != "Shooter");
        Assert.Equal(unlocks ? 2 : 1, GameDataUtil.skins.Count);
    }

    [Fact]
    public void With_everything_unlocked_the_random_button_does_nothing_and_the_video_gives_500_gold()
    {
        using var world = WithGold(9000);
        // Catalogue indexes 7, 9 and 10 do not count towards unlocking everything.
        var allButExcluded = SkinDataUtil.shopSkinItemJsons.Where(e => e.idx is not (7 or 9 or 10)).Select(e => e.objName).ToArray();
        Assert.Equal(15, allButExcluded.Length);
        // This replaces the seeded "Shooter" after the scene is built, so the test relies on the
        // owned skins being read from the store later than this.
        world.Store.SetString(GameDataUtil.skinsKey, string.Join("&", allButExcluded));
        var shop = world.OpenShop();

        world.Click(shop.mBtnRandom!);
        Assert.Equal(9000, MG.gold);

        world.Ads.ReadyUnits.Add(AdsUtil.UnitId(AdsType.Reward));
        world.Click(shop.mBtnVideo!);
        world.Ads.LastShow!.onAdRewarded(AdsUtil.UnitId(AdsType.Reward), "test");

        Assert.Equal(9500, MG.gold);
        Assert.Equal("9500", shop.m_GoldNum!.Value);
        Assert.Equal(0, world.Store.GetInt(UIPanelSkin.SpendKey, 0));
    }

    [Fact]
    public void A_watched_video_unlocks_a_locked_skin_for_free_and_still_moves_up_the_ladder()
    {
        using var world = WithGold(100);
        var shop = world.OpenShop();
        world.Ads.ReadyUnits.Add(AdsUtil.UnitId(AdsType.Reward));

        world.Click(shop.mBtnVideo!);
        Assert.Contains("show reward " + AdsUtil.UnitId(AdsType.Reward), world.Ads.Calls);
        world.Ads.LastShow!.onAdRewarded(AdsUtil.UnitId(AdsType.Reward), "test");

        // 100 gold is far below the first price of 2000, so the new skin can only have come from
        // the reward. The counter still goes to 1, which makes the next price 3000.
        Assert.Equal(100, MG.gold);
        Assert.Contains(GameDataUtil.strSkinName, PageOne.Skip(1));
        Assert.Equal(1, world.Store.GetInt(UIPanelSkin.SpendKey, 0));
        Assert.Equal(3000, shop.iSpendNum);
    }

    [Fact]
    public void A_video_that_is_not_ready_or_fails_changes_nothing()
    {
        using var world = WithGold(100);
        var shop = world.OpenShop();

        // No unit is marked ready yet, so the click must not start a show.
        world.Click(shop.mBtnVideo!);
        Assert.Null(world.Ads.LastShow);

        world.Ads.ReadyUnits.Add(AdsUtil.UnitId(AdsType.Reward));
        world.Click(shop.mBtnVideo!);
        world.Ads.LastShow!.onAdShowFailed(AdsUtil.UnitId(AdsType.Reward), 3, "no fill");

        Assert.Equal(100, MG.gold);
        Assert.Equal("Shooter", GameDataUtil.strSkinName);
        Assert.Equal(0, world.Store.GetInt(UIPanelSkin.SpendKey, 0));
    }
}
