/*
 * Lays out the JSON by hand, so that line breaks fall only between fields and entries, and leaves
 * items and strings to the serializer, which quotes and escapes them. Lines end in \n on every
 * platform.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Velmoor;

namespace Velmoor.LevelTool.Generation;

/// <summary>Writes levels and level lists in the hand-editable form of the authored files: one item or entry per line.</summary>
internal static class LevelFileWriter
{
    /// <summary>
    /// Indentation is turned off because each item must stay on one line; the resolver supplies the
    /// type metadata that the GetTypeInfo calls below cast.
    /// </summary>
    private static readonly JsonSerializerOptions Compact = new(DataJson.Default.Options) { WriteIndented = false, TypeInfoResolver = DataJson.Default };

    public static string Level(DataLevel level)
    {
        var text = new StringBuilder();
        text.Append("{\n");
        text.Append($"  \"platIndex\": {level.platIndex},\n");
        text.Append($"  \"isBoss\": {Bool(level.isBoss)},\n");
        text.Append($"  \"isChallenge\": {Bool(level.isChallenge)},\n");
        // A level without a recipe or seed leaves the field out rather than writing null.
        if (level.recipe != null) text.Append($"  \"recipe\": {JsonSerializer.Serialize(level.recipe, (JsonTypeInfo<string>)Compact.GetTypeInfo(typeof(string)))},\n");
        if (level.seed is { } seed) text.Append($"  \"seed\": {seed},\n");
        text.Append("  \"items\": [\n");
        // Joining puts commas only between items, so the last has none, and an empty list still
        // gives valid JSON.
        text.Append(string.Join(",\n", level.items.Select(i => "    " + One(i))));
        text.Append("\n  ]\n}\n");
        return text.ToString();
    }

    public static string List(IEnumerable<DataLevels.LevelProperty> entries)
    {
        var lines = entries.Select(e => $"    {{\"id\": {JsonSerializer.Serialize(e.id, (JsonTypeInfo<string>)Compact.GetTypeInfo(typeof(string)))}, \"isRandom\": {Bool(e.isRandom)}, \"isDouble\": {Bool(e.isDouble)}}}");
        return "{\n  \"levels\": [\n" + string.Join(",\n", lines) + "\n  ]\n}\n";
    }

    private static string One(ItemProperty item) => JsonSerializer.Serialize(item, (JsonTypeInfo<ItemProperty>)Compact.GetTypeInfo(typeof(ItemProperty)));

    /// <summary>
    /// Interpolating a bool directly would give "True" or "False", which JSON does not accept.
    /// </summary>
    private static string Bool(bool value) => value ? "true" : "false";
}
