/*
 * Run reads both tables, then compares the image table with the artwork list; its only result is
 * the faults added to the ContentFiles it is given. Table keeps the entries that are complete
 * enough for that comparison. Read gives null for a file that yields no value, and the callers
 * then skip what depends on it.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Velmoor.LevelTool;

/// <summary>
/// Checks of the language tables: every entry has a key and both values, no key twice, and every image the image
/// table names has a painting brief in each language. A content folder without a language folder (levels only) is
/// not checked for them.
/// </summary>
internal static class LanguageChecks
{
    private const int MaxImageSide = 4096;

    public static void Run(ContentFiles files)
    {
        if (!Directory.Exists(Path.Combine(files.Root, Path.GetDirectoryName(LanguageContent.TextTablePath)!))) return;
        // The entries are not needed here; the call is made for the faults it adds.
        Table(files, LanguageContent.TextTablePath);
        var images = Table(files, LanguageContent.ImageTablePath);
        var arts = Read(files, LanguageContent.ArtworkPath, LanguageJsonContext.Default.LocalisedArtGroup)?.arts;
        if (arts == null || images == null) return;
        var file = files.FileOf(LanguageContent.ArtworkPath);
        var briefs = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < arts.Count; i++)
        {
            // Only a brief with a usable size is recorded, so an image whose brief is 4097 pixels
            // wide is reported twice: for the size here and as having no brief below.
            if (arts[i] is not { } art) files.Faults.Add(file, $"arts[{i}] is not an entry");
            else if (art.width <= 0 || art.height <= 0 || art.width > MaxImageSide || art.height > MaxImageSide)
                files.Faults.Add(file, $"arts[{i}] '{art.image}': size {art.width}x{art.height} is outside 1 to {MaxImageSide} pixels");
            else briefs.Add(art.image);
        }
        // Both language values are image names; Distinct reports an image shared by several
        // entries once.
        foreach (var image in images.SelectMany(e => new[] { e.chinese, e.english }).Distinct())
            if (!briefs.Contains(image)) files.Faults.Add(files.FileOf(LanguageContent.ImageTablePath), $"image '{image}' has no brief in {file}");
    }


    /// <summary>The usable entries of a table, each fault added; nothing when the table cannot be read.</summary>
    private static List<LanguageJson>? Table(ContentFiles files, string path)
    {
        if (Read(files, path, LanguageJsonContext.Default.LanguageGroup) is not { } group) return null;
        // A missing datas list is treated as an empty one and gets the same fault.
        var datas = group.datas ?? [];
        var file = files.FileOf(path);
        if (datas.Count == 0) files.Faults.Add(file, "datas is empty");
        var keys = new HashSet<string>(StringComparer.Ordinal);
        var usable = new List<LanguageJson>();
        for (var i = 0; i < datas.Count; i++)
        {
            // The tests run from the broadest to the narrowest and an entry gets at most one
            // fault. The key is recorded last, so an entry that lacks a value does not reserve its
            // key, and of two complete entries with one key the first is kept. An empty value
            // passes; only null counts as lacking.
            var entry = datas[i];
            if (entry == null) files.Faults.Add(file, $"datas[{i}] is not an entry");
            else if (string.IsNullOrEmpty(entry.key)) files.Faults.Add(file, $"datas[{i}] has no key");
            else if (entry.chinese == null || entry.english == null) files.Faults.Add(file, $"datas[{i}] '{entry.key}' lacks a value");
            else if (!keys.Add(entry.key)) files.Faults.Add(file, $"datas[{i}]: key '{entry.key}' appears twice");
            else usable.Add(entry);
        }
        return usable;
    }

    private static T? Read<T>(ContentFiles files, string path, JsonTypeInfo<T> contract) where T : class
    {
        if (files.ReadText(path) is not { } text) return null;
        try
        {
            var value = JsonSerializer.Deserialize(text, contract);
            // The JSON literal null parses without an exception, so it needs a fault of its own.
            if (value == null) files.Faults.Add(files.FileOf(path), "holds no value");
            return value;
        }
        catch (JsonException ex)
        {
            files.Faults.Add(files.FileOf(path), $"malformed at line {(ex.LineNumber ?? 0) + 1}: {ex.Message.Split(" Path:")[0]} (at {ex.Path ?? "$"})");
            return null;
        }
    }
}
