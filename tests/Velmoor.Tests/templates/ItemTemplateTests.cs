/*
 * Checks the field objects spawned for the item pool ids: their kind, model node, trigger and
 * solid colliders, and the extra parts of torches and pickups. PooledField supplies both the
 * spawned scene and the id table, which pairs each id with the kind it must carry. Each row runs
 * in a fresh field that is disposed afterwards.
 */
using Engine;
using Velmoor.Content;

namespace Velmoor.Tests.Templates;

public sealed class ItemTemplateTests : IDisposable
{
    private readonly PooledField _field = new();

    public void Dispose() => _field.Dispose();

    /// <summary>
    /// The ids combine template names with the shipped monsters and weapons, including no weapon at
    /// all. Box and truck templates are left out of the table.
    /// </summary>
    [Theory]
    [MemberData(nameof(PooledField.ItemIds), MemberType = typeof(PooledField))]
    public void Every_item_id_spawns_its_field_object_on_the_model_with_its_volumes(string id, HitabledObjectType type)
    {
        var root = _field.Spawn(id);
        var item = root.GetComponent<HitabledObject>();
        Assert.NotNull(item);
        Assert.Equal(type, item!.type);
        Assert.Same(root.Transform, item.m_MeshLayer!.Parent);
        Assert.Equal(FieldTemplates.MeshNodeName, item.m_MeshLayer.SceneObject.Name);
        Assert.NotNull(item.m_Trigger);
        Assert.True(item.m_Trigger!.IsTrigger);
        Assert.True(item.m_Trigger.IsAttached);
        // Looking upwards from the trigger must end at this same item, otherwise a hit on the
        // volume would resolve to another object.
        Assert.Same(item, item.m_Trigger.GetComponentInParent<HitabledObject>());
        // A solid collider is optional here; the obstacle test pins down which kinds must have
        // one.
        if (item.m_Collider != null)
        {
            Assert.False(item.m_Collider.IsTrigger);
            Assert.Same(item, item.m_Collider.GetComponentInParent<HitabledObject>());
        }
        if (type is HitabledObjectType.wall or HitabledObjectType.post or HitabledObjectType.coin or HitabledObjectType.key
            or HitabledObjectType.car or HitabledObjectType.carPark)
            Assert.NotNull(item.m_Mesh);
    }

    [Theory]
    [InlineData(HitabledObjectType.wall, "wall-1", true)]
    [InlineData(HitabledObjectType.torch, "torch-1", true)]
    [InlineData(HitabledObjectType.explosive, "explosive-1", true)]
    [InlineData(HitabledObjectType.hole, "hole-1", false)]
    [InlineData(HitabledObjectType.post, "post-1", false)]
    public void Obstacles_have_a_solid_volume_where_a_thrown_car_must_bounce(HitabledObjectType type, string id, bool solid)
    {
        var item = _field.Spawn(id).GetComponent<HitabledObject>()!;
        Assert.Equal(type, item.type);
        // Holes and posts must have no solid collider at all, not merely a disabled one.
        Assert.Equal(solid, item.m_Collider != null);
    }

    [Fact]
    public void A_torch_flickers_its_own_light()
    {
        var root = _field.Spawn("torch-1");
        var flicker = root.GetComponentInChildren<FlickeringLight>();
        Assert.NotNull(flicker);
        Assert.Same(flicker!.GetComponent<Light>(), flicker.m_FlickeringLight);
        // A few frames let the component run before its active flag is read.
        _field.Host.Step(3);
        Assert.True(flicker.m_Active);
    }

    [Theory]
    [InlineData("coin-1")]
    [InlineData("key-1")]
    public void A_pickup_glints_on_its_model_node_so_the_glint_leaves_with_it(string id)
    {
        var item = _field.Spawn(id).GetComponent<HitabledObject>()!;
        // The search starts at the model node, so a glint attached elsewhere on the item is not
        // found and the test fails.
        var glint = item.m_MeshLayer!.Find(FieldTemplates.GlintNodeName);
        Assert.NotNull(glint);
        Assert.NotNull(glint!.GetComponent<JelyPart>());
        Assert.NotNull(glint.GetComponent<SpriteRenderer>()!.Sprite);
    }
}
