using Velmoor;
using Velmoor.LevelTool.Generation;

namespace Velmoor.LevelTool.Editing;

/// <summary>Where an edited level came from and is saved to: its id in the content folder when it has one, and its file.</summary>
internal sealed record EditorTarget(string? Id, string File, bool Challenge);

/// <summary>
/// Opening and saving levels for the editor: by id from a content folder (read strictly, as validate reads it),
/// a new level on a board, and the level file written in the form of the authored files, then offered to a list.
/// Every failure is a message, never an exception.
/// </summary>
internal static class EditorFiles
{
    /// <summary>Prefix of the ids a new level gets in the content folder ("E001").</summary>
    public const string NewIdPrefix = "E";

    public static (LevelDocument? doc, EditorTarget? target, string? error) Open(LevelContent content, string id, string? outFile)
    {
        var faults = new Faults();
        var found = content.FindLevel(id, faults);
        if (found is not var (level, challenge, file))
            return (null, null, faults.Lines.Count > 0 ? string.Join("\n", faults.Lines) : $"no level '{id}'");
        var doc = new LevelDocument(level, challenge, content.Plats, content.Palette);
        return (doc, new EditorTarget(outFile == null ? id : null, outFile ?? Path.Combine(content.Root, file), challenge), null);
    }

    public static (LevelDocument? doc, EditorTarget? target, string? error) New(LevelContent content, int board, bool challenge, string? outFile)
    {
        if (board < 0 || board >= content.Plats.Length)
            return (null, null, $"--board {board}: there are boards 0 to {content.Plats.Length - 1}");
        var level = new DataLevel { platIndex = board, isChallenge = challenge, items = new() };
        var doc = new LevelDocument(level, challenge, content.Plats, content.Palette);
        if (outFile != null) return (doc, new EditorTarget(null, outFile, challenge), null);
        var id = FreeId(content, challenge);
        return (doc, new EditorTarget(id, FileOf(content, id, challenge), challenge), null);
    }

    /// <summary>Writes the level; a message when it could not be written (the old file, if any, is left whole).</summary>
    public static string? Save(LevelDocument doc, EditorTarget target)
    {
        var temp = target.File + ".tmp";
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(target.File));
            if (folder != null) Directory.CreateDirectory(folder);
            File.WriteAllText(temp, LevelFileWriter.Level(doc.Level));
            File.Move(temp, target.File, overwrite: true);
            doc.MarkSaved();
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            TryDelete(temp);
            return $"cannot write {target.File}: {ex.Message}";
        }
    }

    /// <summary>Whether a writable file can stand at the path: a message saying why not, or nothing.</summary>
    public static string? CheckWritable(string file)
    {
        var full = Path.GetFullPath(file);
        if (Directory.Exists(full)) return $"cannot write {file}: it is a folder";
        var folder = Path.GetDirectoryName(full);
        if (folder == null || !Directory.Exists(folder)) return $"cannot write {file}: the folder {folder} does not exist";
        var probe = Path.Combine(folder, ".velmoor-edit-" + Environment.ProcessId);
        try
        {
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return $"cannot write {file}: {ex.Message}";
        }
    }

    /// <summary>The lists a level of this kind may join: normal and difficult levels share one folder, challenge levels have their own.</summary>
    public static string[] ListsFor(bool challenge) => challenge ? [DataAssets.ChallengeLevels] : [DataAssets.Levels, DataAssets.DiffLevels];

    /// <summary>Whether a list of the content folder names the id.</summary>
    public static bool IsListed(LevelContent content, string list, string id) =>
        ReadList(content, list, new Faults())?.Any(e => e.id == id) == true;

    /// <summary>Adds the id at the end of a list; a message when the list could not be read or written.</summary>
    public static string? AddToList(LevelContent content, string list, string id)
    {
        var faults = new Faults();
        var entries = ReadList(content, list, faults);
        if (entries == null) return string.Join("\n", faults.Lines);
        if (entries.Any(e => e.id == id)) return null;
        var file = Path.Combine(content.Root, list + ".json");
        try
        {
            File.WriteAllText(file, LevelFileWriter.List(entries.Append(new DataLevels.LevelProperty { id = id })));
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return $"cannot write {file}: {ex.Message}";
        }
    }

    private static DataLevels.LevelProperty[]? ReadList(LevelContent content, string list, Faults faults) =>
        new ContentFiles(content.Root, faults).Read<DataLevels>(list)?.levels;

    private static string FreeId(LevelContent content, bool challenge)
    {
        for (var n = 1; ; n++)
        {
            var id = $"{NewIdPrefix}{n:000}";
            if (!File.Exists(FileOf(content, id, challenge))) return id;
        }
    }

    private static string FileOf(LevelContent content, string id, bool challenge) =>
        Path.Combine(content.Root, ((challenge ? DataAssets.ChallengePrefix : DataAssets.LevelPrefix) + id + ".json").Replace('/', Path.DirectorySeparatorChar));

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // a temp file left behind harms nothing
        }
    }
}
