using Velmoor;

namespace Velmoor.LevelTool;

/// <summary>
/// The parts of a content folder the level commands work with: the tuning (for the palette), the boards, and the
/// level files by id. Read strictly, as validate reads them.
/// </summary>
internal sealed class LevelContent
{
    private LevelContent(string root, DataGame game, PlatProperty[] plats) => (Root, Game, Plats) = (root, game, plats);

    public string Root { get; }
    public DataGame Game { get; }
    public PlatProperty[] Plats { get; }
    public int Palette => Game.carColors?.Length ?? 0;

    /// <summary>The content, or nothing with the reasons written to the output.</summary>
    public static LevelContent? Open(string root, TextWriter output)
    {
        if (!Directory.Exists(root))
        {
            output.WriteLine($"content folder not found: {root}");
            return null;
        }
        var files = new ContentFiles(root, new Faults());
        var game = files.Read<DataGame>(DataAssets.Game);
        var plats = files.Read<DataPlats>(DataAssets.Plats)?.plats;
        foreach (var line in files.Faults.Lines) output.WriteLine(line);
        return game == null || plats == null ? null : new LevelContent(root, game, plats);
    }

    /// <summary>The content folder of the working tree when there is one (the tool writes there), else the one beside the tool.</summary>
    public static string DefaultRoot()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "Data"))) return candidate;
        }
        return Engine.Resources.ResourceStore.FindContentRoot();
    }

    /// <summary>A level by id: a normal or difficult level first, else a challenge level; with the way it was found.</summary>
    public (DataLevel level, bool challenge, string file)? FindLevel(string id, Faults faults)
    {
        var files = new ContentFiles(Root, faults);
        foreach (var (prefix, challenge) in new[] { (DataAssets.LevelPrefix, false), (DataAssets.ChallengePrefix, true) })
        {
            if (!files.Exists(prefix + id)) continue;
            var level = files.Read<DataLevel>(prefix + id);
            return level == null ? null : (level, challenge, files.FileOf(prefix + id));
        }
        faults.Add(files.FileOf(DataAssets.LevelPrefix + id), $"no level '{id}' (nor {files.FileOf(DataAssets.ChallengePrefix + id)})");
        return null;
    }

    /// <summary>Whether the level passes every check of validate; the faults are added.</summary>
    public bool Check(string file, DataLevel level, bool challenge, Faults faults) =>
        new LevelCheck(file, level, challenge, faults).Run(Game, Plats);
}
