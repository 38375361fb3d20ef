using Engine;

namespace Velmoor.Content;

/// <summary>
/// Every model builder of the play field by the id the game spawns it under, so the game registers its pool
/// templates in one loop and adds its own components on top: item templates by template name, projectiles by
/// weapon name, targets by monster skin and variant ("Wood-2"), figures by shooter skin, effects by name.
/// Emoji bubbles are plain copies, not pooled, and are listed apart; so are the board and the islands.
/// </summary>
public sealed class FieldContent
{
    /// <summary>The weapon a plain "car-1" flies when the shooter skin in use has no catalogue entry.</summary>
    public const string PlainCarWeapon = "Arrow";

    public const string Door = "door-1";

    private readonly Dictionary<string, Func<World, FieldModel>> _items = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<World, FigureModel>> _figures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<World, EffectModel>> _effects = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<World, SceneObject>> _emojis = new(StringComparer.Ordinal);

    /// <param name="palette">The projectile colours (`carColors`); figures and monsters get a skin texture for each.</param>
    public FieldContent(IReadOnlyList<Color> palette, IEnumerable<ShopItemJson> shooterSkins, IEnumerable<ShopItemJson> monsterSkins)
    {
        var colours = palette.ToArray();
        foreach (var template in ItemTemplates.All) _items.Add(template.Name, ItemBuilder(template, colours));
        _items.Add(Door, PropModels.Door);
        foreach (var weapon in WeaponModels.Names) _items.Add(weapon, w => WeaponModels.Build(w, weapon));
        foreach (var skin in monsterSkins.Select(s => s.objName).Distinct())
        {
            Require(MonsterLooks.All.ContainsKey(skin), "monster", skin);
            for (var variant = 1; variant <= 2; variant++)
            {
                var v = variant;
                _items[MonsterModels.PoolId(skin, v)] = w => MonsterModels.Build(w, skin, v, colours);
            }
        }
        foreach (var entry in shooterSkins)
        {
            var (skin, weapon) = (entry.objName, entry.weapon);
            Require(FigureLooks.Find(skin) != null, "figure", skin);
            Require(HandWeapons.Names.Contains(weapon), "weapon", weapon);
            _figures[skin] = w => FigureModels.Build(w, skin, weapon, colours);
        }
        foreach (var name in FieldEffects.Names) _effects.Add(name, w => FieldEffects.Build(w, name));
        foreach (var name in EmojiBubbles.Names) _emojis.Add(name, w => EmojiBubbles.Build(w, name));
    }

    public IReadOnlyDictionary<string, Func<World, FieldModel>> Items => _items;
    public IReadOnlyDictionary<string, Func<World, FigureModel>> Figures => _figures;
    public IReadOnlyDictionary<string, Func<World, EffectModel>> Effects => _effects;
    public IReadOnlyDictionary<string, Func<World, SceneObject>> Emojis => _emojis;

    public static BoardModel Board(World world, PlatTemplate plat) => BoardModels.Build(world, plat);
    public static IslandSet Islands(World world) => IslandModels.Build(world);

    /// <summary>Every pooled id with a builder of its bare model tree, for registering templates in one loop.</summary>
    public IEnumerable<(string Id, Func<World, SceneObject> Build)> PoolTemplates()
    {
        foreach (var (id, build) in _items) yield return (id, w => build(w).Root);
        foreach (var (id, build) in _figures) yield return (id, w => build(w).Root);
        foreach (var (id, build) in _effects) yield return (id, w => build(w).Root);
    }

    private static Func<World, FieldModel> ItemBuilder(ItemTemplate template, Color[] palette) => template.Type switch
    {
        HitabledObjectType.box => PropModels.Box,
        HitabledObjectType.car => w => Renamed(WeaponModels.Build(w, PlainCarWeapon), template.Name),
        HitabledObjectType.carPark => w => MonsterModels.Build(w, "carPark", template.HasTNT ? 2 : 1, palette),
        HitabledObjectType.truck => PusherModel.Build,
        HitabledObjectType.post => PropModels.Post,
        HitabledObjectType.coin => PropModels.Coin,
        HitabledObjectType.key => PropModels.Key,
        HitabledObjectType.wall => w => PropModels.Wall(w, template.Name, template.Width, template.Depth),
        HitabledObjectType.hole => PropModels.Hole,
        HitabledObjectType.torch => TorchModel.Build,
        HitabledObjectType.explosive => PropModels.Explosive,
        HitabledObjectType.door => PropModels.Door,
        _ => throw new ArgumentOutOfRangeException(nameof(template), $"no model for the kind {template.Type}"),
    };

    private static T Renamed<T>(T model, string name) where T : FieldModel
    {
        model.Root.Name = name;
        return model;
    }

    private static void Require(bool present, string what, string name)
    {
        if (!present) throw new ArgumentException($"the catalogue names the {what} '{name}', which has no model");
    }
}
