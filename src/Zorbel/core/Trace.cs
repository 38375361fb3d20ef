using System.Globalization;
using System.Text;
using Engine;

/// <summary>
/// Diagnostic lines of comma-joined parts. One switch, <see cref="enable"/>, silences all of it; the parts
/// are not even turned into text while it is off or while no log sink listens. A line of one text is passed on
/// as it is, so logging it costs nothing in a frame.
/// </summary>
public static class Trace
{
    public static bool enable
    {
        get => FrameworkContext.Current.TraceEnabled;
        set => FrameworkContext.Current.TraceEnabled = value;
    }

    private static bool isEnable => enable;

    public static void Log(string message)
    {
        if (isEnable && EngineLog.Listening) EngineLog.Info(message);
    }

    public static void Log(params object?[] messages) => Log(null, messages);

    public static void Log(Component? context, params object?[] messages)
    {
        var line = GetMessage(messages);
        if (line != null) EngineLog.Info(line, context);
    }

    public static void LogError(params object?[] messages) => LogError(null, messages);

    public static void LogError(Component? context, params object?[] messages)
    {
        var line = GetMessage(messages);
        if (line != null) EngineLog.Error(line, context);
    }

    private static string? GetMessage(object?[] messages)
    {
        if (!isEnable || !EngineLog.Listening) return null;
        var sb = new StringBuilder();
        for (var i = 0; i < messages.Length; i++)
        {
            sb.Append(TextOf(messages[i]));
            if (i < messages.Length - 1) sb.Append(',');
        }
        return sb.ToString();
    }

    // Standard text forms: floats in general notation with up to 7 significant digits, bools as True/False.
    private static string TextOf(object? part) => part switch
    {
        null => "null",
        string s => s,
        float f => f.ToString("G7", CultureInfo.InvariantCulture),
        double d => d.ToString(CultureInfo.InvariantCulture),
        IFormattable x => x.ToString(null, CultureInfo.InvariantCulture),
        _ => part.ToString() ?? "",
    };
}
