using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>The host's idle-video message: the title shown under the video and the video's address.</summary>
public sealed class ResidentJson
{
    public string adName = "";
    public string url = "";

    /// <summary>Reads a message; malformed text raises <see cref="JsonException"/>, as the video panel expects.
    /// A member sent as null reads as empty: no title, no video.</summary>
    public static ResidentJson? Parse(string text)
    {
        var message = JsonSerializer.Deserialize(text, ResidentJsonContext.Default.ResidentJson);
        if (message == null) return null;
        message.adName ??= "";
        message.url ??= "";
        return message;
    }
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(ResidentJson))]
internal sealed partial class ResidentJsonContext : JsonSerializerContext;
