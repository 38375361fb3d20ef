namespace Engine.Mathematics;

/// <summary>The named layers of the game and bit masks over them.</summary>
public static class LayerMask
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int UI = 5;
    public const int TouchTrigger = 8;
    public const int Plat = 9;
    public const int HitTrigger = 10;
    public const int Item = 11;
    /// <summary>Render layer of the skin previews, drawn only by their own camera.</summary>
    public const int SkinPreview = 14;
    public const int Everything = ~0;

    private static readonly Dictionary<string, int> ByName = new(StringComparer.Ordinal)
    {
        ["Default"] = Default,
        ["Ignore Raycast"] = IgnoreRaycast,
        ["UI"] = UI,
        ["TouchTrigger"] = TouchTrigger,
        ["Plat"] = Plat,
        ["HitTrigger"] = HitTrigger,
        ["Item"] = Item,
        ["SkinPreview"] = SkinPreview,
    };

    /// <summary>Layer index of a name, or -1 when there is no such layer.</summary>
    public static int NameToLayer(string name) => ByName.TryGetValue(name, out var l) ? l : -1;

    public static string LayerToName(int layer)
    {
        foreach (var (name, index) in ByName)
            if (index == layer) return name;
        return "";
    }

    public static int GetMask(params string[] names)
    {
        var mask = 0;
        foreach (var n in names)
        {
            var l = NameToLayer(n);
            if (l >= 0) mask |= 1 << l;
        }
        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}
