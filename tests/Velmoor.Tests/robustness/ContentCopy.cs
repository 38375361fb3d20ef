using System.Text.Json.Nodes;
using Engine;

namespace Velmoor.Tests.Robustness;

/// <summary>
/// The shipped content copied to a temp folder, to inject one fault into; the game's class-level state pointed at
/// it with every log line captured; and the level tool run over it.
/// </summary>
internal sealed class ContentCopy : IDisposable
{
    private readonly GameState _state = new();
    private readonly MemoryLogSink _log = new();

    public ContentCopy()
    {
        CopyDirectory(ResourceStore.FindContentRoot(), Root);
        Resources = new ResourceStore(Root);
        GameServices.Resources = Resources;
    }

    public string Root { get; } = Path.Combine(Path.GetTempPath(), "velmoor-broken-" + Guid.NewGuid().ToString("N"));
    public ResourceStore Resources { get; }

    /// <summary>Warnings and errors logged since the copy was made.</summary>
    public IReadOnlyList<string> Faults =>
        _log.Entries.Where(e => e.Level >= LogLevel.Warning).Select(e => e.Message).ToList();

    /// <summary>A file of the data folder ("Levels/D_N01.json").</summary>
    public string PathOf(string file) => FileAt("Data/" + file);

    /// <summary>A file of the copy by its path under the content folder ("Language/LangText.json").</summary>
    public string FileAt(string contentPath) => Path.Combine(Root, contentPath);

    public void Write(string file, string text) => WriteAt("Data/" + file, text);

    public void WriteAt(string contentPath, string text) => File.WriteAllText(FileAt(contentPath), text);

    public void Delete(string file) => File.Delete(PathOf(file));

    public void Edit(string file, Action<JsonObject> edit) => EditAt("Data/" + file, edit);

    public void EditAt(string contentPath, Action<JsonObject> edit)
    {
        var node = JsonNode.Parse(File.ReadAllText(FileAt(contentPath)))!.AsObject();
        edit(node);
        WriteAt(contentPath, node.ToJsonString());
    }

    public static JsonObject Item(JsonObject level, int index) => level["items"]![index]!.AsObject();

    /// <summary>Appends an item of the given template to a level, on a cell centre (x, z).</summary>
    public static void AddItem(JsonObject level, string type, string variant, float x, float z, string id, int colour = -1, string bound = "") =>
        level["items"]!.AsArray().Add(new JsonObject
        {
            ["type"] = type, ["hitabledObjectID"] = variant, ["position"] = new JsonArray(x, 0, z),
            ["colorIndex"] = colour, ["id"] = id, ["boundID"] = bound, ["boundIDs"] = new JsonArray(),
        });

    /// <summary>The ids a level list of the copy names, in its order; with <paramref name="randomOnly"/> those of its random pool.</summary>
    public List<string> ListedIds(string listFile, bool randomOnly = false) =>
        JsonNode.Parse(File.ReadAllText(PathOf(listFile)))!["levels"]!.AsArray()
            .Select(e => e!.AsObject())
            .Where(e => !randomOnly || e["isRandom"]?.GetValue<bool>() == true)
            .Select(e => e["id"]!.GetValue<string>())
            .ToList();

    /// <summary>The level asset as the game's store gives it, to compare a choice with.</summary>
    public DataLevel? Level(string resourcePath) => Resources.Load<DataLevel>(resourcePath);

    public (int exit, string[] lines) Validate()
    {
        var output = new StringWriter();
        var exit = LevelTool.Validate.Run(Root, output);
        return (exit, output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public void Dispose()
    {
        _log.Dispose();
        _state.Dispose();
        Directory.Delete(Root, recursive: true);
    }

    private static void CopyDirectory(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var dir in Directory.GetDirectories(from)) CopyDirectory(dir, Path.Combine(to, Path.GetFileName(dir)));
    }
}
