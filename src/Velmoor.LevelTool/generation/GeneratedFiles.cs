using Velmoor;
using Velmoor.LevelTool.Editing;

namespace Velmoor.LevelTool.Generation;

/// <summary>
/// Where generated levels live: a folder of their own beside the authored ones, reached through ids that begin with
/// the folder ("Gen/N001" is the file Data/Levels/D_Gen/N001.json), since the game loads a level from its prefix and id.
/// </summary>
internal static class GeneratedFiles
{
    public const string Folder = "Gen";

    public static string IdOf(string name) => Folder + "/" + name;

    public static bool IsGenerated(string id) => id.StartsWith(Folder + "/", StringComparison.Ordinal);

    /// <summary>The file of a generated level under a content folder.</summary>
    public static string FileOf(string contentRoot, string name, bool challenge) =>
        Path.Combine(contentRoot, ((challenge ? DataAssets.ChallengePrefix : DataAssets.LevelPrefix) + IdOf(name) + ".json").Replace('/', Path.DirectorySeparatorChar));

    /// <summary>Makes the file's folder when missing and checks that the file can be written: a message saying why not, or nothing.</summary>
    public static string? CheckWritable(string file)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return $"cannot write {Path.GetDirectoryName(file)}: {ex.Message}";
        }
        return EditorFiles.CheckWritable(file);
    }

    /// <summary>Writes the level; the folder is made when missing.</summary>
    public static void Write(string file, DataLevel level)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, LevelFileWriter.Level(level));
    }
}
