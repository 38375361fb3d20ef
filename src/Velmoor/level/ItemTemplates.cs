namespace Velmoor;

/// <summary>One item template the game registers: its name, its kind and its footprint in board cells.</summary>
public sealed record ItemTemplate(string Name, HitabledObjectType Type, int Width, int Depth, bool HasTNT = false);

/// <summary>
/// The one list of item template names (kind, "-", variant) that levels may use. The scene builder forms these
/// names from the level data, the templates are registered under them, and the level tool checks levels against
/// them, so all three agree by construction.
/// </summary>
public static class ItemTemplates
{
    public const string PlainCar = "car-1";
    public const string TargetPrefix1 = "carPark-1";
    public const string TargetPrefix2 = "carPark-2";

    public static readonly IReadOnlyList<ItemTemplate> All =
    [
        new("box-1", HitabledObjectType.box, 1, 1),
        new(PlainCar, HitabledObjectType.car, 1, 1),
        new(TargetPrefix1, HitabledObjectType.carPark, 1, 1),
        // the second target variant carries TNT: only a burning car brings it down
        new(TargetPrefix2, HitabledObjectType.carPark, 1, 1, HasTNT: true),
        new("truck-1", HitabledObjectType.truck, 1, 1),
        new("post-1", HitabledObjectType.post, 1, 1),
        new("coin-1", HitabledObjectType.coin, 1, 1),
        new("key-1", HitabledObjectType.key, 1, 1),
        new("wall-1", HitabledObjectType.wall, 1, 1),
        new("wall-3", HitabledObjectType.wall, 3, 1),
        new("wall-3v", HitabledObjectType.wall, 1, 3),
        new("hole-1", HitabledObjectType.hole, 1, 1),
        new("torch-1", HitabledObjectType.torch, 1, 1),
        new("explosive-1", HitabledObjectType.explosive, 1, 1),
    ];

    private static readonly Dictionary<string, ItemTemplate> ByName = All.ToDictionary(t => t.Name, StringComparer.Ordinal);

    /// <summary>The template name the scene builder forms for an item: the kind's text form, "-", the variant.</summary>
    public static string NameOf(ItemProperty item) => item.type + "-" + item.hitabledObjectID;

    public static ItemTemplate? Find(string name) => ByName.GetValueOrDefault(name);

    /// <summary>
    /// The pool id spawned for a template name: targets take the monster skin's model ("-1" or "-2", tested on the
    /// name's beginning), the plain car takes the shooter skin's weapon when the skin has one (an empty weapon,
    /// as a catalogue entry without one reads, keeps the plain car).
    /// </summary>
    public static string PoolIdOf(string templateName, string monsterSkin, string? shooterWeapon)
    {
        if (templateName.StartsWith(TargetPrefix1, StringComparison.Ordinal)) return monsterSkin + "-1";
        if (templateName.StartsWith(TargetPrefix2, StringComparison.Ordinal)) return monsterSkin + "-2";
        if (templateName == PlainCar && !string.IsNullOrEmpty(shooterWeapon)) return shooterWeapon;
        return templateName;
    }
}
