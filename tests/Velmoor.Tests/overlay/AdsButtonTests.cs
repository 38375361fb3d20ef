/*
 * Follows AdsButton from a pointer tap to its result listeners, using a skip button built by
 * SkipButton in an OverlayWorld. Some tests use the simulated desktop network and look at the
 * overlay it opens. Others put a RecordingAdNetwork behind the ad facade, so they can answer its
 * callbacks by hand or inspect the calls it received.
 */
using System.Numerics;
using Engine;
using Velmoor.Tests.Services;
using Zorbel.UI;

namespace Velmoor.Tests.Overlay;

public sealed class AdsButtonTests
{
    /// <summary>A skip button with a video badge child, its advert shown on click unless told otherwise.</summary>
    private static (AdsButton ads, Image badge, List<bool> results) SkipButton(OverlayWorld ui, bool showOnClick = true)
    {
        // Filled inside the configure callback, which AddButton runs before it returns and while
        // the object is still inactive. The AdsButton fields are therefore set before the object
        // is activated.
        Image? badge = null;
        var button = ui.AddButton("mBtnSkip", new Vector2(0f, 400f), new Vector2(240f, 100f), obj =>
        {
            badge = new SceneObject(ui.World, "mSprVideo", obj.Transform, rect: true).AddComponent<Image>();
            // Keeps the badge out of hit testing, so a tap on it goes to the button.
            badge.RaycastTarget = false;
            var ads = obj.AddComponent<AdsButton>();
            ads.adName = AdsUtil.RWD_SKIP;
            ads.adsType = AdsType.Reward;
            ads.mSprChild = [badge];
            ads.showOnClick = showOnClick;
        });
        var adsButton = button.SceneObject.GetComponent<AdsButton>()!;
        var results = new List<bool>();
        adsButton.onResult.AddListener(results.Add);
        ui.Step();
        return (adsButton, badge!, results);
    }

    [Fact]
    public void At_creation_it_takes_its_own_button_and_that_buttons_image()
    {
        using var ui = new OverlayWorld();
        var (ads, _, _) = SkipButton(ui);

        // SkipButton sets neither of these two fields, so the component must have found them on
        // its own object.
        Assert.Same(ads.SceneObject.GetComponent<UIButton>(), ads.mBtnThis);
        Assert.Same(ads.SceneObject.GetComponent<Image>(), ads.mSprThis);
        Assert.Same(AdsPlacement.Skip, ads.Placement);
    }

    [Fact]
    public void A_click_shows_the_placements_video_and_passes_the_reward_on_once()
    {
        using var ui = new OverlayWorld();
        ui.StartAds();
        var (ads, _, results) = SkipButton(ui);

        ui.Tap(OverlayWorld.CentreOf(ads));
        Assert.True(ui.View.IsAdvertVisible);
        Assert.Equal(AdFormat.Rewarded, ui.View.Shown!.Format);
        Assert.Empty(results);
        // Covers the five-second countdown, the linger and a small margin. The single true below
        // shows that the overlay closing by itself adds no second result.
        ui.StepSeconds(OverlayWorld.RewardSeconds + AdOverlayView.RewardedLingerSeconds + 0.2f);

        Assert.Equal([true], results);
        Assert.False(ui.View.IsAdvertVisible);
    }

    [Fact]
    public void The_badge_is_dimmed_until_a_video_is_ready_and_again_once_it_is_used_up()
    {
        using var ui = new OverlayWorld();
        // Only the facade is started; StartAds would also load a rewarded video, and the badge
        // would not begin dimmed.
        AdsUtil.Init();
        var (ads, badge, results) = SkipButton(ui);
        Assert.Equal(AdsButton.NotReadyAlpha, badge.Color.A);

        ui.Tap(OverlayWorld.CentreOf(ads)); // nothing ready: the tap asks for a load
        Assert.Empty(results);
        Assert.False(ui.View.IsAdvertVisible);
        // The simulated network takes one second to load, so 1.1 seconds is just enough.
        ui.StepSeconds(1.1f);
        Assert.Equal(1f, badge.Color.A);

        ui.Tap(OverlayWorld.CentreOf(ads));
        // Showing the video uses it up, so the badge dims while the advert is still open.
        Assert.Equal(AdsButton.NotReadyAlpha, badge.Color.A);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_answer_of_the_network_reaches_the_listeners_as_it_is(bool rewarded)
    {
        var sdk = new RecordingAdNetwork();
        using var ui = new OverlayWorld(sdk: sdk);
        AdsUtil.Init();
        sdk.ReadyUnits.Add(AdsUtil.UnitId(AdsType.Reward));
        var (ads, _, results) = SkipButton(ui);

        ui.Tap(OverlayWorld.CentreOf(ads));
        Assert.Equal(1, sdk.Count("show reward " + AdsUtil.UnitId(AdsType.Reward)));
        // The test plays the network's part here: a reward must arrive as true and a failed show
        // as false.
        if (rewarded) sdk.LastShow!.onAdRewarded("u", "src");
        else sdk.LastShow!.onAdShowFailed("u", 4, "broken");

        Assert.Equal([rewarded], results);
    }

    [Fact]
    public void Without_show_on_click_the_screen_keeps_the_advert_to_itself()
    {
        var sdk = new RecordingAdNetwork();
        using var ui = new OverlayWorld(sdk: sdk);
        AdsUtil.Init();
        sdk.ReadyUnits.Add(AdsUtil.UnitId(AdsType.Reward));
        var (ads, _, _) = SkipButton(ui, showOnClick: false);
        // Drops the calls made during setup, so the check below sees only what the tap causes. A
        // video is ready, which leaves showOnClick as the one thing holding the advert back.
        sdk.Calls.Clear();

        ui.Tap(OverlayWorld.CentreOf(ads));

        Assert.Empty(sdk.Calls);
    }
}
