using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmoor;

/// <summary>One level asset ("Data/Levels/D_" + id or "Data/Challenge/D_" + id).</summary>
public sealed class DataLevel : IJsonOnDeserialized
{
    /// <summary>Index into the plat array of <see cref="DataPlats"/>.</summary>
    [JsonRequired] public int platIndex;
    [JsonRequired] public List<ItemProperty> items = new();
    public bool isBoss;
    public bool isChallenge;
    /// <summary>A generated level's recipe and the seed of its candidate, from which the level tool makes it again; the game reads neither.</summary>
    public string? recipe;
    public int? seed;

    /// <summary>The item with the given id; of duplicates, the one furthest down the list.</summary>
    public ItemProperty? GetBoundProperty(string? id)
    {
        for (var i = items.Count - 1; i >= 0; i--)
            if (items[i].id == id) return items[i];
        Trace.LogError("不存在绑定ID", id);
        return null;
    }

    // A new asset starts empty, but a level file with nothing on the board is not a level: reject it on read.
    void IJsonOnDeserialized.OnDeserialized()
    {
        if (items is not { Count: > 0 }) throw new JsonException("items: a level file lists at least one item");
    }
}
