using Engine;
using Zorbel;
using Zorbel.UI;

/// <summary>
/// Placed on an advert button. At creation it takes its own button when none is set, and that button's image.
/// The advert itself stays with the screen unless the screen asks for it: with <see cref="showOnClick"/> a click
/// shows the placement's advert and the answer goes to <see cref="onResult"/>. While no advert of the kind is
/// ready the badge images (<see cref="mSprChild"/>) are dimmed; the button stays live, since a tap then asks for a load.
/// </summary>
public sealed class AdsButton : UIComponent
{
    public const float NotReadyAlpha = 0.45f;

    public UIButton? mBtnThis;
    public Image? mSprThis;
    public Text[] mTxtChild = [];
    public Image[] mSprChild = [];
    public AdsType adsType = AdsType.Reward;
    /// <summary>The placement's slot text (<see cref="AdsUtil.RWD_SKIP"/> and its like).</summary>
    public string adName = "";
    /// <summary>Whether a click shows the advert here; screens that call <see cref="AdsUtil.DisplayAds"/> themselves leave it off.</summary>
    public bool showOnClick;

    /// <summary>The advert's answer: true when the reward was earned (or an interstitial closed), false when it failed.</summary>
    public readonly UIEvent<bool> onResult = new();

    /// <summary>The placement named by <see cref="adName"/> and <see cref="adsType"/>, or none.</summary>
    public AdsPlacement? Placement
    {
        get
        {
            // asked every frame: an index walk, as a foreach over the list's interface allocates its enumerator
            var all = AdsPlacement.All;
            for (var i = 0; i < all.Count; i++)
                if (all[i].adName == adName && all[i].type == adsType) return all[i];
            return null;
        }
    }

    /// <summary>Whether the ad network has an advert of this placement's kind ready now.</summary>
    public bool IsReady => Placement is { } p && AdsUtil.IsReady(p.type, p.scene, p.sub);

    protected override void Awake()
    {
        base.Awake();
        mBtnThis ??= GetComponent<UIButton>();
        if (mBtnThis != null) mSprThis ??= mBtnThis.GetComponent<Image>();
        mBtnThis?.onClick.AddListener(OnClicked);
    }

    protected override void OnEnable() => RefreshReadyLook();

    protected override void Update() => RefreshReadyLook();

    /// <summary>Shows the placement's advert now, whatever <see cref="showOnClick"/> says.</summary>
    public void Show()
    {
        if (Placement is not { } placement)
        {
            EngineLog.Error($"AdsButton {SceneObject.Name}: no placement {adName} of kind {adsType}", this);
            return;
        }
        placement.Display(Answered);
    }

    private void OnClicked()
    {
        if (showOnClick) Show();
    }

    private void Answered(bool result)
    {
        // The advert just shown is used up; the badge says so before the screen reacts.
        RefreshReadyLook();
        if (this.IsAlive()) onResult.Invoke(result);
    }

    // A panel's own colouring of its buttons may come after a change of readiness: the look is kept every frame.
    private void RefreshReadyLook()
    {
        var alpha = IsReady ? 1f : NotReadyAlpha;
        foreach (var image in mSprChild)
            if (image != null && image.Color.A != alpha) image.Color = image.Color with { A = alpha };
    }
}
