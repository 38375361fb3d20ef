using System.Text.Json;
using Engine;
using Velmoor;

/// <summary>
/// Texts and lettered images in the player's language, chosen once at creation from the host's answer.
/// Creation also reads the test flag and starts the ad facade, because this is the first component to talk to
/// the host. The tables and image lists are scene content: set them before the object first becomes active.
/// </summary>
public sealed partial class LanguageMgr : Behaviour
{
    public const string chinese = "chinese";
    public const string english = "english";

    private static LanguageMgr? _instance
    {
        get => InRun<LanguageMgr>.Value;
        set => InRun<LanguageMgr>.Value = value;
    }

    public List<Sprite> chineseSprites = new();
    public List<Sprite> englishSprites = new();
    /// <summary>The text table (JSON of a <see cref="LanguageGroup"/>).</summary>
    public string? mTxtLangConfig;
    /// <summary>The image table: its values are image names.</summary>
    public string? mSprLangConfig;
    public readonly Dictionary<string, Sprite> dicSprite = new(StringComparer.Ordinal);
    public readonly Dictionary<string, string> dicKeysSpr = new(StringComparer.Ordinal);
    public readonly Dictionary<string, string> dicKeysText = new(StringComparer.Ordinal);
    public LanguageGroup group_text = new();
    public LanguageGroup group_spr = new();
    private IHostActivity? m_androidObj;

    /// <summary>The live manager of the current world, found in its scenes on first use.</summary>
    public static LanguageMgr? I
    {
        get
        {
            if (_instance.IsAlive() && _instance.World == World.Current) return _instance;
            return _instance = FindLive();
        }
    }

    protected override void Awake()
    {
        dicSprite.Clear();
        dicKeysSpr.Clear();
        dicKeysText.Clear();
        group_text = Parse(mTxtLangConfig, "text", TextTableFile);
        group_spr = Parse(mSprLangConfig, "image", ImageTableFile);
        m_androidObj = HostPlatform.currentActivity;
        if (m_androidObj == null)
        {
            EngineLog.Error("LanguageMgr: no host activity, English without test adverts");
            GameConfigUtil.userLanguage = english;
        }
        else AskHost(m_androidObj);
        AdsUtil.Init();
    }

    /// <summary>Takes the language and the test flag from the host, as the start-up does; a run with no loading scene asks here.</summary>
    public static void AskHost(IHostActivity host)
    {
        GameConfigUtil.userLanguage = host.CallInt("AndroidLanguage") == 1 ? chinese : english;
        AdsUtil.bTest = host.CallInt("isTest") == 1;
    }

    protected override void Start() => ServerTimeSync.Request();

    private const string TextTableFile = LanguageContent.TextTablePath + ".json";
    private const string ImageTableFile = LanguageContent.ImageTablePath + ".json";

    /// <summary>A table with its unusable entries (nothing, no key, or a language without a value) left out in one logged line.</summary>
    private static LanguageGroup Parse(string? table, string kind, string file)
    {
        if (string.IsNullOrWhiteSpace(table))
        {
            EngineLog.Error($"LanguageMgr: the {kind} table is empty: {file}");
            return new LanguageGroup();
        }
        LanguageGroup group;
        try
        {
            group = JsonSerializer.Deserialize(table, LanguageJsonContext.Default.LanguageGroup) ?? new LanguageGroup();
        }
        catch (JsonException ex)
        {
            EngineLog.Error($"LanguageMgr: the {kind} table is malformed: {file} line {(ex.LineNumber ?? 0) + 1}: {ex.Message.Split(" Path:")[0]} (at {ex.Path ?? "$"})");
            return new LanguageGroup();
        }
        var entries = group.datas ?? [];
        group.datas = entries.Where(IsUsable).ToList();
        var first = entries.FindIndex(e => !IsUsable(e));
        if (first >= 0)
            EngineLog.Error($"LanguageMgr: the {kind} table {file}: datas[{first}] {(entries[first] == null ? "is not an entry" : "has no key or a missing value")}; {entries.Count - group.datas.Count} such entries are left out");
        else if (group.datas.Count == 0) EngineLog.Error($"LanguageMgr: the {kind} table {file}: datas is empty");
        return group;
    }

    private static bool IsUsable(LanguageJson? entry) =>
        entry != null && !string.IsNullOrEmpty(entry.key) && entry.chinese != null && entry.english != null;

    private static LanguageMgr? FindLive()
    {
        var world = World.Current;
        if (world == null) return null;
        var found = FindIn(world.Scenes.KeptAcrossLoads);
        for (var i = 0; found == null && i < world.Scenes.SceneCount; i++) found = FindIn(world.Scenes.GetSceneAt(i));
        return found;
    }

    private static LanguageMgr? FindIn(Scene scene)
    {
        foreach (var root in scene.GetRootGameObjects())
        {
            var hit = root.GetComponentInChildren<LanguageMgr>(includeInactive: true);
            if (hit.IsAlive()) return hit;
        }
        return null;
    }
}
