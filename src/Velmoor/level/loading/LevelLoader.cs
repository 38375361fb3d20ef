using Engine;

namespace Velmoor;

/// <summary>
/// Loads the levels and level lists <see cref="Logic"/> chooses from. A level that is missing, malformed or breaks
/// <see cref="LevelRules"/> gives nothing and is remembered, so it is reported once (by the resource store, or
/// here in one line naming the file and the field) and then passed over by the choice. A level accepted once is
/// kept for the run and not checked again: its asset is read only, and the checks' route searches would cost
/// every later start of it tens of kilobytes.
/// </summary>
internal sealed class LevelLoader
{
    private readonly ResourceStore m_Resources;
    private readonly HashSet<string> m_Unplayable = new(StringComparer.Ordinal);
    private readonly Dictionary<string, DataLevel> m_Accepted = new(StringComparer.Ordinal);

    public LevelLoader(ResourceStore resources) => m_Resources = resources;

    public bool IsUnplayable(string path) => m_Unplayable.Contains(path);

    public DataLevel? Load(string path)
    {
        if (m_Accepted.TryGetValue(path, out var accepted)) return accepted;
        if (m_Unplayable.Contains(path)) return null;
        var level = m_Resources.Load<DataLevel>(path);
        if (level != null && !Accept(path, level)) level = null;
        if (level == null) m_Unplayable.Add(path);
        else m_Accepted.Add(path, level);
        return level;
    }

    /// <summary>A level list with its unusable entries (unreadable, or no id) left out, in play order.</summary>
    public DataLevels.LevelProperty[] LoadList(string path)
    {
        var levels = m_Resources.Load<DataLevels>(path)?.levels ?? [];
        var usable = levels.Where(IsUsable).ToArray();
        if (usable.Length < levels.Length)
        {
            var first = Array.FindIndex(levels, e => !IsUsable(e));
            var fault = levels[first].fault ?? $"levels[{first}] has no id";
            Trace.LogError($"{FileOf(path)}: {fault}; {levels.Length - usable.Length} unusable entries are left out");
        }
        return usable;
    }

    private static bool IsUsable(DataLevels.LevelProperty entry) => entry.fault == null && !string.IsNullOrEmpty(entry.id);

    /// <summary>Logs the faults of a data asset in one line naming the file; nothing when there are none.</summary>
    public static void Report(string path, IReadOnlyList<string> faults)
    {
        if (faults.Count == 0) return;
        Trace.LogError($"{FileOf(path)}: {faults[0]}{(faults.Count > 1 ? $" (and {faults.Count - 1} more)" : "")}");
    }

    private static bool Accept(string path, DataLevel level)
    {
        var challenge = path.StartsWith(DataAssets.ChallengePrefix, StringComparison.Ordinal);
        var faults = LevelRules.CheckAsPlayed(level, Logic.dataGame, Logic.dataPlats, challenge);
        if (faults.Count == 0) return true;
        var skipping = faults.Where(f => !f.Mendable).ToList();
        var reported = skipping.Count > 0 ? skipping : faults;
        var more = reported.Count > 1 ? $" (and {reported.Count - 1} more)" : "";
        var outcome = skipping.Count > 0 ? "the level is skipped" : "drawn without a palette colour";
        Trace.LogError($"{FileOf(path)}: {reported[0]}{more}; {outcome}");
        if (skipping.Count > 0) return false;
        LevelRules.MendColours(level, LevelRules.PaletteOf(Logic.dataGame));
        return true;
    }

    private static string FileOf(string path) => path + ".json";
}
