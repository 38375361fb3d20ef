using System.Globalization;
using System.Numerics;
using Engine;
using Zorbel.UI;

namespace Velmoor.UI;

/// <summary>
/// The map of the difficult levels: 16 numbered cells to a page with a gift on every 16th, the passed, current and
/// locked levels marked from <c>difflevel</c>, paged by the arrow buttons or by dragging the pages. Play (difficult
/// mode) opens once 9 normal levels are done; home goes back to the normal levels. The cells are built on the first
/// opening and only refreshed afterwards; each opening shows the page of the current difficult level.
/// </summary>
public sealed partial class UIPanelChallenge : UIPanel
{
    public const string PanelName = "UIPanelChallenge";
    /// <summary>Distance between two pages on the strip.</summary>
    public const float PageSpacing = 800f;
    /// <summary>The normal-level counter must pass this before difficult play starts.</summary>
    public const int PlayAfterLevel = 8;
    /// <summary>The level the hint names as the one that unlocks play.</summary>
    public const int UnlockLevelShown = 10;

    public DToogle? dToogle;
    public UIButton? mBtnHome, mBtnLeft, mBtnRight, mBtnPlay;
    public RectTransform? mTfMove;
    public SceneObject? itemTempalte;
    public Text? mTxtWenb;
    public int iPageNum = 16;
    public Image? mImgTitle;
    public List<PageGrid> gridLayoutGroups = new();

    public DataLevels? m_DataDiffLevels;
    public int maxPage;
    public Vector2 startMove;
    public bool createOver;
    public readonly List<ChallengeItem> challengeItems = new();

    /// <summary>The page shown.</summary>
    public int page { get; private set; }

    private static bool PlayUnlocked => MG.level > PlayAfterLevel;
    private int LevelCount => m_DataDiffLevels?.levels.Length ?? 0;
    /// <summary>Every difficult level is passed: there is no level left to play.</summary>
    private bool AllPassed => MG.difflevel > LevelCount;

    protected override void Awake()
    {
        base.Awake();
        Localised.SetSprite(mImgTitle, "_diff");
        m_DataDiffLevels = GameServices.Resources.Load<DataLevels>(DataAssets.DiffLevels);
        mBtnHome?.onClick.AddListener(OnHome);
        mBtnPlay?.onClick.AddListener(OnPlay);
        mBtnLeft?.onClick.AddListener(() => EndDrag(-1));
        mBtnRight?.onClick.AddListener(() => EndDrag(1));
        onOpenStart.AddListener(OpenStart);
    }

    public void OpenStart()
    {
        RefreshUI();
        RefreshPlay();
    }

    public void RefreshUI()
    {
        // Past the last level the map stays on the last page rather than an empty one.
        page = Math.Min((MG.difflevel - 1) / iPageNum, MaxPageOf(LevelCount));
        ShowPage();
        if (mTfMove != null)
        {
            Tweens.Kill(mTfMove);
            mTfMove.LocalPosition = mTfMove.LocalPosition with { X = page * -PageSpacing };
        }
        if (createOver) foreach (var item in challengeItems) item.RefreshUI();
        else BuildItems();
        RefreshArrows();
    }

    /// <summary>A copy of the cell template in the grid of <paramref name="page"/>, or none past the last page.</summary>
    public ChallengeItem? CreateItem(int page, int idx, string id)
    {
        if (page > maxPage || itemTempalte == null) return null;
        if (page >= gridLayoutGroups.Count)
        {
            Trace.LogError("UIPanelChallenge: no grid for page", page);
            return null;
        }
        var cell = SceneObject.Instantiate(itemTempalte, gridLayoutGroups[page].Transform);
        gridLayoutGroups[page].Add(cell);
        cell.SetActive(true);
        var item = cell.GetComponent<ChallengeItem>();
        item?.InitData(idx, id);
        return item;
    }

    private void BuildItems()
    {
        maxPage = MaxPageOf(LevelCount);
        var onPage = 0;
        var idx = 1;
        foreach (var level in m_DataDiffLevels?.levels ?? [])
        {
            if (CreateItem(onPage, idx, level.id) is { } item) challengeItems.Add(item);
            if (idx % iPageNum == 0) onPage++;
            idx++;
        }
        createOver = true;
    }

    private int MaxPageOf(int count) => Math.Max(0, (count - 1) / iPageNum);

    private void RefreshPlay()
    {
        if (mTxtWenb != null)
        {
            mTxtWenb.Value = !PlayUnlocked ? Localised.Text("_unlocklv").Replace("{0}", UnlockLevelShown.ToString(CultureInfo.InvariantCulture))
                : AllPassed ? MapTexts.AllCleared
                : Localised.Text("_play");
        }
        if (mBtnPlay != null) mBtnPlay.forbidden = !PlayUnlocked || AllPassed;
    }

    private void OnHome()
    {
        ModeStart.Start(GameType.Normal);
        HudEvents.BtnClick("challge_home");
        ClosePanel(null);
    }

    private void OnPlay()
    {
        if (!PlayUnlocked || AllPassed) return;
        ModeStart.Start(GameType.Difficult);
        HudEvents.BtnClick("challge_play");
        ClosePanel(null);
    }
}
