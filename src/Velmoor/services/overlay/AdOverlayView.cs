using Engine;

namespace Velmoor;

/// <summary>
/// Draws the desktop ad network's simulated adverts on a canvas above every panel: the rewarded video with its
/// real-time countdown, the interstitial whose close button comes after a short delay, and the banner strip.
/// While an advert is open a full-screen shade takes every touch meant for the game and the panels under it.
/// The canvas is kept across scene loads.
/// </summary>
public sealed partial class AdOverlayView : UIBehaviour
{
    public const string ObjectName = "AdOverlay";
    /// <summary>Above every panel, tip and floating text.</summary>
    public const int SortingOrder = 30000;
    /// <summary>Height of the banner strip in reference units; screens keep their bottom buttons clear of it.</summary>
    public const float BannerHeight = 110f;
    /// <summary>Real seconds before an interstitial may be closed.</summary>
    public const float InterstitialCloseDelay = 2f;
    /// <summary>Real seconds the "reward earned" card stays before it closes by itself.</summary>
    public const float RewardedLingerSeconds = 1.5f;

    private DesktopAdNetwork? _ads;
    private AdOverlayParts? _parts;
    private AdOverlayTexts? _texts;
    private float _openedAt;
    private float _totalSeconds;
    private float _closeAt = float.PositiveInfinity;
    private bool _rewardShown;

    /// <summary>The advert on screen, or none.</summary>
    public AdOverlay? Shown { get; private set; }
    public bool IsAdvertVisible => _parts?.Advert.ActiveSelf == true;
    public bool IsBannerVisible => _parts?.Banner.ActiveSelf == true;
    internal AdOverlayParts? Parts => _parts;
    /// <summary>The advert's close button (shown once the advert may be closed).</summary>
    public Zorbel.UI.UIButton? CloseButton => _parts?.Close;

    /// <summary>Builds the advert canvas in <paramref name="world"/> and follows <paramref name="ads"/> from now on. Call once.</summary>
    public static AdOverlayView Install(World world, DesktopAdNetwork ads)
    {
        var root = new SceneObject(world, ObjectName, rect: true);
        root.SetActive(false);
        var canvas = root.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.ScreenSpaceOverlay;
        canvas.SortingOrder = SortingOrder;
        var scaler = root.AddComponent<CanvasScaler>();
        scaler.UiScaleMode = ScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = LoadingSceneBuilder.ReferenceResolution;
        // keeps the 720 width in portrait and the 1280 height in landscape
        scaler.ScreenMatchMode = ScreenMatchMode.Expand;
        root.AddComponent<GraphicRaycaster>();

        var view = root.AddComponent<AdOverlayView>();
        var parts = view._parts = AdOverlayLayout.Build(root.Transform, world.Resources);
        parts.Advert.SetActive(false);
        parts.Banner.SetActive(false);
        parts.Close.onClick.AddListener(view.CloseShown);
        view._ads = ads;
        ads.onOverlayOpened += view.Open;
        ads.onOverlayClosed += view.Closed;
        world.Scenes.DontDestroyOnLoad(root);
        root.SetActive(true);

        if (ads.CurrentOverlay is { } open) view.Open(open);
        view.FollowBanner();
        return view;
    }

    protected override void Update()
    {
        FollowBanner();
        if (Shown != null) Refresh(World.Time.UnscaledTime);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_ads == null) return;
        _ads.onOverlayOpened -= Open;
        _ads.onOverlayClosed -= Closed;
    }

    /// <summary>The close button: the network decides what closing now is worth.</summary>
    private void CloseShown() => Shown?.Close();

    private void FollowBanner()
    {
        if (_ads == null || _parts == null || _parts.Banner.ActiveSelf == _ads.BannerShown) return;
        if (_ads.BannerShown)
        {
            var texts = AdOverlayTexts.Current();
            _parts.BannerTagline.Value = texts.Tagline;
            _parts.BannerLabel.Value = texts.AdLabel;
        }
        _parts.Banner.SetActive(_ads.BannerShown);
    }
}
