/*
 * Exercises the desktop advert network in its modes: timed overlays when Simulated, immediate
 * callbacks when Instant, no adverts when None and seeded outcomes when Scripted. A Listener notes
 * each callback as a short string, and tests compare whole lists, so the order and number of
 * callbacks both matter. Simulated loads and countdowns advance as a test steps the world given to
 * the network. LoadedRewarded provides the common start, a loaded unit and an empty event list.
 */
using Engine;

namespace Velmoor.Tests.Services;

public sealed class DesktopAdNetworkTests : IDisposable
{
    private const string Unit = "vmreward01";
    private const string Inter = "vminter001";

    private readonly ServiceWorld _world = new();
    private readonly Listener _listener = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// A load takes 1 second and a reward 5. The steps in the tests are chosen around these values,
    /// such as 1.1 to pass a load and 5.1 to pass a countdown.
    /// </summary>
    private DesktopAdNetwork Network(AdsMode mode, int seed = 0) =>
        new(new AdNetworkSettings { Mode = mode, LoadSeconds = 1f, RewardSeconds = 5f, Seed = seed }, _world.World);

    /// <summary>
    /// Steps past the load and then drops its "loaded" entry, so the tests list only what follows.
    /// </summary>
    private DesktopAdNetwork LoadedRewarded(AdsMode mode, int seed = 0)
    {
        var ads = Network(mode, seed);
        ads.LoadRewarded(Unit, _listener);
        _world.StepSeconds(1.1f);
        _listener.Events.Clear();
        return ads;
    }

    [Fact]
    public void A_simulated_load_takes_its_time_even_while_the_game_is_paused()
    {
        var ads = Network(AdsMode.Simulated);
        // A zero time scale stops game time, so a load that still finishes must be running on real
        // time.
        _world.World.Time.TimeScale = 0f;
        ads.LoadRewarded(Unit, _listener);
        // A second request for a unit that is already loading is absorbed: only one "loaded" entry
        // is expected.
        ads.LoadRewarded(Unit, _listener);
        _world.StepSeconds(0.9f);
        Assert.False(ads.IsRewardedReady(Unit, "rewarded_skip", "skip"));

        // 0.9 and 0.2 seconds add up to 1.1, just past the load time.
        _world.StepSeconds(0.2f);

        Assert.True(ads.IsRewardedReady(Unit, "rewarded_skip", "skip"));
        Assert.Equal(["loaded " + Unit], _listener.Events);
    }

    [Fact]
    public void A_simulated_rewarded_video_rewards_after_its_real_time_countdown_even_while_the_game_is_paused()
    {
        var ads = LoadedRewarded(AdsMode.Simulated);
        AdOverlay? opened = null;
        ads.onOverlayOpened += o => opened = o;
        _world.World.Time.TimeScale = 0f;

        ads.ShowRewarded(Unit, _listener);
        _world.StepSeconds(4.5f);
        Assert.Equal(["impression"], _listener.Events);
        // After 4.5 of 5 seconds about half a second is left; the range allows for rounding to
        // whole frames.
        Assert.InRange(opened!.SecondsLeft, 0.01f, 0.6f);

        // This brings the total to 5.1 seconds, so the countdown has run out before the close,
        // which then reports True.
        _world.StepSeconds(0.6f);
        opened.Close();

        Assert.Equal(["impression", "rewarded", "closed True"], _listener.Events);
        Assert.Null(ads.CurrentOverlay);
    }

    [Fact]
    public void Closing_a_simulated_video_early_never_rewards()
    {
        var ads = LoadedRewarded(AdsMode.Simulated);
        ads.ShowRewarded(Unit, _listener);
        _world.StepSeconds(2f);

        ads.CurrentOverlay!.Close();
        // Six seconds outlast the full countdown, so a reward still pending after the close would
        // show up. Only the automatic reload adds an entry.
        _world.StepSeconds(6f);

        Assert.Equal(["impression", "closed False", "loaded " + Unit], _listener.Events);
    }

    [Fact]
    public void A_shown_advert_is_used_up_and_loaded_again_afterwards()
    {
        var ads = LoadedRewarded(AdsMode.Simulated);
        ads.ShowRewarded(Unit, _listener);
        Assert.False(ads.IsRewardedReady(Unit, "", ""));
        // A show during another show fails with code 1 and leaves the open overlay in place, to be
        // closed on the next line.
        ads.ShowRewarded(Unit, _listener);
        ads.CurrentOverlay!.Close();
        Assert.False(ads.IsRewardedReady(Unit, "", ""));

        // The reload needs the load time again: the unit is not ready right after the close but is
        // 1.1 seconds later.
        _world.StepSeconds(1.1f);

        Assert.True(ads.IsRewardedReady(Unit, "", ""));
        Assert.Equal(["impression", "failed 1", "closed False", "loaded " + Unit], _listener.Events);
    }

    [Fact]
    public void A_simulated_interstitial_waits_for_its_close()
    {
        var ads = Network(AdsMode.Simulated);
        ads.LoadInterstitial(Inter);
        _world.StepSeconds(1.1f);

        ads.ShowInterstitial(Inter, _listener);
        // Ten seconds is twice the reward countdown, yet no event follows the impression: an
        // interstitial ends by its close, not by a timer.
        _world.StepSeconds(10f);
        Assert.Equal(["impression"], _listener.Events);
        Assert.Equal(AdFormat.Interstitial, ads.CurrentOverlay!.Format);
        ads.CurrentOverlay.Close();

        Assert.Equal(["impression", "closed False"], _listener.Events);
    }

    [Theory]
    [InlineData(AdFormat.Rewarded)]
    [InlineData(AdFormat.Interstitial)]
    public void Game_time_stands_still_while_an_advert_has_the_screen_and_goes_on_when_it_closes(AdFormat format)
    {
        var ads = Network(AdsMode.Simulated);
        var time = _world.World.Time;
        var delayedRan = false;
        _world.World.Scheduler.After(1f, () => delayedRan = true);
        if (format == AdFormat.Rewarded) ads.LoadRewarded(Unit, _listener);
        else ads.LoadInterstitial(Inter);
        _world.StepSeconds(0.5f);
        // loads run on real time; the game's own second is half gone when the advert opens
        _world.StepSeconds(0.6f);
        // The two steps make 1.1 seconds, enough for both the load and this first scheduled call.
        // A second call is then scheduled to watch the frozen period.
        Assert.True(delayedRan);
        delayedRan = false;
        _world.World.Scheduler.After(1f, () => delayedRan = true);
        if (format == AdFormat.Rewarded) ads.ShowRewarded(Unit, _listener);
        else ads.ShowInterstitial(Inter, _listener);
        var shownAt = time.Time;

        _world.StepSeconds(6f);
        // The comparison is exact because not one frame of game time may pass. The 6 seconds do
        // outlast the real-time countdown, so a rewarded video pays while its overlay is still
        // open.
        Assert.Equal(shownAt, time.Time);
        Assert.False(delayedRan);
        Assert.Equal(format == AdFormat.Rewarded, _listener.Events.Contains("rewarded"));

        ads.CurrentOverlay!.Close();
        _world.StepSeconds(1.1f);
        // Game time resumes where it stopped, so 1.1 stepped seconds give about 1.1 here and the
        // scheduled second runs out only now.
        Assert.InRange(time.Time - shownAt, 1f, 1.2f);
        Assert.True(delayedRan);
    }

    [Fact]
    public void Instant_mode_loads_and_rewards_at_once_without_an_overlay()
    {
        var ads = Network(AdsMode.Instant);
        var overlays = 0;
        ads.onOverlayOpened += _ => overlays++;

        ads.LoadRewarded(Unit, _listener);
        ads.ShowRewarded(Unit, _listener);

        // No frame is stepped, so the whole chain, including the reload at its end, happens inside
        // the two calls.
        Assert.Equal(["loaded " + Unit, "impression", "rewarded", "closed True", "loaded " + Unit], _listener.Events);
        Assert.Equal(0, overlays);
        Assert.True(ads.IsRewardedReady(Unit, "", ""));
    }

    [Fact]
    public void Mode_none_is_never_ready_and_shows_no_banner()
    {
        var ads = Network(AdsMode.None);

        ads.LoadRewarded(Unit, _listener);
        ads.LoadInterstitial(Inter);
        ads.ShowBanner("vmbanner01", 2);
        _world.StepSeconds(2f);
        ads.ShowRewarded(Unit, _listener);

        Assert.False(ads.IsRewardedReady(Unit, "", "") || ads.IsInterstitialReady(Inter, ""));
        Assert.False(ads.BannerShown);
        // The failed interstitial load leaves no entry, since LoadInterstitial takes no listener.
        Assert.Equal(["error " + DesktopAdNetwork.NoFillCode, "failed " + DesktopAdNetwork.NotReadyCode], _listener.Events);
    }

    [Fact]
    public void The_banner_is_shown_with_its_unit()
    {
        var ads = Network(AdsMode.Simulated);

        ads.ShowBanner("tbanner001", 2);

        Assert.True(ads.BannerShown);
        Assert.Equal("tbanner001", ads.BannerUnitId);
    }

    [Fact]
    public void Scripted_outcomes_repeat_for_a_seed_and_cover_reward_early_close_and_failure()
    {
        var first = ScriptedRun(seed: 11);
        var second = ScriptedRun(seed: 11);

        Assert.Equal(first, second);
        Assert.Contains("rewarded", first);
        Assert.Contains("closed False", first);
        Assert.Contains("failed " + DesktopAdNetwork.PlaybackCode, first);
        // The range stops one short of the end so that i + 1 stays inside the list; a reward in
        // last place is not checked.
        Assert.All(Enumerable.Range(0, first.Count - 1).Where(i => first[i] == "rewarded"), i => Assert.Equal("closed True", first[i + 1]));
    }

    private List<string> ScriptedRun(int seed)
    {
        var listener = new Listener();
        var ads = Network(AdsMode.Scripted, seed);
        ads.LoadRewarded(Unit, listener);
        // Thirty shows run without stepping a frame, so reloads must finish at once. Their
        // "loaded" entries are filtered out to leave only the show outcomes.
        for (var i = 0; i < 30; i++) ads.ShowRewarded(Unit, listener);
        return listener.Events.Where(e => !e.StartsWith("loaded", StringComparison.Ordinal)).ToList();
    }

    [Fact]
    public void Through_the_facade_a_simulated_video_is_loaded_on_the_first_try_and_rewards_on_the_second()
    {
        HostPlatform.Install(new DesktopHostActivity(_world.HostSettings(), _world.World), Network(AdsMode.Simulated));
        AdsUtil.Init();
        var answers = new List<bool>();
        var ads = (DesktopAdNetwork)HostPlatform.adNetwork!;

        // The first display finds nothing loaded and only starts a load, without an answer; the
        // second, 1.1 seconds later, shows the video.
        AdsPlacement.Skip.Display(answers.Add);
        _world.StepSeconds(1.1f);
        AdsPlacement.Skip.Display(answers.Add);
        _world.StepSeconds(5.1f);
        ads.CurrentOverlay!.Close();

        Assert.Equal([true], answers);
        Assert.True(ads.BannerShown);
    }

    /// <summary>
    /// Source names, wrapper ids and messages are dropped. Joining a bool to text gives "True" or
    /// "False", hence entries such as "closed False".
    /// </summary>
    private sealed class Listener : IAdShowListener, IAdLoadListener
    {
        public readonly List<string> Events = new();

        public void onAdShowFailed(string unitId, int errCode, string errMessage) => Events.Add("failed " + errCode);
        public void onAdImpression(string unitId, string adSourceName) => Events.Add("impression");
        public void onAdClicked(string unitId, string adSourceName) => Events.Add("clicked");
        public void onAdRewarded(string unitId, string adSourceName) => Events.Add("rewarded");
        public void onAdClosed(string unitId, string adSourceName, bool hasRewarded) => Events.Add("closed " + hasRewarded);
        public void onAdLoaded(string unitId, string adWrapperId) => Events.Add("loaded " + unitId);
        public void onAdError(string unitId, int errCode, string errMessage) => Events.Add("error " + errCode);
    }
}
