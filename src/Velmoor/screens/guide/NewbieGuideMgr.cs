using Engine;
using Velmoor;
using Velmoor.UI;

/// <summary>
/// Teaches the first levels: a blinking "draw a line" hint in the first ten normal levels and, on the very first,
/// a hand that draws the way from the figure to its target. Any touch hides the guide; it comes back with the
/// next level built, or after the remote idle time passes without a touch.
/// </summary>
public sealed partial class NewbieGuideMgr : Behaviour, INewbieGuide
{
    public const string HintKey = "_drawline";
    /// <summary>Stored normal-level counters below this show the hint.</summary>
    public const int GuideLevels = 10;

    private static NewbieGuideMgr? _i
    {
        get => InRun<NewbieGuideMgr>.Value;
        set => InRun<NewbieGuideMgr>.Value = value;
    }

    public Text? mTxtTS;
    public CanvasGroup? canvasGroup;
    public SceneObject? mObjFinger;
    public Transform? mtfHand;
    /// <summary>Where the play field's objects are spawned; the scene builder's item layer when left unset.</summary>
    public Transform? mtfGrid;
    public Camera? camera_2d;
    public Tween t;

    public bool showAds = true;
    public float durTimeNormal = 60f;
    public float durTime = 60f;
    public bool canShowADS = true;

    /// <summary>The live guide of the current world, found in its scenes on first use.</summary>
    public static NewbieGuideMgr? I
    {
        get
        {
            if (_i.IsAlive() && _i.World == World.Current) return _i;
            return _i = LiveInstance.Find<NewbieGuideMgr>();
        }
    }

    /// <summary>True while the hint blinks: from a level build (or the idle time) until the next touch.</summary>
    public bool isShowing => t.IsActive;

    protected override void Start() => RestartIdleTimer();

    protected override void OnDestroy()
    {
        if (_i == this) _i = null;
    }

    public void RefreshUI()
    {
        HideFinger();
        if (MG.level < GuideLevels && Logic.Instance.gameType == GameType.Normal)
        {
            if (mTxtTS != null)
            {
                mTxtTS.Value = Localised.Text(HintKey);
                mTxtTS.SceneObject.SetActive(true);
            }
            if (MG.level == 0)
            {
                var points = getLits([ShooterPrefix]);
                points.AddRange(getLits([GameDataUtil.strSkinMonsterName]));
                MoveFinger(points);
            }
            StartDoTween();
            return;
        }
        mTxtTS?.SceneObject.SetActive(false);
        ShowFinger(false);
        StopDoTween();
    }

    public void HideFinger()
    {
        ShowFinger(false);
        StopAllCoroutines();
        mtfHand?.DOKill();
        StopDoTween();
    }

    protected override void Update()
    {
        var input = World.Input;
        if (input.Held || input.PressedThisFrame)
        {
            HideFinger();
            RestartIdleTimer();
            return;
        }
        durTime -= World.Time.UnscaledDeltaTime;
        if (durTime > 0f || !showAds) return;
        showAds = false;
        canShowADS = RemoteConfig.standbyOn;
        // An idle player is reminded how to play, on the levels that teach it.
        if (!isShowing) RefreshUI();
    }

    /// <summary>A fresh idle period of the remote idle time, which may trigger once.</summary>
    private void RestartIdleTimer()
    {
        durTimeNormal = RemoteConfig.standbySeconds;
        durTime = durTimeNormal;
        showAds = true;
    }

    private static TimeJson RemoteConfig => GameConfigUtil.gameConfig ?? GameConfigUtil.defaultConfig;

    private void ShowFinger(bool show)
    {
        mObjFinger?.SetActive(show);
        mtfHand?.SceneObject.SetActive(show);
    }
}
