using Velmoor;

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

    /// <summary>Writes the level; the folder is made when missing.</summary>
    public static void Write(string file, DataLevel level)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, LevelFileWriter.Level(level));
    }
}
