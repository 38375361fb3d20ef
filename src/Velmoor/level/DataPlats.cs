namespace Velmoor;

/// <summary>Board catalogue ("Data/DataPlats"); a level's <c>platIndex</c> picks an entry.</summary>
public sealed class DataPlats
{
    public PlatProperty[] plats = [];
}

public struct PlatProperty
{
    public string? icon;
    public PlatTemplate plat;
}
