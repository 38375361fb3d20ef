using Engine;
using Velmoor.LevelTool;

namespace Velmoor.Tests.Tool;

/// <summary>
/// A content folder of a few levels: the shipped tuning, boards, chest tables and skin catalogues, and lists that
/// hold only the levels added here. Removed again on dispose.
/// </summary>
internal sealed class SmallContent : IDisposable
{
    private readonly Dictionary<string, List<DataLevels.LevelProperty>> _lists = new()
    {
        [DataAssets.Levels] = new(),
        [DataAssets.DiffLevels] = new(),
        [DataAssets.ChallengeLevels] = new(),
    };

    public SmallContent()
    {
        Root = Path.Combine(Path.GetTempPath(), "velmoor-small-" + Guid.NewGuid().ToString("N"));
        var data = Path.Combine(Root, "Data");
        Directory.CreateDirectory(data);
        foreach (var file in Directory.GetFiles(Path.Combine(ResourceStore.FindContentRoot(), "Data"), "*.json"))
            File.Copy(file, Path.Combine(data, Path.GetFileName(file)));
        WriteLists();
    }

    public string Root { get; }

    /// <summary>Writes the level file and lists it last in the list at the resource path.</summary>
    public SmallContent Add(string list, string id, DataLevel level, bool isRandom = false)
    {
        var prefix = list == DataAssets.ChallengeLevels ? DataAssets.ChallengePrefix : DataAssets.LevelPrefix;
        var file = Path.Combine(Root, (prefix + id + ".json").Replace('/', Path.DirectorySeparatorChar));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, LevelFileWriter.Level(level));
        _lists[list].Add(new DataLevels.LevelProperty { id = id, isRandom = isRandom });
        WriteLists();
        return this;
    }

    private void WriteLists()
    {
        foreach (var (list, entries) in _lists)
            File.WriteAllText(Path.Combine(Root, list + ".json"), LevelFileWriter.List(entries));
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
