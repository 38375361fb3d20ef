/*
 * Gathers one PoolDetail per spawnable template and hands them to PoolManager in a single call,
 * then registers the boards with the world directly. Register drives it all: it walks the item
 * list, then the monster skins and shooter skins taken from the shop data, and passes each name to
 * a template builder. Item, Volume and Child are small helpers that build the nodes, colliders and
 * layers of a template.
 */
using System.Numerics;
using Engine;
using Zorbel.PoolManager;

namespace Velmoor;

/// <summary>
/// Registers every pool id the play field spawns: the items the scene builder forms (per monster skin and
/// shooter weapon too), the figures per shooter skin, "DrawLine" and the effects. Boards are registered as
/// plain templates under their names.
/// </summary>
public static partial class FieldTemplates
{
    public const string DrawLineId = "DrawLine";
    /// <summary>
    /// These four strings are also the names FieldEffects.Build accepts; it throws on any other, so
    /// keep the two lists in step.
    /// </summary>
    public static readonly string[] EffectIds = ["Explosion", "SmokeExplosionWhite", "SparkExplosionYellow", "StarBurst2D"];

    /// <summary>
    /// Item, skin and board data are read once, during this call, so they must be loaded before it;
    /// entries added to them later get no template.
    /// </summary>
    public static void Register(World world)
    {
        var details = new List<PoolDetail>();
        void Add(Template t) => details.Add(PoolDetail.SetData(t.Name, t));

        foreach (var template in ItemTemplates.All)
        {
            switch (template.Type)
            {
                case HitabledObjectType.car: Add(CarTemplate(template.Name, template.Name)); break;
                case HitabledObjectType.carPark: break; // spawned by monster skin below
                case HitabledObjectType.truck: Add(TruckTemplate(template.Name)); break;
                case HitabledObjectType.box: Add(BoxTemplate(template.Name)); break;
                default: Add(StaticTemplate(template)); break;
            }
        }
        foreach (var skin in MonsterSkins())
        {
            // The pool id is the skin name plus a suffix: a skin "x" yields "x-1" without TNT and
            // "x-2" with it.
            Add(TargetTemplate(skin + "-1", skin, 1, hasTnt: false));
            Add(TargetTemplate(skin + "-2", skin, 2, hasTnt: true));
        }
        foreach (var (skin, weapon) in ShooterSkins())
        {
            Add(FigureTemplate(skin));
            // A skin with an empty weapon, or with the plain car as its weapon, adds only its
            // figure; no car is built for it here.
            if (weapon.Length > 0 && weapon != ItemTemplates.PlainCar) Add(CarTemplate(weapon, weapon));
        }
        Add(DrawLineTemplate());
        foreach (var id in EffectIds) Add(EffectTemplate(id));
        PoolManager.Instance.CreatePool(details.ToArray());
        foreach (var plat in Logic.dataPlats) world.Templates.Register(BoardTemplate(plat.plat));
    }

    private static IEnumerable<string> MonsterSkins()
    {
        var names = SkinDataUtil.shopMonsterItemJsons.Select(e => e.objName).ToList();
        // The normal monster may be absent from the shop data, yet it still needs its two
        // templates, so its key is added by hand.
        if (!names.Contains(GameDataUtil.normalMonsterKey)) names.Add(GameDataUtil.normalMonsterKey);
        return names.Distinct();
    }

    /// <summary>
    /// DistinctBy keeps the first row of each skin name, so a later duplicate's weapon is dropped.
    /// The normal skin is added with an empty weapon when the shop data lacks it.
    /// </summary>
    private static IEnumerable<(string skin, string weapon)> ShooterSkins()
    {
        var skins = SkinDataUtil.shopSkinItemJsons.Select(e => (e.objName, e.weapon)).ToList();
        if (skins.All(s => s.objName != GameDataUtil.normalKey)) skins.Add((GameDataUtil.normalKey, ""));
        return skins.DistinctBy(s => s.objName);
    }

    private static SceneObject Item(World w, string name, HitabledObjectType type, out HitabledObject item, out Transform meshLayer)
    {
        var root = new SceneObject(w, name) { Layer = LayerMask.Item };
        // The component class follows the type; types without a class of their own fall back to
        // plain HitabledObject and are told apart by the type field set below.
        item = type switch
        {
            HitabledObjectType.coin => root.AddComponent<Coin>(),
            HitabledObjectType.key => root.AddComponent<Key>(),
            HitabledObjectType.post => root.AddComponent<Post>(),
            HitabledObjectType.car => root.AddComponent<Car>(),
            HitabledObjectType.carPark => root.AddComponent<CarPark>(),
            _ => root.AddComponent<HitabledObject>(),
        };
        item.type = type;
        meshLayer = new SceneObject(w, "Mesh", root.Transform).Transform;
        item.m_MeshLayer = meshLayer;
        return root;
    }

    private static T Volume<T>(SceneObject host, bool trigger, Vector3 center) where T : Collider, new()
    {
        var collider = host.AddComponent<T>();
        collider.IsTrigger = trigger;
        collider.Center = center;
        return collider;
    }

    private static SceneObject Child(World w, string name, Transform parent, int layer, string? tag = null)
    {
        // Without a tag the node keeps the engine's default one.
        var child = new SceneObject(w, name, parent) { Layer = layer };
        if (tag != null) child.Tag = tag;
        return child;
    }
}
