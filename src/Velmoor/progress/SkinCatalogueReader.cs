using System.Text.Json;
using Velmoor;

/// <summary>
/// Reads one skin catalogue text entry by entry, so one bad entry costs that entry and not the catalogue. Left
/// out, each with a fault naming the entry and the field: an entry of the wrong form, one without an
/// <c>objName</c>, and one whose <c>idx</c> an earlier entry already has. A text that is not JSON, or has no
/// <c>datas</c> list, gives an empty catalogue and one fault. The game logs the faults of a catalogue in one line;
/// the level tool prints each.
/// </summary>
public static class SkinCatalogueReader
{
    private static readonly JsonDocumentOptions DocumentOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>The usable entries of a catalogue text, in file order; every fault is added to <paramref name="faults"/>.</summary>
    /// <param name="models">The fault of an entry whose models the field lacks, or nothing; see <see cref="SkinModels"/>. Without it no models are asked for.</param>
    public static List<ShopItemJson> Read(string text, List<string> faults, Func<ShopItemJson, string?>? models = null)
    {
        if (string.IsNullOrWhiteSpace(text)) return new();
        try
        {
            using var document = JsonDocument.Parse(text, DocumentOptions);
            return Entries(document.RootElement, faults, models);
        }
        catch (JsonException ex)
        {
            faults.Add($"malformed at line {(ex.LineNumber ?? 0) + 1}, byte {(ex.BytePositionInLine ?? 0) + 1}; the catalogue is empty");
            return new();
        }
    }

    /// <summary>Reads as <see cref="Read(string, List{string})"/> and logs the faults in one line naming the file.</summary>
    public static List<ShopItemJson> Read(string text, string file, Func<ShopItemJson, string?> models)
    {
        var faults = new List<string>();
        var entries = Read(text, faults, models);
        if (faults.Count > 0)
            Trace.LogError($"{file}: {faults[0]}{(faults.Count > 1 ? $" (and {faults.Count - 1} more faults)" : "")}");
        return entries;
    }

    private static List<ShopItemJson> Entries(JsonElement root, List<string> faults, Func<ShopItemJson, string?>? models)
    {
        if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("datas", out var datas) || datas.ValueKind != JsonValueKind.Array)
        {
            faults.Add("datas is missing or not a list; the catalogue is empty");
            return new();
        }
        var entries = new List<ShopItemJson>();
        var i = 0;
        foreach (var element in datas.EnumerateArray())
        {
            var fault = Entry(element, $"datas[{i++}]", entries, models, out var entry);
            if (fault != null) faults.Add(fault + "; the entry is left out");
            else entries.Add(entry!);
        }
        return entries;
    }

    private static string? Entry(JsonElement element, string name, List<ShopItemJson> earlier, Func<ShopItemJson, string?>? models,
        out ShopItemJson? entry)
    {
        entry = null;
        if (element.ValueKind != JsonValueKind.Object) return $"{name} is not an entry";
        try
        {
            entry = element.Deserialize(DataJson.Default.ShopItemJson);
        }
        catch (JsonException ex)
        {
            return $"{name}{(ex.Path ?? "$")[1..]} has a value of the wrong type";
        }
        if (entry == null) return $"{name} is not an entry";
        entry.weapon ??= "";
        if (string.IsNullOrEmpty(entry.objName)) return $"{name} has no objName";
        var idx = entry.idx;
        var twin = earlier.Find(e => e.idx == idx);
        if (twin != null) return $"{name} '{entry.objName}': idx {idx} is already the idx of '{twin.objName}'";
        return models?.Invoke(entry) is { } missing ? $"{name} {missing}" : null;
    }
}
