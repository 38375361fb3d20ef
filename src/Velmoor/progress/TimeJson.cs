using System.Globalization;
using System.Text.Json.Serialization;

/// <summary>The remote configuration: every value a text. A key the host leaves out keeps its default.</summary>
public sealed class TimeJson
{
    public string clickpause = "30";
    public string Interstitiallevels = "3";
    public string StandbySwitch = "true";
    public string Standbytime = "60";
    public string Coolingtime = "60";

    /// <summary><see cref="Interstitiallevels"/> as a number; text that is not one reads as the default.</summary>
    [JsonIgnore]
    public int interstitialLevelsValue => IntOf(Interstitiallevels, 3);

    /// <summary><see cref="Standbytime"/> in seconds; text that is not a number reads as the default.</summary>
    [JsonIgnore]
    public int standbySeconds => IntOf(Standbytime, 60);

    [JsonIgnore]
    public bool standbyOn => StandbySwitch == "true";

    /// <summary>
    /// Puts every value that is missing, or not a whole number of at least 0 where a number is read, back to its
    /// default; gives the names of the values put back.
    /// </summary>
    internal List<string> MendFrom(TimeJson defaults)
    {
        var mended = new List<string>();
        clickpause = Text(clickpause, defaults.clickpause, nameof(clickpause), mended);
        Interstitiallevels = Number(Interstitiallevels, defaults.Interstitiallevels, nameof(Interstitiallevels), mended);
        StandbySwitch = Text(StandbySwitch, defaults.StandbySwitch, nameof(StandbySwitch), mended);
        Standbytime = Number(Standbytime, defaults.Standbytime, nameof(Standbytime), mended);
        Coolingtime = Text(Coolingtime, defaults.Coolingtime, nameof(Coolingtime), mended);
        return mended;
    }

    private static string Text(string? value, string fallback, string name, List<string> mended)
    {
        if (value != null) return value;
        mended.Add(name);
        return fallback;
    }

    private static string Number(string? value, string fallback, string name, List<string> mended)
    {
        if (value != null && IntOf(value, -1) >= 0) return value;
        mended.Add(name);
        return fallback;
    }

    private static int IntOf(string? text, int fallback) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : fallback;
}
