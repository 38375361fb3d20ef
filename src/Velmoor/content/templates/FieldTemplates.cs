using Engine;
using Velmoor.Content;
using Zorbel.PoolManager;

namespace Velmoor.Content;

/// <summary>
/// Registers every pool id the play field spawns: the items the scene builder forms (per monster skin and
/// shooter weapon too), the figures per shooter skin, "DrawLine" and the effects. Boards are registered as
/// plain templates under their names. Each template builds its authored model and puts the game's components
/// on it; the per-kind parts wire the components to the model's parts.
/// </summary>
public static partial class FieldTemplates
{
    public const string DrawLineId = "DrawLine";
    public static readonly string[] EffectIds = [.. FieldEffects.Names];

    public static void Register(World world)
    {
        // the palette and the boards come from the level logic, which loads them when first used
        _ = Logic.Instance;
        var content = Content();
        var details = new List<PoolDetail>();
        void Add(Template t) => details.Add(PoolDetail.SetData(t.Name, t));

        foreach (var template in ItemTemplates.All)
        {
            switch (template.Type)
            {
                case HitabledObjectType.car: Add(CarTemplate(template.Name, content.Items[template.Name])); break;
                case HitabledObjectType.carPark: break; // spawned by monster skin below
                case HitabledObjectType.truck: Add(TruckTemplate(template.Name)); break;
                case HitabledObjectType.box: Add(BoxTemplate(template.Name)); break;
                default: Add(StaticTemplate(template, content.Items[template.Name])); break;
            }
        }
        Add(StaticTemplate(DoorTemplate, content.Items[FieldContent.Door]));
        foreach (var skin in MonsterSkins())
        {
            Add(TargetTemplate(skin + "-1", content.Items[skin + "-1"]));
            Add(TargetTemplate(skin + "-2", content.Items[skin + "-2"]));
        }
        foreach (var (skin, _) in ShooterSkins()) Add(FigureTemplate(skin, content.Figures[skin]));
        foreach (var weapon in ShooterSkins().Select(s => s.weapon).Distinct()) Add(CarTemplate(weapon, content.Items[weapon]));
        Add(DrawLineTemplate());
        foreach (var id in EffectIds) Add(EffectTemplate(id, content.Effects[id]));
        PoolManager.Instance.CreatePool(details.ToArray());
        // levels on an unusable board are skipped, so its template is never asked for
        foreach (var plat in Logic.dataPlats.Where(p => p.plat is { IsUsable: true })) world.Templates.Register(BoardTemplate(plat.plat));
    }

    /// <summary>Doors are no level item yet, but the kind has a model and a template like the other passive items.</summary>
    private static readonly ItemTemplate DoorTemplate = new(FieldContent.Door, HitabledObjectType.door, 1, 1);

    /// <summary>The model registry for the palette and skins in use; without tuning data the models build in plain white.</summary>
    private static FieldContent Content()
    {
        var palette = Palette();
        var shooters = ShooterSkins().Select(s => new ShopItemJson { objName = s.skin, weapon = s.weapon });
        var monsters = MonsterSkins().Select(m => new ShopItemJson { objName = m });
        return new FieldContent(palette, shooters, monsters);
    }

    private static Color[] Palette() => Logic.dataGame?.carColors is { Length: > 0 } colours ? colours : [Color.White];

    private static IEnumerable<string> MonsterSkins()
    {
        var names = SkinDataUtil.shopMonsterItemJsons.Select(e => e.objName).ToList();
        if (!names.Contains(GameDataUtil.normalMonsterKey)) names.Add(GameDataUtil.normalMonsterKey);
        return names.Distinct();
    }

    /// <summary>Every shooter skin with its weapon; the plain skin flies the plain weapon when the catalogue lacks it.</summary>
    private static IEnumerable<(string skin, string weapon)> ShooterSkins()
    {
        // a skin that names no weapon flies the plain one
        var skins = SkinDataUtil.shopSkinItemJsons.Select(e => (e.objName, e.weapon is "" ? FieldContent.PlainCarWeapon : e.weapon)).ToList();
        if (skins.All(s => s.objName != GameDataUtil.normalKey)) skins.Add((GameDataUtil.normalKey, FieldContent.PlainCarWeapon));
        return skins.DistinctBy(s => s.objName);
    }
}
