using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>One entry of a language table: a key and its Chinese and English values (texts or image names).</summary>
public sealed class LanguageJson
{
    public string key = "";
    public string chinese = "";
    public string english = "";
}

/// <summary>A language table: <c>{"datas": [{"key", "chinese", "english"}, ...]}</c>.</summary>
public sealed class LanguageGroup
{
    public List<LanguageJson> datas = new();
}

/// <summary>The painting brief of one localised image: what it shows, its lettering and its size in pixels.</summary>
public sealed class LocalisedArt
{
    public string image = "";
    public string language = "";
    public int width;
    public int height;
    public string lettering = "";
    public string artwork = "";
}

public sealed class LocalisedArtGroup
{
    public List<LocalisedArt> arts = new();
}

[JsonSourceGenerationOptions(IncludeFields = true, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true)]
[JsonSerializable(typeof(LanguageGroup))]
[JsonSerializable(typeof(LocalisedArtGroup))]
internal sealed partial class LanguageJsonContext : JsonSerializerContext;
