using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine.Storage;

/// <summary>
/// The settings file: one JSON object with a version and two maps, "ints" and "strings", written
/// indented and with Chinese text left readable. Reading is strict: anything that is not exactly this
/// shape counts as damaged, so a half-written or foreign file is never taken for the player's progress.
/// </summary>
internal static class SettingsFileFormat
{
    public const int Version = 1;

    private static ReadOnlySpan<byte> Utf8ByteOrderMark => [0xEF, 0xBB, 0xBF];

    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static byte[] Write(IReadOnlyDictionary<string, int> ints, IReadOnlyDictionary<string, string> strings)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, WriterOptions))
        {
            json.WriteStartObject();
            json.WriteNumber("version", Version);
            json.WriteStartObject("ints");
            foreach (var (key, value) in ints.OrderBy(p => p.Key, StringComparer.Ordinal)) json.WriteNumber(key, value);
            json.WriteEndObject();
            json.WriteStartObject("strings");
            foreach (var (key, value) in strings.OrderBy(p => p.Key, StringComparer.Ordinal)) json.WriteString(key, value);
            json.WriteEndObject();
            json.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    /// <summary>Parses a settings file; on failure gives nothing and says what is wrong.</summary>
    public static StoredValues? TryRead(byte[] bytes, out string problem)
    {
        // an editor may have saved the file with a byte-order mark; the JSON reader refuses one
        var json = bytes.AsMemory();
        if (json.Span.StartsWith(Utf8ByteOrderMark)) json = json[Utf8ByteOrderMark.Length..];
        if (json.IsEmpty)
        {
            problem = "the file is empty";
            return null;
        }
        try
        {
            using var document = JsonDocument.Parse(json);
            return FromDocument(document.RootElement, out problem);
        }
        catch (Exception ex) when (ex is JsonException or ArgumentException or InvalidOperationException)
        {
            problem = ex.Message;
            return null;
        }
    }

    private static StoredValues? FromDocument(JsonElement root, out string problem)
    {
        if (root.ValueKind != JsonValueKind.Object
            || !root.TryGetProperty("version", out var version)
            || version.ValueKind != JsonValueKind.Number
            || !version.TryGetInt32(out var number) || number != Version)
        {
            problem = $"not a version {Version} settings file";
            return null;
        }
        if (!root.TryGetProperty("ints", out var ints) || ints.ValueKind != JsonValueKind.Object
            || !root.TryGetProperty("strings", out var strings) || strings.ValueKind != JsonValueKind.Object)
        {
            problem = "the \"ints\" or \"strings\" map is missing";
            return null;
        }
        var values = new StoredValues();
        foreach (var entry in ints.EnumerateObject())
        {
            if (entry.Value.ValueKind != JsonValueKind.Number || !entry.Value.TryGetInt32(out var value))
            {
                problem = $"the int \"{entry.Name}\" is not a 32-bit integer";
                return null;
            }
            values.SetInt(entry.Name, value);
        }
        foreach (var entry in strings.EnumerateObject())
        {
            if (entry.Value.ValueKind != JsonValueKind.String)
            {
                problem = $"the string \"{entry.Name}\" is not text";
                return null;
            }
            values.SetString(entry.Name, entry.Value.GetString()!);
        }
        problem = "";
        return values;
    }
}
