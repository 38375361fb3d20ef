/*
 * Checks how UIPanelOpenBox spends keys and fills its nine boxes. A RewardWorld opens the panel,
 * which does a first fill; tests that need another prize table or a fixed random source set it on
 * the open panel and call OnInit to fill again. The amounts are then read from m_ID of each box.
 * The later tests cover the big prize itself, which is a monster skin while one is left to win and
 * gold otherwise.
 */
using Engine;

namespace Velmoor.Tests.Rewards;

/// <summary>How one opening is prepared: keys taken, the big prize on one box, the other boxes drawn from the table.</summary>
public class OpenBoxFillTests
{
    /// <summary>Answers every 0..99 draw with one value and every other draw with its lowest value.</summary>
    private sealed class FixedDraw(int d) : IRandomSource
    {
        /// <summary>
        /// An upper bound of 100 identifies the prize draw; other integer draws get their minimum,
        /// so the outcome does not vary between runs.
        /// </summary>
        public int Range(int minInclusive, int maxExclusive) => maxExclusive == 100 ? d : minInclusive;
        public float Range(float minInclusive, float maxInclusive) => minInclusive;
        public float Value => 0f;
    }

    private static UIPanelOpenBox.RewardProperty Row(int num, float rate, int maxNum) => new() { num = num, rate = rate, maxNum = maxNum };

    /// <summary>
    /// Five keys give the same three uses as three keys, and the two extra ones are spent as well.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void Every_held_key_is_spent_on_three_uses(int held)
    {
        using var w = new RewardWorld();
        G.keyNum = held;

        var panel = w.OpenBox();

        Assert.Equal(0, G.keyNum);
        Assert.Equal(3, panel.keyTimes);
        Assert.All(panel.m_Keys!.keys, k => Assert.True(k.active));
        Assert.False(panel.m_GetKeyBtnLayer!.ActiveSelf);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_big_prize_lies_in_exactly_one_box_and_the_rest_come_from_the_table(int seed)
    {
        using var w = new RewardWorld();
        // Set before OpenBox, because opening the panel already draws the prizes.
        GameServices.Random = new SeededRandom(seed);

        var panel = w.OpenBox();

        var amounts = panel.m_Boxes.Select(b => b.m_ID).ToList();
        Assert.Single(amounts, a => a == UIPanelOpenBox.BigPrizeGold);
        // The keys must be unique, and the table needs a row for the big prize too, since the loop
        // below looks up its maxNum.
        var table = OpenBoxPanelLayout.PrizeTable().ToDictionary(r => r.num);
        var smallest = table.Keys.Min();
        // a draw that finds no row left falls back to the smallest amount, so only that one may pass its count
        foreach (var group in amounts.GroupBy(a => a).Where(g => g.Key != smallest))
            Assert.True(group.Count() <= table[group.Key].maxNum, $"{group.Key} on {group.Count()} boxes");
        Assert.Equal(UIPanelOpenBox.BigPrizeGold, panel.m_DiamondBigReward);
        Assert.Equal("1000", panel.m_DiamonNumBig!.Value);
    }

    [Fact]
    public void When_every_row_is_spent_the_remaining_boxes_carry_the_smallest_amount()
    {
        using var w = new RewardWorld();
        var panel = w.OpenBox();
        panel.m_RewardDiamond = [Row(10, 0.5f, 1), Row(40, 0.9f, 1), Row(1000, 1f, 1)];

        panel.OnInit();

        var amounts = panel.m_Boxes.Select(b => b.m_ID).OrderBy(a => a).ToList();
        Assert.Equal(1, amounts.Count(a => a == 1000));
        Assert.True(amounts.Count(a => a == 40) <= 1);
        Assert.Equal(9, amounts.Count);
        // Of nine boxes one holds 1000 and at most one holds 40, so at least seven carry 10, far
        // above that row's maxNum of 1.
        Assert.True(amounts.Count(a => a == 10) >= 7);
    }

    [Fact]
    public void A_threshold_equal_to_a_rows_rate_selects_that_row()
    {
        using var w = new RewardWorld();
        var panel = w.OpenBox();
        panel.m_RewardDiamond = [Row(5, 0.29f, 9), Row(10, 0.3f, 9), Row(1000, 1f, 1)];
        // A draw of 30 becomes the threshold 0.30: it passes over the row at 0.29 and must match
        // the row at 0.3 exactly.
        GameServices.Random = new FixedDraw(30);

        panel.OnInit();

        // Eight is each box but the big one; maxNum 9 keeps the row from running out first.
        Assert.Equal(8, panel.m_Boxes.Count(b => b.m_ID == 10));
    }

    [Fact]
    public void With_every_monster_owned_the_big_prize_is_gold()
    {
        using var w = new RewardWorld();
        // Adds all names as one joined text. It equals no single owned name, so it is appended
        // whole, and the next read splits it at the ampersands into separate skins.
        GameDataUtil.AddMonsterSkin(string.Join("&", SkinDataUtil.shopMonsterItemJsons.Select(e => e.objName)));

        var panel = w.OpenBox();

        Assert.Null(panel.itemJson);
        Assert.True(panel.mObjGold!.ActiveSelf);
        Assert.False(panel.mObjMonster!.ActiveSelf);
    }

    [Fact]
    public void A_monster_prize_shows_its_icon_on_the_banner_and_in_the_big_box()
    {
        using var w = new RewardWorld();

        var panel = w.OpenBox();

        Assert.NotNull(panel.itemJson);
        // The skin on offer must be one the player does not own yet.
        Assert.DoesNotContain(panel.itemJson!.objName, GameDataUtil.skinsMonster);
        Assert.Equal(panel.itemJson.objName, panel.mImgMonster!.Sprite!.Name);
        // Single also fails if a second box carries the big amount.
        var big = panel.m_Boxes.Single(b => b.m_ID == UIPanelOpenBox.BigPrizeGold);
        Assert.True(big.mObjMonster!.ActiveSelf);
        Assert.Equal(panel.itemJson.objName, big.mImgMonster!.Sprite!.Name);
    }
}
