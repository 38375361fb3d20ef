using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Engine;

namespace Velmoor;

/// <summary>
/// One JSON object per line for every report the game sends to the host: the method, its arguments in order
/// (texts as strings, integers as numbers) and the wall time. Appended at once, so a crash loses nothing sent.
/// </summary>
public sealed class AnalyticsLog
{
    // Chinese slot names stay readable in the file.
    private static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    // No byte-order mark: line tools read each line as a JSON value.
    private static readonly Encoding FileEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    private readonly string _file;
    private readonly Func<DateTimeOffset> _clock;

    public AnalyticsLog(string file, Func<DateTimeOffset> clock)
    {
        _file = file;
        _clock = clock;
    }

    public void Write(string methodName, object[] args)
    {
        var line = Line(methodName, args, _clock());
        try
        {
            File.AppendAllText(_file, line + "\n", FileEncoding);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"analytics log {_file} cannot be written: {ex.Message}");
        }
    }

    public static string Line(string methodName, object[] args, DateTimeOffset time)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, WriterOptions))
        {
            json.WriteStartObject();
            json.WriteString("method", methodName);
            json.WriteStartArray("args");
            foreach (var arg in args) WriteValue(json, arg);
            json.WriteEndArray();
            json.WriteString("time", time.UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", System.Globalization.CultureInfo.InvariantCulture));
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static void WriteValue(Utf8JsonWriter json, object? arg)
    {
        switch (arg)
        {
            case null: json.WriteNullValue(); break;
            case int i: json.WriteNumberValue(i); break;
            case long l: json.WriteNumberValue(l); break;
            case bool b: json.WriteBooleanValue(b); break;
            default: json.WriteStringValue(Convert.ToString(arg, System.Globalization.CultureInfo.InvariantCulture)); break;
        }
    }
}
