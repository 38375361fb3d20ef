using System.Globalization;
using Engine;

namespace Velmoor.Desktop.Tests.Saves;

/// <summary>
/// The progress in a settings file, read through the game's own store. Absent keys take the defaults the game
/// gives them; a present value must be what the game writes: a non-negative whole number, a list of known skins.
/// </summary>
internal sealed record StoredProgress(int Level, int Gold, int Keys, int ProgKey, IReadOnlyList<string> Skins, IReadOnlyList<string> MonsterSkins,
    int HeldGold, int HeldStep)
{
    public static readonly StoredProgress Fresh = new(0, 0, 0, 1, [GameDataUtil.haveSkins], [GameDataUtil.haveMonsterSkins], 0, 0);

    /// <summary>The gold and chest step the player has, counting a finish's reward still held for the next start.</summary>
    public int GoldDue => Gold + HeldGold;
    public int ProgKeyDue => ProgKey + HeldStep;

    // The store reports a fallback or damage to the process-wide log; one load at a time keeps the lines apart.
    private static readonly Lock LogGate = new();

    /// <summary>Opens the file as the game would; fails when the store had to fall back or found damage, or a value is garbage.</summary>
    public static StoredProgress Load(string settingsFile)
    {
        Assert.True(TryLoad(settingsFile, out var progress, out var damage), damage);
        return progress!;
    }

    /// <summary>
    /// Opens a copy of the file alone, so nothing beside it can stand in; false with the reason when the store
    /// finds it damaged. Garbage in a file that loads fails the test.
    /// </summary>
    public static bool TryLoadAlone(string file, out StoredProgress? progress, out string damage)
    {
        var probe = Path.Combine(Path.GetTempPath(), $"velmoor-probe-{Guid.NewGuid():N}");
        Directory.CreateDirectory(probe);
        try
        {
            var copy = Path.Combine(probe, DataFolder.SettingsFileName);
            File.Copy(file, copy);
            return TryLoad(copy, out progress, out damage);
        }
        finally
        {
            Directory.Delete(probe, recursive: true);
        }
    }

    private static bool TryLoad(string settingsFile, out StoredProgress? progress, out string damage)
    {
        FileKeyValueStore store;
        IReadOnlyList<LogEntry> said;
        lock (LogGate)
        {
            using var log = new MemoryLogSink();
            store = new FileKeyValueStore(settingsFile);
            said = log.Entries;
        }
        progress = null;
        damage = said.Count > 0 ? $"{settingsFile} did not load cleanly: {string.Join("; ", said.Select(e => e.Message))}" : "";
        if (said.Count > 0) return false;
        var faults = new List<string>();
        progress = Read(store, faults);
        Assert.True(faults.Count == 0, $"{settingsFile} holds garbage: {string.Join("; ", faults)}");
        return true;
    }

    private static StoredProgress Read(IKeyValueStore store, List<string> faults)
    {
        // the counters the game keeps as text and those it keeps as integers
        foreach (var key in new[] { MG.m_DiffLevelID, MG.m_ChalLevelID }) NumberText(store, key, 0, faults);
        Integer(store, GameDataUtil.TRACEKEY, 0, faults);
        var known = KnownSkins.OfApp;
        var skins = SkinList(store, GameDataUtil.skinsKey, GameDataUtil.haveSkins, known.Shooters, faults);
        var monsters = SkinList(store, GameDataUtil.skinsMonsterKey, GameDataUtil.haveMonsterSkins, known.Monsters, faults);
        InList(store, GameDataUtil.skinKey, GameDataUtil.normalKey, skins, faults);
        InList(store, GameDataUtil.LASTSKINKEY, GameDataUtil.LASTNORMALKEY, known.Shooters, faults);
        InList(store, GameDataUtil.skinMonsterKey, GameDataUtil.normalMonsterKey, monsters, faults);
        return new StoredProgress(
            NumberText(store, MG.m_LevelID, 0, faults),
            NumberText(store, MG.m_GoldID, 0, faults),
            NumberText(store, G.m_KeyNumID, 0, faults),
            Integer(store, GameDataUtil.PROGKEY, 1, faults),
            skins, monsters,
            Integer(store, GameManager.HeldGoldKey, 0, faults),
            Integer(store, GameManager.HeldStepKey, 0, faults));
    }

    private static int NumberText(IKeyValueStore store, string key, int absent, List<string> faults)
    {
        if (!store.HasKey(key)) return absent;
        // a key held as an integer reads as the marker
        var text = store.GetString(key, "(not text)");
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value)) return value;
        faults.Add($"\"{key}\" is \"{text}\", not a whole number of zero or more");
        return absent;
    }

    private static int Integer(IKeyValueStore store, string key, int absent, List<string> faults)
    {
        if (!store.HasKey(key)) return absent;
        // a key held as text reads as -1
        var value = store.GetInt(key, -1);
        if (value >= 0) return value;
        faults.Add($"\"{key}\" is {value} or not an integer");
        return absent;
    }

    private static List<string> SkinList(IKeyValueStore store, string key, string absent, IReadOnlySet<string> known, List<string> faults)
    {
        var names = GameDataUtil.getLits(store.HasKey(key) ? store.GetString(key, "(not text)") : absent);
        var unknown = names.Where(n => !known.Contains(n)).ToList();
        if (unknown.Count > 0) faults.Add($"\"{key}\" holds unknown skins: {string.Join(", ", unknown.Select(n => $"\"{n}\""))}");
        return names;
    }

    private static void InList(IKeyValueStore store, string key, string absent, IEnumerable<string> allowed, List<string> faults)
    {
        var name = store.HasKey(key) ? store.GetString(key, "(not text)") : absent;
        if (!allowed.Contains(name)) faults.Add($"\"{key}\" is \"{name}\", not one of {string.Join(", ", allowed)}");
    }

    public override string ToString() =>
        $"level {Level}, gold {Gold}, keys {Keys}, progkey {ProgKey}, skins {string.Join('&', Skins)}, monsters {string.Join('&', MonsterSkins)}";
}
