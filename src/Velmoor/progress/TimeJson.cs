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

    private static int IntOf(string? text, int fallback) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : fallback;
}
