using System.Text.Json.Serialization;

namespace Velmoor;

/// <summary>Board catalogue ("Data/DataPlats"); a level's <c>platIndex</c> picks an entry.</summary>
public sealed class DataPlats : IJsonOnDeserialized
{
    public PlatProperty[] plats = [];

    // "plats": null reads as no boards, so every reader of the catalogue can count on a list.
    void IJsonOnDeserialized.OnDeserialized() => plats ??= [];
}

public struct PlatProperty
{
    public string? icon;
    public PlatTemplate plat;
}
