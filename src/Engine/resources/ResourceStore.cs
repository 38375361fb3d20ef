using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Engine.Resources;

/// <summary>
/// Typed assets by resource path ("Data/DataLevels"). Assets built in code are registered under their path;
/// data assets are JSON files of the content (<see cref="IContentSource"/>: "Data/DataLevels" → Data/DataLevels.json),
/// read with the type's registered JSON contract. A missing asset gives nothing and one log line naming the
/// path; a malformed one gives nothing and one log line naming the file and the position of the fault. A failed
/// load is tried again on the next call (the file may have been fixed), but the same fault is logged once, so the
/// several readers of one broken file do not repeat it. Loaded data assets are cached; <see cref="Unload"/> forgets
/// them and the faults logged.
/// </summary>
public sealed class ResourceStore
{
    private readonly Dictionary<string, object> _registered = new(StringComparer.Ordinal);
    private readonly Dictionary<(string, Type), object> _loaded = new();
    private readonly Dictionary<Type, JsonTypeInfo> _contracts = new();
    private readonly HashSet<string> _logged = new(StringComparer.Ordinal);

    public ResourceStore(IContentSource content) => Content = content;

    /// <summary>The content of the folder <paramref name="contentRoot"/>.</summary>
    public ResourceStore(string contentRoot) : this(new FolderContent(contentRoot)) { }

    public IContentSource Content { get; }

    internal static string ContentBesideProgram => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The content folder beside the running program, else the nearest one above the working folder.</summary>
    public static string FindContentRoot()
    {
        var beside = ContentBesideProgram;
        if (Directory.Exists(beside)) return beside;
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(candidate)) return candidate;
        }
        return beside;
    }

    public void Register(string path, object asset) => _registered[path] = asset;

    public bool IsRegistered(string path) => _registered.ContainsKey(path);

    public void RegisterJson<T>(JsonTypeInfo<T> contract) => _contracts[typeof(T)] = contract;

    /// <summary>The contract of its own type (<see cref="JsonTypeInfo.Type"/>), as the typed overload registers it.</summary>
    public void RegisterJson(JsonTypeInfo contract) => _contracts[contract.Type] = contract;

    public T? Load<T>(string path) where T : class
    {
        if (_registered.TryGetValue(path, out var asset))
        {
            if (asset is T typed) return typed;
            EngineLog.Warning($"resource '{path}' is a {asset.GetType().Name}, not a {typeof(T).Name}");
            return null;
        }
        if (_loaded.TryGetValue((path, typeof(T)), out var cached)) return (T)cached;
        if (!_contracts.TryGetValue(typeof(T), out var contract))
        {
            // A wiring fault, not a missing file: saying "not found" would send the reader to the content folder.
            EngineLog.Error($"resource {path} cannot be read as a {typeof(T).Name}: no JSON contract is registered for that type");
            return null;
        }
        var loaded = LoadJson(path, (JsonTypeInfo<T>)contract);
        if (loaded != null) _loaded[(path, typeof(T))] = loaded;
        return loaded;
    }

    public T? LoadJson<T>(string path, JsonTypeInfo<T> contract) where T : class
    {
        var file = path + ".json";
        var text = ReadText(path, file);
        if (text == null) return null;
        try
        {
            var value = JsonSerializer.Deserialize(text, contract);
            if (value == null) Warning($"resource {Content.NameOf(file)} holds no value");
            return value;
        }
        catch (JsonException ex)
        {
            Error($"resource {Content.NameOf(file)} is malformed at line {(ex.LineNumber ?? 0) + 1}, byte {(ex.BytePositionInLine ?? 0) + 1}: {FirstLine(ex.Message)}");
            return null;
        }
    }

    /// <summary>The text of a content file ("path.json", else "path.txt", else "path" as it is), or nothing.</summary>
    public string? LoadText(string path)
    {
        if (_registered.TryGetValue(path, out var asset) && asset is string s) return s;
        foreach (var ext in new[] { ".json", ".txt", "" })
        {
            var file = path + ext;
            if (Content.Exists(file)) return ReadText(path, file);
        }
        Warning($"resource not found: {path}");
        return null;
    }

    public void Unload()
    {
        _loaded.Clear();
        _logged.Clear();
    }

    private string? ReadText(string path, string file)
    {
        try
        {
            using var stream = Content.Open(file);
            if (stream != null)
            {
                using var reader = new StreamReader(stream, detectEncodingFromByteOrderMarks: true);
                return reader.ReadToEnd();
            }
            Warning($"resource not found: {path}");
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Error($"resource {Content.NameOf(file)} cannot be read: {ex.Message}");
            return null;
        }
    }

    private void Warning(string message)
    {
        if (_logged.Add(message)) EngineLog.Warning(message);
    }

    private void Error(string message)
    {
        if (_logged.Add(message)) EngineLog.Error(message);
    }

    private static string FirstLine(string message)
    {
        var cut = message.IndexOf('\n');
        return cut < 0 ? message : message[..cut].TrimEnd();
    }
}
