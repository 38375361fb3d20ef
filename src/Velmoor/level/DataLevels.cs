using System.Text.Json.Serialization;

namespace Velmoor;

/// <summary>A level list asset, in play order.</summary>
public sealed class DataLevels : IJsonOnDeserialized
{
    [JsonConverter(typeof(LevelEntriesConverter))]
    public LevelProperty[] levels = [];

    // "levels": null reads as an empty list, so every reader of a list can count on one.
    void IJsonOnDeserialized.OnDeserialized() => levels ??= [];

    public sealed class LevelProperty
    {
        /// <summary>The level asset's file name after the prefix "D_".</summary>
        public string id = "";
        /// <summary>The level belongs to the pool drawn from once the list is exhausted.</summary>
        public bool isRandom;
        /// <summary>The finish of this normal level offers the doubled reward.</summary>
        public bool isDouble;
        /// <summary>Why the entry could not be read, for an entry of the wrong form; such an entry is left out.</summary>
        [JsonIgnore] public string? fault;
    }
}
