/*
 * Checks the panel that keeps a mode locked until five rewarded videos have been watched. The
 * tests set or raise the static counter GameDataUtil.traceCnt, open the panel through
 * MapSignWorld, and read the fill, percent text, lock objects and button sprite back from it.
 * xUnit builds a new instance, and so a new world, for each test case; tests that don't write the
 * counter count on it being zero at that point.
 */
using Velmoor.UI;

namespace Velmoor.Tests.MapAndSign;

public sealed class TraceGateTests : IDisposable
{
    private readonly MapSignWorld _w = new();

    public void Dispose() => _w.Dispose();

    private UIPanelTrace OpenGate() => _w.Open<UIPanelTrace>(UIPanelTrace.PanelName);

    [Theory]
    [InlineData(0, 0f, "0%", false)]
    [InlineData(1, 0.2f, "20%", false)]
    [InlineData(3, 0.6f, "60%", false)]
    [InlineData(4, 0.8f, "80%", false)]
    [InlineData(5, 1f, "100%", true)]
    [InlineData(9, 1f, "100%", true)]
    public void The_fill_percent_and_locks_follow_the_videos_watched(int watched, float fill, string percent, bool unlocked)
    {
        // The count goes in before the panel opens, because nothing later in this test would make
        // the panel read it again.
        GameDataUtil.traceCnt = watched;
        var gate = OpenGate();

        Assert.Equal(6, gate.progs.Count);
        // The fill is the count divided by five and capped at 1: 3 gives 0.6 and "60%", while 9
        // stays at 1 and "100%". The last argument compares four decimals, which absorbs float
        // rounding.
        Assert.Equal(fill, gate.mImgProg!.FillAmount, 4);
        Assert.Equal(percent, gate.mTxtProg!.Value);
        Assert.Equal(!unlocked, gate.mObjLock1!.ActiveSelf);
        Assert.Equal(!unlocked, gate.mObjLock2!.ActiveSelf);
        Assert.Equal(!unlocked, gate.mObjNormal!.ActiveSelf);
        Assert.Same(gate.sprites[unlocked ? 1 : 0], gate.mBtnPlay!.GetComponent<Engine.UI.Image>()!.Sprite);
    }

    [Fact]
    public void Five_watched_videos_unlock_the_mode_and_the_button_then_plays_it()
    {
        var gate = OpenGate();
        Assert.Contains("badge rewarded_unlocktrace unlocktrace", _w.Ads.Calls);
        _w.VideoReady();

        for (var video = 1; video <= 5; video++)
        {
            // Checked before the tap, so the fifth pass proves that four videos are not enough.
            Assert.True(gate.mObjLock1!.ActiveSelf);
            _w.Tap(gate.mBtnPlay!);
            _w.FinishVideo(rewarded: true);
            Assert.Equal(video, GameDataUtil.traceCnt);
            Assert.Equal($"{video * 20}%", gate.mTxtProg!.Value);
        }
        Assert.False(gate.mObjLock1!.ActiveSelf);
        Assert.Equal(5, _w.Ads.Count("show reward " + AdsUtil.UnitId(AdsType.Reward)));
        Assert.Equal(GameType.Normal, Logic.Instance.gameType);

        _w.Tap(gate.mBtnPlay!);

        // The count is still five after a sixth tap, so the unlocked button starts the mode
        // without showing another advert.
        Assert.Equal(5, _w.Ads.Count("show reward " + AdsUtil.UnitId(AdsType.Reward)));
        Assert.Equal(GameType.Challenge, Logic.Instance.gameType);
        Assert.Equal(1, _w.Flow.Refreshes);
        _w.StepSeconds(0.7f);
        Assert.False(MapSignWorld.IsShown(gate));
    }

    [Fact]
    public void A_failed_video_adds_nothing_toward_the_unlock()
    {
        GameDataUtil.traceCnt = 2;
        var gate = OpenGate();
        _w.VideoReady();

        gate.OnBtnPlayEvent();
        _w.FinishVideo(rewarded: false);

        Assert.Equal(2, GameDataUtil.traceCnt);
        Assert.Equal("40%", gate.mTxtProg!.Value);
        Assert.Equal(0, _w.Flow.Refreshes);
    }

    [Fact]
    public void Without_a_ready_video_the_button_asks_for_one_and_changes_nothing()
    {
        var gate = OpenGate();

        gate.OnBtnPlayEvent();

        Assert.Contains("load reward " + AdsUtil.UnitId(AdsType.Reward), _w.Ads.Calls);
        Assert.Equal(0, GameDataUtil.traceCnt);
    }

    [Fact]
    public void Home_closes_the_gate_without_changing_the_mode()
    {
        var gate = OpenGate();

        _w.Tap(gate.mBtnHome!);
        _w.StepSeconds(0.7f);

        Assert.False(MapSignWorld.IsShown(gate));
        Assert.Equal(GameType.Normal, Logic.Instance.gameType);
        // No refresh is what separates Home from the unlocked play button, which also closes the
        // panel but refreshes the flow once.
        Assert.Equal(0, _w.Flow.Refreshes);
    }
}
