/*
 * Checks the two skin catalogues first, then the two chest tables, and adds what it finds to the
 * faults of the given ContentFiles. Catalogue returns the set of skin names it read, and Run looks
 * the progress chest's rewards up in those sets. The checks go on after a fault, so one run can
 * report several.
 */
using Velmoor;

namespace Velmoor.LevelTool;

/// <summary>Checks of the progress tables: positive chest spans, and chest rewards and default skins in the catalogues.</summary>
internal static class ProgressChecks
{
    private const int PagesInShop = 3;
    private const int EntriesPerPage = 9;

    public static void Run(ContentFiles files)
    {
        var skins = Catalogue(files, SkinDataUtil.skinConfigPath, GameDataUtil.normalKey, ShooterModels);
        var monsters = Catalogue(files, SkinDataUtil.monsterConfigPath, GameDataUtil.normalMonsterKey, MonsterModels);

        var chest = files.Read<DataProgressChest>(DataAssets.Chest);
        if (chest != null) Spans(files, DataAssets.Chest, chest.chestUps?.Select(c => c?.lv).ToList());
        var prog = files.Read<LevelChest>(DataAssets.ProgChest);
        // Without this table there are no rewards to look up; the catalogues have had their own
        // checks by now.
        if (prog == null) return;
        Spans(files, DataAssets.ProgChest, prog.chestUps?.Select(c => c?.lv).ToList());
        foreach (var c in prog.chestUps?.Where(c => c != null) ?? [])
        {
            var names = c.isSkin ? skins : monsters;
            // A null set means the catalogue's text could not be read, so the reward is not
            // judged. Taking it for an empty set would report each reward as missing.
            if (names != null && !names.Contains(c.rwd))
                files.Faults.Add(files.FileOf(DataAssets.ProgChest), $"reward '{c.rwd}' is not in the {(c.isSkin ? "shooter" : "monster")} skin catalogue");
        }
    }

    // A null span stands for an entry that is null in the file.
    private static void Spans(ContentFiles files, string path, List<int?>? spans)
    {
        // A missing list and an empty one give this same fault, and the loop below then has
        // nothing to visit.
        if (spans is not { Count: > 0 }) files.Faults.Add(files.FileOf(path), "has no entries");
        // Null fails the pattern just as zero and negatives do: spans 10, null, 0 give faults for
        // entries 1 and 2.
        for (var i = 0; i < (spans?.Count ?? 0); i++)
            if (spans![i] is not > 0) files.Faults.Add(files.FileOf(path), $"entry {i} has span {spans[i]?.ToString() ?? "null"}; spans must be positive");
    }

    // Read entry by entry as the game reads them; unknown members are ignored there too.
    private static HashSet<string>? Catalogue(ContentFiles files, string path, string defaultName, Func<List<ShopItemJson>, IEnumerable<string>> models)
    {
        var text = files.ReadText(path);
        if (text == null) return null;
        var file = files.FileOf(path);
        var faults = new List<string>();
        var entries = SkinCatalogueReader.Read(text, faults);
        foreach (var fault in faults) files.Faults.Add(file, fault);
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var e in entries)
        {
            // Add returns false for a name already in the set, so a skin listed three times is
            // reported twice.
            if (!names.Add(e.objName)) files.Faults.Add(file, $"skin '{e.objName}' is listed twice");
            if (e.page < 1 || e.page > PagesInShop) files.Faults.Add(file, $"skin '{e.objName}' is on page {e.page}; the shop shows pages 1 to {PagesInShop}");
        }
        // Counts entries, not distinct names, so a skin listed twice takes two places: 9 entries
        // on a page pass, 10 do not.
        foreach (var page in entries.GroupBy(e => e.page).Where(g => g.Count() > EntriesPerPage))
            files.Faults.Add(file, $"page {page.Key} holds {page.Count()} skins; the shop shows {EntriesPerPage}");
        if (!names.Contains(defaultName)) files.Faults.Add(file, $"the default skin '{defaultName}' is missing");
        foreach (var fault in models(entries)) files.Faults.Add(file, fault);
        return names;
    }

    // Each shooter skin brings its own figure and its own weapon; the game leaves out a skin without its models.
    private static IEnumerable<string> ShooterModels(List<ShopItemJson> entries)
    {
        // Maps each weapon to the first skin that brought it, so later sharers are reported
        // against that one.
        var weapons = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var e in entries)
        {
            // A skin with a model fault never enters the map, so it cannot also cause a sharing
            // fault.
            if (SkinModels.ShooterFault(e) is { } fault) yield return fault;
            else if (!weapons.TryAdd(e.weapon, e.objName)) yield return $"skin '{e.objName}' shares the weapon '{e.weapon}' with '{weapons[e.weapon]}'";
        }
    }

    /// <summary>
    /// OfType drops the nulls, leaving just the faults.
    /// </summary>
    private static IEnumerable<string> MonsterModels(List<ShopItemJson> entries) => entries.Select(SkinModels.MonsterFault).OfType<string>();
}
