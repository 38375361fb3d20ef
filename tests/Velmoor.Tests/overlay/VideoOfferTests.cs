using Engine;
using Velmoor.UI;
using Zorbel.UI;

namespace Velmoor.Tests.Overlay;

/// <summary>With no rewarded video to be had, every button that offers one shows it (its video badge dimmed) and a tap says so.</summary>
public sealed class VideoOfferTests : IDisposable
{
    private readonly string _data = Path.Combine(Path.GetTempPath(), "velmoor-offer-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_data)) Directory.Delete(_data, recursive: true);
    }

    [Theory]
    [InlineData(null, "mObjSkip")]
    [InlineData("UIPanelSign", "mBtnTreble")]
    [InlineData("UIPanelProgChest", "mBtnOpenVideo")]
    [InlineData("UIPanelFinish", "m_GetGoldBtn")]
    [InlineData("UIPanelSkin", "mBtnVideo")]
    [InlineData("UIPanelUnlockSkin", "mBtnVideo")]
    public void With_no_video_to_be_had_the_offer_is_dimmed_and_a_tap_says_so(string? panelName, string buttonName)
    {
        using var host = new HeadlessHost(new MemoryKeyValueStore(), 3, signInPrompt: false,
            installPlatform: w => HeadlessPlay.InstallPlatform(w, _data, AdsMode.None, 3));
        host.Step(2);
        SceneObject root = host.Parts.Screens.Hud.SceneObject;
        if (panelName != null)
        {
            root = UIPanelManager.Show<UIPanel>(panelName)!.SceneObject;
            host.StepSeconds(1f);
        }
        var button = Find(root, buttonName)!.GetComponent<UIButton>()!;
        // each screen decides when its offer shows (skip after a drawing, the double gold on some levels): here it shows
        for (var t = button.Transform; t != null && t.SceneObject != root; t = t.Parent) t.SceneObject.SetActive(true);
        host.Step(1);
        var offer = button.GetComponent<AdsButton>();
        Assert.NotNull(offer);
        Assert.True(offer.IsActiveAndEnabled, "the offer is on screen");
        Assert.NotEmpty(offer.mSprChild);
        Assert.All(offer.mSprChild, badge => Assert.Equal(AdsButton.NotReadyAlpha, badge.Color.A, 0.01f));
        // a button with a video badge dims the badge, not itself
        if (Find(button.SceneObject, VideoOffer.BadgeName) != null)
        {
            Assert.All(offer.mSprChild, badge => Assert.Equal(VideoOffer.BadgeName, badge.SceneObject.Name));
            Assert.Equal(1f, button.GetComponent<Image>()!.Color.A, 0.01f);
        }

        button.onClick.Invoke();
        host.Step(2);

        Assert.Contains(Localised.Text(VideoOffer.NoVideoKey), ShownTips());
    }

    private static IEnumerable<string> ShownTips() =>
        TipLayer.Instance!.SceneObject.GetComponentsInChildren<UITip>().Where(t => t.IsActiveAndEnabled).Select(t => t.m_Text!.Value);

    private static SceneObject? Find(SceneObject root, string name)
    {
        if (root.Name == name) return root;
        foreach (var child in root.Transform.Children)
            if (Find(child.SceneObject, name) is { } found) return found;
        return null;
    }
}
