using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Velmoor;

namespace Velmoor.LevelTool;

/// <summary>
/// Reads the content files as the game does, but strictly: a member the game does not know is a fault here
/// (a misspelt key would silently take its default in the game). Faults are collected, never thrown.
/// </summary>
internal sealed class ContentFiles
{
    private readonly JsonSerializerOptions _strict;

    public ContentFiles(string root, Faults faults)
    {
        Root = root;
        Faults = faults;
        _strict = new JsonSerializerOptions(DataJson.Default.Options)
        {
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            TypeInfoResolver = DataJson.Default,
        };
    }

    public string Root { get; }
    public Faults Faults { get; }

    public string FileOf(string resourcePath) => resourcePath + ".json";

    public bool Exists(string resourcePath) => File.Exists(Path.Combine(Root, FileOf(resourcePath)));

    /// <summary>The text of the file at a resource path, or nothing with a fault naming the file and the reason.</summary>
    public string? ReadText(string resourcePath)
    {
        var file = FileOf(resourcePath);
        try
        {
            return File.ReadAllText(Path.Combine(Root, file));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Faults.Add(file, ex is FileNotFoundException or DirectoryNotFoundException ? "missing" : "cannot be read: " + ex.Message);
            return null;
        }
    }

    /// <summary>The asset at a resource path, or nothing with a fault naming the file and the reason.</summary>
    public T? Read<T>(string resourcePath) where T : class
    {
        var file = FileOf(resourcePath);
        if (ReadText(resourcePath) is not { } text) return null;
        try
        {
            var info = (JsonTypeInfo<T>)_strict.GetTypeInfo(typeof(T));
            var value = JsonSerializer.Deserialize(text, info);
            if (value == null) Faults.Add(file, "holds no value");
            return value;
        }
        catch (JsonException ex)
        {
            var where = ex.LineNumber is { } line ? $" at line {line + 1}" : "";
            Faults.Add(file, $"malformed{where}: {FirstLine(ex.Message)}");
            return null;
        }
    }

    private static string FirstLine(string message)
    {
        var cut = message.IndexOf('\n');
        return cut < 0 ? message : message[..cut].TrimEnd();
    }
}

/// <summary>Faults found, each one line: the file, the item when there is one, and what is wrong.</summary>
internal sealed class Faults
{
    private readonly List<string> _lines = new();

    public IReadOnlyList<string> Lines => _lines;

    public void Add(string file, string message) => _lines.Add($"{file}: {message}");

    public void Add(string file, string? itemId, string message) => _lines.Add($"{file}: item '{itemId}': {message}");
}
