using Velmoor;

/// <summary>The two reward tracks: the skin chest track (driven by progDay) and the gold bar (driven by level).</summary>
public static class ProgChestUtil
{
    public const string filepath = DataAssets.Chest;
    public const string filepath_prog = DataAssets.ProgChest;

    /// <summary>Value of <see cref="fLvPrgo"/> once the skin chest track is finished.</summary>
    public const float TrackFinished = 10f;

    /// <summary>The chest tables read in one run.</summary>
    internal sealed class RunState
    {
        public List<DataChestLv> dataChestLvs = new();
        public List<ChestLv> chestLvs = new();
    }

    private static RunState Run => GameContext.Current.Chests;

    public static List<DataChestLv> dataChestLvs
    {
        get => Run.dataChestLvs;
        set => Run.dataChestLvs = value;
    }
    public static List<ChestLv> chestLvs
    {
        get => Run.chestLvs;
        set => Run.chestLvs = value;
    }

    /// <summary>
    /// Loads both tables. Entries without a positive span are left out with one log line per table, so every
    /// counter falls in a chest; an empty table gives a finished skin track and a gold bar that never fills.
    /// </summary>
    public static void InitData()
    {
        var resources = GameServices.Resources;
        // a table that failed to load was logged by the store; it reads as an empty one
        var gold = resources.Load<DataProgressChest>(filepath);
        dataChestLvs = gold == null ? new() : Spans(filepath, gold.chestUps, c => c.lv);
        var skins = resources.Load<LevelChest>(filepath_prog);
        chestLvs = skins == null ? new() : Spans(filepath_prog, skins.chestUps, c => c.lv);
        ReportUnknownRewards();
    }

    // A reward the loaded catalogue lacks still fills its chest; the line tells the author which one to fix.
    private static void ReportUnknownRewards()
    {
        foreach (var chest in chestLvs)
        {
            var catalogue = chest.isSkin ? SkinDataUtil.shopSkinItemJsons : SkinDataUtil.shopMonsterItemJsons;
            if (catalogue.Count == 0 || catalogue.Exists(e => e.objName == chest.rwd)) continue;
            Trace.LogError($"{filepath_prog}.json: chestUps rwd '{chest.rwd}' is not in the {(chest.isSkin ? "shooter" : "monster")} skin catalogue");
            return;
        }
    }

    private static List<T> Spans<T>(string path, List<T>? entries, Func<T, int> span) where T : class
    {
        var file = path + ".json";
        if (entries is not { Count: > 0 })
        {
            Trace.LogError($"{file}: chestUps is empty");
            return new();
        }
        var kept = entries.Where(e => e != null && span(e) > 0).ToList();
        if (kept.Count < entries.Count)
        {
            var first = entries.FindIndex(e => e == null || span(e) <= 0);
            var what = entries[first] is { } entry ? $"lv {span(entry)}" : "no entry";
            Trace.LogError($"{file}: chestUps[{first}] has {what}; {entries.Count - kept.Count} entries without a positive span are left out");
        }
        return kept;
    }

    /// <summary>Skin chest progress for counter <paramref name="lv"/>: exactly 1 when a chest fills, 10 past the end.</summary>
    public static float fLvPrgo(int lv, out ChestLv? chestLv, out int jindu)
    {
        chestLv = null;
        jindu = 0;
        if (Total(chestLvs.Select(c => c.lv)) < lv) return TrackFinished;
        var r = lv;
        foreach (var chest in chestLvs)
        {
            if (chest.lv >= r)
            {
                chestLv = chest;
                break;
            }
            r -= chest.lv;
        }
        jindu = r;
        if (chestLv == null) return TrackFinished;
        return r == chestLv.lv ? 1f : r / (float)chestLv.lv;
    }

    /// <summary>Gold bar progress for counter <paramref name="lv"/>; past the table the last segment repeats.</summary>
    public static float fPrgo(int lv)
    {
        if (dataChestLvs.Count == 0) return 0f;
        var total = Total(dataChestLvs.Select(c => c.lv));
        if (total < lv)
        {
            var last = dataChestLvs[^1].lv;
            if (last <= 0) return 1f;
            var m = (lv - total) % last;
            return m != 0 ? m / (float)last : 1f;
        }
        var r = lv;
        foreach (var segment in dataChestLvs)
        {
            if (segment.lv >= r) return r == segment.lv ? 1f : r / (float)segment.lv;
            r -= segment.lv;
        }
        return 0f;
    }

    // Summed wide: a table of huge spans must not overflow into a negative total.
    private static long Total(IEnumerable<int> spans) => spans.Sum(s => (long)s);
}
