using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Velmoor;

/// <summary>
/// Reads a level list entry by entry, so an entry of the wrong form or with a value of the wrong type costs that
/// entry and not the whole list: it reads as an entry without an id that names its fault.
/// </summary>
internal sealed class LevelEntriesConverter : JsonConverter<DataLevels.LevelProperty[]>
{
    public override DataLevels.LevelProperty[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray) throw new JsonException();
        var entries = new List<DataLevels.LevelProperty>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            entries.Add(Entry(JsonElement.ParseValue(ref reader), $"levels[{entries.Count}]", options));
        return entries.ToArray();
    }

    public override void Write(Utf8JsonWriter writer, DataLevels.LevelProperty[] value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        foreach (var entry in value) JsonSerializer.Serialize(writer, entry, Contract(options));
        writer.WriteEndArray();
    }

    private static DataLevels.LevelProperty Entry(JsonElement element, string name, JsonSerializerOptions options)
    {
        if (element.ValueKind != JsonValueKind.Object) return new() { fault = $"{name} is not an entry" };
        try
        {
            return element.Deserialize(Contract(options)) ?? new() { fault = $"{name} is not an entry" };
        }
        catch (JsonException ex)
        {
            var reason = ex.Message.Split(" Path:")[0];
            return new() { fault = $"{name}{(ex.Path ?? "$")[1..]}: {reason}" };
        }
    }

    // The caller's options, so the level tool's strict reading (unknown members are faults) applies per entry too.
    private static JsonTypeInfo<DataLevels.LevelProperty> Contract(JsonSerializerOptions options) =>
        (JsonTypeInfo<DataLevels.LevelProperty>)options.GetTypeInfo(typeof(DataLevels.LevelProperty));
}
