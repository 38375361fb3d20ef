using System.Numerics;
using Engine;
using Velmoor.Content;
using Velmoor.Tests.Services;
using Zorbel.UI;
using Zorbel.UI.Panel;

namespace Velmoor.Tests.Overlay; // not ".AdOverlay": that would hide the AdOverlay type from the whole test assembly

/// <summary>
/// A service world with the game's UI root and sprites, a desktop ad network behind the ad facade, the advert
/// overlay installed over it, and a game button in the middle of the window that counts its clicks.
/// </summary>
internal sealed class OverlayWorld : IDisposable
{
    public const float RewardSeconds = 5f;

    private readonly ServiceWorld _services = new();

    public OverlayWorld(AdsMode mode = AdsMode.Simulated, float rewardSeconds = RewardSeconds, IAdNetwork? sdk = null)
    {
        UIResources.Register(World);
        GameSprites.RegisterAll(World.Resources);
        Ads = new DesktopAdNetwork(new AdNetworkSettings { Mode = mode, LoadSeconds = 1f, RewardSeconds = rewardSeconds }, World);
        RecordingHost.Install(sdk ?? Ads);
        DataStatisticsManager.Init();
        UiLayer = UICanvas.CreateUI().uiLayer!;
        GameButton = AddButton("mBtnGame", new Vector2(0f, 0f), new Vector2(400f, 300f));
        GameButton.onClick.AddListener(() => GameClicks++);
        View = AdOverlayView.Install(World, Ads);
        Step();
    }

    public World World => _services.World;
    public DesktopAdNetwork Ads { get; }
    public AdOverlayView View { get; }
    public RectTransform UiLayer { get; }
    public UIButton GameButton { get; }
    public int GameClicks { get; private set; }
    public List<bool> Answers { get; } = new();
    internal AdOverlayParts Parts => View.Parts!;

    public void Step(int frames = 1) => _services.Step(frames);

    public void StepSeconds(float seconds) => _services.StepSeconds(seconds);

    /// <summary>A button with its own image on the game's UI layer, placed from the layer's centre.</summary>
    public UIButton AddButton(string name, Vector2 position, Vector2 size, Action<SceneObject>? configure = null)
    {
        var obj = new SceneObject(World, name, UiLayer, rect: true);
        obj.SetActive(false);
        obj.RectTransform!.SizeDelta = size;
        obj.RectTransform.AnchoredPosition = position;
        obj.AddComponent<Image>();
        var button = obj.AddComponent<UIButton>();
        configure?.Invoke(obj);
        obj.SetActive(true);
        return button;
    }

    /// <summary>Starts the facade (which shows the banner) and loads the rewarded and interstitial units.</summary>
    public void StartAds()
    {
        AdsUtil.Init();
        AdsUtil.CacheAds(AdsType.Reward, AdsUtil.RWD_SKIP);
        AdsUtil.CacheAds(AdsType.Inter, AdsUtil.INT_PASS);
        StepSeconds(1.1f);
    }

    public void Display(AdsPlacement placement)
    {
        placement.Display(Answers.Add);
        Step();
    }

    public static Vector2 CentreOf(Component c) => c.Transform is RectTransform rect ? rect.GetScreenRect().Center : Vector2.Zero;

    /// <summary>Presses and releases at a window pixel over two frames, as a mouse click does.</summary>
    public void Tap(Vector2 screen)
    {
        World.Input.SetPointer(screen, false);
        Step();
        World.Input.SetPointer(screen, true);
        Step();
        World.Input.SetPointer(screen, false);
        Step();
    }

    public void Dispose()
    {
        _services.Dispose();
    }
}
