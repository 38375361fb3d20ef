using Engine;
using Velmoor.Tests.Content;
using Velmoor.Tests.Field;
using Zorbel.PoolManager;

namespace Velmoor.Tests.Templates;

/// <summary>The play scene with every field template registered, and the pool ids the game forms from the shipped data.</summary>
internal sealed class PooledField : IDisposable
{
    private readonly FieldState _state = new();

    public HeadlessHost Host => _state.Host;
    public Transform ItemLayer => _state.Scene.m_ItemLayer!;

    /// <summary>Spawns an id under the item layer as the scene builder does; fails the test when the pool has none.</summary>
    public SceneObject Spawn(string id)
    {
        var spawned = Pool.Spawn(id, ItemLayer);
        Assert.True(spawned != null, $"the pool has no '{id}'");
        return spawned!;
    }

    public void Dispose() => _state.Dispose();

    /// <summary>Every item pool id the scene builder can form for the shipped skins, with the kind it must carry.</summary>
    public static TheoryData<string, HitabledObjectType> ItemIds()
    {
        var ids = new SortedDictionary<string, HitabledObjectType>(StringComparer.Ordinal);
        var weapons = ShippedContent.ShooterSkins.Select(s => (string?)s.weapon).Append(null);
        foreach (var template in ItemTemplates.All)
        {
            // pushers and boxes come with their own templates and tests
            if (template.Type is HitabledObjectType.box or HitabledObjectType.truck) continue;
            foreach (var monster in ShippedContent.MonsterSkins.Select(m => m.objName))
            foreach (var weapon in weapons)
                ids[ItemTemplates.PoolIdOf(template.Name, monster, weapon)] = template.Type;
        }
        ids[Velmoor.Content.FieldContent.Door] = HitabledObjectType.door;
        var data = new TheoryData<string, HitabledObjectType>();
        foreach (var (id, type) in ids) data.Add(id, type);
        return data;
    }

    public static TheoryData<string> TargetIds() =>
        new(ShippedContent.MonsterSkins.SelectMany(m => new[] { m.objName + "-1", m.objName + "-2" }));

    public static TheoryData<string> CarIds() =>
        new(ShippedContent.ShooterSkins.Select(s => s.weapon).Distinct().Append(ItemTemplates.PlainCar));
}
