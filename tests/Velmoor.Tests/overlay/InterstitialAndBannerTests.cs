/*
 * Checks the interstitial's delayed close button and the banner strip along the bottom of the
 * window. StartAds comes first, as it starts the facade, which shows the banner, and loads the
 * units that Display needs. Taps go through the pointer, so hit testing decides who gets them.
 */
using System.Numerics;

namespace Velmoor.Tests.Overlay;

public sealed class InterstitialAndBannerTests
{
    [Fact]
    public void An_interstitial_offers_its_close_button_only_after_the_delay_and_closing_answers_true()
    {
        using var ui = new OverlayWorld();
        ui.StartAds();
        // Stops game time, so the close delay has to run on real time.
        ui.World.Time.TimeScale = 0f;

        ui.Display(AdsPlacement.Pass);
        var close = ui.Parts.Close;
        Assert.False(close.SceneObject.ActiveInHierarchy);
        Assert.Equal("Close in 2 s", ui.Parts.Countdown.Value);
        // The two waits straddle the delay: the button is hidden 0.2 seconds before it ends and
        // visible about 0.1 seconds after.
        ui.StepSeconds(AdOverlayView.InterstitialCloseDelay - 0.2f);
        Assert.False(close.SceneObject.ActiveInHierarchy);

        ui.StepSeconds(0.3f);
        Assert.True(close.SceneObject.ActiveInHierarchy);
        // The end of the delay gives no answer by itself; closing does.
        Assert.Empty(ui.Answers);
        ui.Tap(OverlayWorld.CentreOf(close));

        Assert.False(ui.View.IsAdvertVisible);
        Assert.Equal([true], ui.Answers);
    }

    [Theory]
    [InlineData(AdsMode.Simulated, true)]
    [InlineData(AdsMode.None, false)]
    public void The_banner_strip_follows_the_network_banner(AdsMode mode, bool shown)
    {
        using var ui = new OverlayWorld(mode);
        Assert.False(ui.View.IsBannerVisible);

        ui.StartAds();

        Assert.Equal(shown, ui.Ads.BannerShown);
        Assert.Equal(shown, ui.View.IsBannerVisible);
    }

    [Fact]
    public void The_banner_strip_lies_along_the_bottom_and_takes_only_the_touches_on_it()
    {
        using var ui = new OverlayWorld();
        var low = ui.AddButton("mBtnLow", new Vector2(0f, -600f), new Vector2(200f, 60f));
        var clicks = 0;
        low.onClick.AddListener(() => clicks++);
        ui.StartAds();

        var strip = ui.Parts.Banner.RectTransform!.GetScreenRect();
        Assert.Equal(0f, strip.Y, 2);
        Assert.Equal(ui.World.Screen.Width, strip.Width, 1);
        // BannerHeight is in units of a layout 720 wide, so it scales with the window: at a width
        // of 1440 the strip is twice as many pixels high.
        Assert.Equal(AdOverlayView.BannerHeight * ui.World.Screen.Width / 720f, strip.Height, 1);
        ui.Tap(OverlayWorld.CentreOf(low));
        // The strip takes the tap without opening an advert, while the button in the middle still
        // gets its click below.
        Assert.Equal(0, clicks);
        Assert.False(ui.View.IsAdvertVisible);
        ui.Tap(OverlayWorld.CentreOf(ui.GameButton));
        Assert.Equal(1, ui.GameClicks);
    }
}
