/*
 * Runs the chest panel, the finish panel and the tips on the simulated clock, checking both their
 * timing and the gold they pay. The panels are opened by name through UIPanelManager and vanish
 * from its shownPanels once closed. Tips come from a pool instead and are followed as children of
 * the tip layer. Ads are driven by hand: AdsReady makes one available, and FinishVideo decides
 * whether it earns the reward.
 */
using Engine;
using Velmoor.UI;
using Zorbel.PoolManager;
using Zorbel.UI;

namespace Velmoor.Tests.Screens;

public sealed class ProgChestPanelTests : IDisposable
{
    private readonly HudWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Returns the chest once its opening has finished, so a caller's times count from that moment.
    /// The wait is capped at 120 frames, so a panel that does not finish opening fails the test
    /// instead of hanging it.
    /// </summary>
    private UIPanelProgChest Open()
    {
        var chest = UIPanelManager.Show<UIPanelProgChest>(InGameUI.ProgChestPanel)!;
        var opened = false;
        chest.onOpenFinish.AddListener(() => opened = true);
        for (var i = 0; i < 120 && !opened; i++)
        {
            Assert.False(Visible(chest.mBtnNo!));
            _w.Step();
        }
        Assert.True(opened);
        return chest;
    }

    /// <summary>
    /// The button can be active while its first child is scaled down to nothing, so the scale is
    /// tested as well as the active state.
    /// </summary>
    private static bool Visible(UIButton button) =>
        button.SceneObject.ActiveInHierarchy && button.Transform.GetChild(0).LocalScale.X > 0.01f;

    [Fact]
    public void No_thanks_is_never_visible_in_the_first_two_seconds_after_opening()
    {
        var chest = Open();
        // Checked frame by frame, so a single frame of visibility fails. The loop stops 0.05 s
        // short of the two seconds, and by about 2.35 s the button must be at full size.
        for (var t = 0f; t < 1.95f; t += HudWorld.Frame)
        {
            Assert.False(Visible(chest.mBtnNo!));
            _w.Step();
        }
        _w.StepSeconds(0.4f);
        Assert.True(Visible(chest.mBtnNo!));
        Assert.Equal(1f, chest.mBtnNo!.Transform.GetChild(0).LocalScale.X, 3);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(11)]
    [InlineData(29)]
    public void The_amount_shown_equals_the_amount_added(int seed)
    {
        // The world and GameServices are given the same seeded generator before the panel opens,
        // so each row draws a repeatable amount.
        _w.World.Random = new SeededRandom(seed);
        GameServices.Random = _w.World.Random;
        MG.gold = 70;
        _w.AdsReady(AdsType.Reward);
        var chest = Open();
        chest.mBtnOpenVideo!.onClick.Invoke();
        _w.FinishVideo(rewarded: true);
        // Gold starts at 70, so the difference is the chest's payment alone. It is in MG.gold as
        // soon as the video ends, although the panel shows the amount only later.
        var added = MG.gold - 70;
        Assert.InRange(added, 1000, 1995);
        Assert.Equal(0, added % 5);
        Assert.Equal(MG.gold.ToString(), _w.Hud.m_GoldNum!.Value);
        Assert.False(chest.mBtnNo!.SceneObject.ActiveSelf);

        _w.StepSeconds(0.85f);
        Assert.True(chest.mObjReward!.ActiveSelf);
        Assert.False(chest.mObjModel!.ActiveSelf);
        Assert.Equal("+" + added, chest.mTxtGold!.Value);
        // No button is pressed here: after a reward the panel closes by itself.
        _w.StepSeconds(2.5f);
        Assert.False(chest.mBtnNo.SceneObject.ActiveSelf);
        Assert.Empty(UIPanelManager.shownPanels);
    }

    [Fact]
    public void A_failed_video_leaves_both_buttons_and_the_chest_closed()
    {
        _w.AdsReady(AdsType.Reward);
        var chest = Open();
        // Waits until the "no" button has appeared, so that the failed video has both buttons to
        // leave in place.
        _w.StepSeconds(2.5f);
        chest.mBtnOpenVideo!.onClick.Invoke();
        _w.FinishVideo(rewarded: false);
        _w.StepSeconds(1.5f);
        Assert.True(chest.mBtnOpenVideo.SceneObject.ActiveSelf);
        Assert.True(Visible(chest.mBtnNo!));
        Assert.True(chest.mObjModel!.ActiveSelf);
        Assert.False(chest.mObjReward!.ActiveSelf);
        Assert.Equal(0, MG.gold);
    }
}

public sealed class FinishPanelTests : IDisposable
{
    private readonly HudWorld _w = new();

    public void Dispose() => _w.Dispose();

    [Fact]
    public void Without_the_double_offer_it_closes_two_seconds_after_opening_and_pays_the_plain_gold()
    {
        // Four coins at 5 gold each make the 20 that is shown and later paid.
        Logic.Instance.goldGet = 4;
        var panel = UIPanelManager.Show<UIPanelFinish>(UIPanelFinish.PanelName)!;
        _w.StepSeconds(0.5f);
        Assert.Equal("+20", panel.m_AddGoldNum!.Value);
        Assert.False(panel.m_GetGoldBtn!.SceneObject.ActiveSelf);
        // This reaches 2.4 s after Show with nothing paid, and the next step reaches 2.6 s with
        // the gold added. The panel is still the current one at that point and leaves the shown
        // list within another second, without paying again.
        _w.StepSeconds(1.9f);
        Assert.Equal(0, MG.gold);
        _w.StepSeconds(0.2f);
        Assert.Equal(20, MG.gold);
        Assert.Same(panel, UIPanelFinish.I);
        _w.StepSeconds(1f);
        Assert.Empty(UIPanelManager.shownPanels);
        Assert.Equal(20, MG.gold);
    }
}

public sealed class TipTests : IDisposable
{
    private readonly HudWorld _w = new();

    public void Dispose() => _w.Dispose();

    [Fact]
    public void Two_tips_in_quick_succession_animate_independently_and_go_back_to_the_pool()
    {
        UITip.Show("Skip");
        // The first tip gets a lead of six frames, which is what later lets it disappear while the
        // second is still up.
        _w.Step(6);
        UITip.Show("Skip");
        // The array keeps hold of both objects, since the filter on active ones would lose them
        // once they return to the pool.
        var tips = TipLayer.Instance!.Transform.Children.Select(c => c.SceneObject).Where(o => o.ActiveSelf).ToArray();
        Assert.Equal(2, tips.Length);
        Assert.All(tips, t => Assert.Equal("Skip", t.GetComponent<UITip>()!.m_Text!.Value));

        _w.StepSeconds(0.3f);
        Assert.All(tips, t => Assert.Equal(1f, t.GetComponent<CanvasGroup>()!.Alpha, 2));
        // The second tip is now 1.25 s old and the first six frames older, so the end of a tip
        // falls between the two ages.
        _w.StepSeconds(0.95f);
        Assert.False(tips[0].ActiveSelf);
        Assert.True(tips[1].ActiveSelf);
        _w.StepSeconds(0.2f);
        Assert.False(tips[1].ActiveSelf);
        Assert.Equal(2, PoolController.PooledOf(UITip.PoolId).Count);
    }
}
