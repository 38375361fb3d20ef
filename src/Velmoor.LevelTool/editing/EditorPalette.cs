using Velmoor;

namespace Velmoor.LevelTool.Editing;

/// <summary>One piece the editor can place: a template the game registers, how it is named, and whether it takes a palette colour.</summary>
internal sealed record PaletteEntry(string Label, ItemTemplate Template, bool Coloured, bool Boss = false)
{
    public HitabledObjectType Type => Template.Type;
    /// <summary>The variant written to the level file (the template name after the kind and "-").</summary>
    public string Variant => Template.Name[(Template.Type.ToString().Length + 1)..];
}

/// <summary>
/// The editor's palette: every item template the game registers, in the order a level is usually built (figures,
/// targets, obstacles, pickups), and the boss target (a target without a colour that makes the level a boss level).
/// </summary>
internal static class EditorPalette
{
    private static readonly Dictionary<string, string> Labels = new(StringComparer.Ordinal)
    {
        ["car-1"] = "figure",
        ["carPark-1"] = "target",
        ["carPark-2"] = "TNT target",
        ["wall-1"] = "wall",
        ["wall-3"] = "wall 3",
        ["wall-3v"] = "wall 3 down",
        ["hole-1"] = "hole",
        ["post-1"] = "post",
        ["torch-1"] = "torch",
        ["explosive-1"] = "TNT",
        ["box-1"] = "box",
        ["truck-1"] = "pusher",
        ["coin-1"] = "coin",
        ["key-1"] = "key",
    };

    private static readonly HashSet<HitabledObjectType> ColouredKinds = [HitabledObjectType.car, HitabledObjectType.carPark];

    public static readonly IReadOnlyList<PaletteEntry> Entries = Build();

    private static List<PaletteEntry> Build()
    {
        var entries = Labels.Keys.Select(name => ItemTemplates.Find(name)!)
            .Concat(ItemTemplates.All.Where(t => !Labels.ContainsKey(t.Name)))
            .Select(t => new PaletteEntry(Labels.GetValueOrDefault(t.Name, t.Name), t, ColouredKinds.Contains(t.Type)))
            .ToList();
        var target = entries.FindIndex(e => e.Template.Name == ItemTemplates.TargetPrefix2);
        entries.Insert(target + 1, new PaletteEntry("boss target", ItemTemplates.Find(ItemTemplates.TargetPrefix1)!, Coloured: false, Boss: true));
        return entries;
    }

    /// <summary>Walls with a long side turn between across and down; nothing else on the board has a direction.</summary>
    public static string? Turned(string templateName) => templateName switch
    {
        "wall-3" => "wall-3v",
        "wall-3v" => "wall-3",
        _ => null,
    };
}
