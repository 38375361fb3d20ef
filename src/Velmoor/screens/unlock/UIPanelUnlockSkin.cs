using System.Numerics;
using Engine;
using Velmoor.Content;
using Zorbel.PoolManager;
using Zorbel.UI;

namespace Velmoor;

/// <summary>
/// Announces a skin won from a full chest: grants it as soon as it is initialised, shows the new figure or
/// monster as a live model on its turning stand, and closes on the get button. Whoever opens the panel
/// continues on its close-start event.
/// </summary>
public sealed partial class UIPanelUnlockSkin : UIPanel, IUnlockSkinPanel
{
    public const int PreviewLayer = LayerMask.SkinPreview;
    public const float MonsterScale = 0.6f;
    public static readonly Color ModelColor = new(35 / 255f, 109 / 255f, 242 / 255f, 1f);

    public UIButton? mBtnFree;
    public UIButton? mBtnVideo;
    public UIButton? mBtnNo;
    public Transform? mtfModel;
    public Transform? mtfPar;
    public Text? mTxtBtn;
    /// <summary>The new skin's name under its stand.</summary>
    public Text? mTxtName;
    public Image? mImgTitle;

    /// <summary>The model shown now.</summary>
    public SceneObject? obj;
    public string rewardName = "";
    /// <summary>The entry the video button would grant; the game flow never sets it.</summary>
    public ShopItemJson? itemJson;

    /// <summary>Whether the skin of the last <see cref="Init"/> is a shooter skin (else a monster skin).</summary>
    public bool rewardIsSkin => m_LastWasSkin;

    private static UIPanelUnlockSkin? _i
    {
        get => InRun<UIPanelUnlockSkin>.Value;
        set => InRun<UIPanelUnlockSkin>.Value = value;
    }
    private bool m_Closing;
    private bool m_LastWasSkin;

    /// <summary>The live panel, found in the scene on first use.</summary>
    public static UIPanelUnlockSkin? I => _i.IsAlive() ? _i : _i = FindLive();

    protected override void Awake()
    {
        base.Awake();
        _i = this;
        onOpenStart.AddListener(() => m_Closing = false);
        onOpenFinish.AddListener(AdsPlacement.SkinUnlock.ReportEntry);
        mBtnFree?.onClick.AddListener(Close);
        mBtnNo?.onClick.AddListener(Close);
        mBtnVideo?.onClick.AddListener(OnVideoClick);
        RewardUiKit.SetLocalisedSprite(mImgTitle, "_newskin");
        if (mTxtBtn != null) mTxtBtn.Value = RewardUiKit.Localised("_get");
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (ReferenceEquals(_i, this)) _i = null;
    }

    /// <summary>Grants and shows the skin <paramref name="objName"/>: a shooter skin when <paramref name="bSkin"/>, else a
    /// monster skin. <paramref name="bFree"/> shows the get button; otherwise the no-thanks and video buttons.</summary>
    public void Init(bool bFree, string objName, bool bSkin)
    {
        if (obj != null) SceneObject.Destroy(obj);
        obj = null;
        rewardName = objName;
        m_LastWasSkin = bSkin;
        if (mTxtName != null) mTxtName.Value = SkinNames.Shown(objName);
        if (bSkin) ShowShooter(objName);
        else ShowMonster(objName);
        mBtnFree?.SceneObject.SetActive(bFree);
        mBtnNo?.SceneObject.SetActive(!bFree);
        mBtnVideo?.SceneObject.SetActive(!bFree);
    }

    /// <summary>Puts <paramref name="go"/> and everything under it on <paramref name="layer"/>.</summary>
    public static void SetLayer(SceneObject go, int layer)
    {
        go.Layer = layer;
        foreach (var child in go.Transform.Children) SetLayer(child.SceneObject, layer);
    }

    private void ShowShooter(string objName)
    {
        if (mtfPar != null) mtfPar.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        obj = Pool.Spawn(objName, mtfPar);
        if (obj != null)
        {
            var figure = obj.GetComponent<Shooter>();
            figure?.SetPreviewColor(ModelColor);
            obj.Transform.LocalRotation = Quaternion.Identity;
            SetLayer(obj, PreviewLayer);
            figure?.SetArrowState(false);
            figure?.AnimatorTrigger(Shooter.AnimationTrigger.idle, false);
        }
        GameDataUtil.AddSkin(objName);
        GameDataUtil.customEvent?.Invoke("UNLCOK_SKIN", objName);
        GameDataUtil.customEvent?.Invoke("USE_SKIN", objName);
    }

    private void ShowMonster(string objName)
    {
        if (mtfPar != null) mtfPar.LocalRotation = Quaternion.Identity;
        obj = Pool.Spawn(MonsterModels.PoolId(objName, 1), mtfPar);
        if (obj != null)
        {
            var target = obj.GetComponent<CarPark>();
            target?.SetPreviewColor(ModelColor);
            SetLayer(obj, PreviewLayer);
            target?.AnimatorTrigger(Shooter.AnimationTrigger.idle);
            obj.Transform.LocalScale = new Vector3(MonsterScale);
        }
        GameDataUtil.AddMonsterSkin(objName);
    }

    // The panel is locked while it closes, but buttons do not honour the lock: a second tap must not close it twice.
    private void Close()
    {
        if (m_Closing) return;
        m_Closing = true;
        ClosePanel(null);
    }

    private static UIPanelUnlockSkin? FindLive()
    {
        var world = World.Current;
        if (world == null) return null;
        var found = In(world.Scenes.KeptAcrossLoads);
        for (var i = 0; found == null && i < world.Scenes.SceneCount; i++) found = In(world.Scenes.GetSceneAt(i));
        return found;
    }

    private static UIPanelUnlockSkin? In(Scene scene)
    {
        foreach (var root in scene.GetRootGameObjects())
            if (root.GetComponentInChildren<UIPanelUnlockSkin>(includeInactive: true) is { } hit && hit.IsAlive()) return hit;
        return null;
    }
}
