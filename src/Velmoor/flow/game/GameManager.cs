using System.Globalization;
using Engine;
using Velmoor.UI;

namespace Velmoor;

/// <summary>
/// Drives the life of a level run: sets the game up when the play scene is created, starts every level,
/// finishes it (counters, rewards, analytics, the chain of reward screens) and starts the next. Every wait is
/// a delayed call of one of its named steps, in game seconds. The field reaches it as its <see cref="IFieldHost"/>.
/// </summary>
public sealed partial class GameManager : MGameManager, IFieldHost, IHudFlow
{
    public const float FirstLevelDelay = 0.02f;

    public static GameManager? Instance
    {
        get => InRun<GameManager>.Value;
        private set => InRun<GameManager>.Value = value;
    }

    /// <summary>Shooter and target skin catalogues (JSON texts), set in the scene.</summary>
    public string? mTxtShopSkinConfig;
    public string? mTxtShopMonsterConfig;
    public IUndoButton? undoBtn;
    public INewbieGuide? guide;
    public ITipShower? tips;

    public bool isSkip { get; set; }
    public long _startTime;
    public long _endTime;
    public bool bLoadOver;
    public DateTime _time1 = DateTime.MinValue;

    /// <summary>Levels started and levels finished since the scene was created; hosts watch them to follow the flow.</summary>
    public int startedCount { get; private set; }
    public int finishedCount { get; private set; }

    private readonly NullGameHud m_NoHud = new();

    /// <summary>The HUD, or a stand-in that completes every step at once while there is none.</summary>
    public IGameHud hud => GameHud.Current ?? m_NoHud;

    protected override void Awake()
    {
        base.Awake();
        Instance = this;
        FieldHost.Current = this;
        SkinDataUtil.InitData(mTxtShopSkinConfig ?? "", mTxtShopMonsterConfig ?? "");
        ProgChestUtil.InitData();
        GameConfigUtil.UpdateDictionary();
        AdsUtil.AdsDataUp("rewarded_skip", "skip");
        AdsUtil.LoadBanner();
    }

    protected override void Start()
    {
        PayHeldFinishReward();
        DataStatisticsManager.EventComplete(DataStatisticsType.StartGame, "", NormalLevelNumber());
        Invoke(nameof(OnGameStart), FirstLevelDelay);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Instance == this) Instance = null;
        if (FieldHost.Current == this) FieldHost.Current = null;
    }

    /// <summary>The normal level the player sees: one more than the finished normal levels.</summary>
    private static string NormalLevelNumber() => Text(MG.level + 1);

    private static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);

    private static long Now() => DateTimeUtil.GetTimeStamp(GameServices.LocalNow());
}
