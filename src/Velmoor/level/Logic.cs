using Engine;

namespace Velmoor;

/// <summary>
/// The game-rules object of the play scene: mode, current level and level choice here; path drawing and the
/// park check live in the other parts of this class. One instance for the life of the process, created on first
/// use from <see cref="GameServices"/> (data assets and random source).
/// </summary>
public sealed partial class Logic
{
    /// <summary>The level logic of one run and the tuning it loaded.</summary>
    internal sealed class RunState
    {
        public Logic? _instance;
        public DataGame? dataGame;
        public PlatProperty[] dataPlats = [];
    }

    private static RunState Run => GameContext.Current.Logic;

    private static Logic? _instance
    {
        get => Run._instance;
        set => Run._instance = value;
    }

    public static Logic Instance => _instance ??= new Logic(GameServices.Resources, GameServices.Random);

    public static DataGame? dataGame
    {
        get => Run.dataGame;
        private set => Run.dataGame = value;
    }
    public static PlatProperty[] dataPlats
    {
        get => Run.dataPlats;
        private set => Run.dataPlats = value;
    }

    private readonly LevelLoader m_Loader;
    private readonly IRandomSource m_Random;

    /// <summary>Once true, normal and challenge choices draw at random; never cleared while the process lives.</summary>
    public bool isRandom { get; set; }
    public DataLevel? currentLevel { get; set; }
    public bool gameOver;
    public GameType gameType = GameType.Normal;
    public int goldGet;
    public int keyGet;

    private readonly DataLevels m_DataLevels;
    private readonly DataLevels m_DataDiffLevels;
    private readonly DataLevels m_DataChallengeLevels;
    private string? m_LastLevelID;
    private Dictionary<string, DataLevel>? m_Dict;
    private List<string>? m_RandomLevels;
    private List<string>? m_RandomChallengeLevels;
    private readonly List<string> m_lastRandoms = new();

    private Logic(ResourceStore resources, IRandomSource random)
    {
        m_Loader = new LevelLoader(resources);
        m_Random = random;
        m_DataLevels = new DataLevels { levels = m_Loader.LoadList(DataAssets.Levels) };
        m_DataDiffLevels = new DataLevels { levels = m_Loader.LoadList(DataAssets.DiffLevels) };
        m_DataChallengeLevels = new DataLevels { levels = m_Loader.LoadList(DataAssets.ChallengeLevels) };
        dataGame = resources.Load<DataGame>(DataAssets.Game);
        if (dataGame != null)
        {
            LevelLoader.Report(DataAssets.Game, TuningRules.Check(dataGame));
            TuningRules.Mend(dataGame);
        }
        var boards = resources.Load<DataPlats>(DataAssets.Plats);
        dataPlats = boards?.plats ?? [];
        if (boards != null) LevelLoader.Report(DataAssets.Plats, TuningRules.CheckBoards(dataPlats));
        InitDrawingState();
    }

    /// <summary>The id of the level chosen last, in any mode (read by headless play to name the level it plays).</summary>
    public string? lastLevelID => m_LastLevelID;

    public bool bBoss => currentLevel?.isBoss ?? false;
    public bool bChallenge => currentLevel?.isChallenge ?? false;

    /// <summary>Whether the finish of the level just played offers the doubled reward.</summary>
    public bool bShowDouble
    {
        get
        {
            if (gameType is GameType.Difficult or GameType.Challenge) return false;
            foreach (var entry in m_DataLevels.levels)
                if (entry.id == m_LastLevelID) return entry.isDouble;
            return false;
        }
    }

    /// <summary>Chooses the level of the current mode from the stored counters and clears the attempt.</summary>
    public void OnInit()
    {
        var position = ListPositionOfCounter();
        currentLevel = gameType switch
        {
            GameType.Challenge => GetChallengeLevel(position),
            GameType.Difficult => GetDiffLevel(position),
            _ => GetLevel(position),
        };
        MoveCounterPastSkipped(position);
        gameOver = false;
        goldGet = 0;
        keyGet = 0;
        ClearAttemptDrawing();
    }

    /// <summary>Creation-time set-up of the drawing and vehicle state, supplied by the drawing part.</summary>
    partial void InitDrawingState();

    /// <summary>Clears the drawn paths and resets the drawing state, supplied by the drawing part.</summary>
    partial void ClearAttemptDrawing();
}
