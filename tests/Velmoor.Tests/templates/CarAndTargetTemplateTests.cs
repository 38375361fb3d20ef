using Engine;
using Velmoor.Content;

namespace Velmoor.Tests.Templates;

/// <summary>Every car and target template the shipped skins form (a class of its own, so that its rows run beside the other item templates').</summary>
public sealed class CarAndTargetTemplateTests : IDisposable
{
    private readonly PooledField _field = new();

    public void Dispose() => _field.Dispose();

    [Theory]
    [MemberData(nameof(PooledField.CarIds), MemberType = typeof(PooledField))]
    public void A_car_has_a_body_its_fire_and_trail_hidden_and_a_tinted_mesh(string id)
    {
        var car = _field.Spawn(id).GetComponent<Car>()!;
        Assert.NotNull(car.m_Body);
        Assert.False(car.m_Body!.UseGravity);
        Assert.False(car.m_Fire!.ActiveSelf);
        Assert.False(car.mObjEffet!.ActiveSelf);
        Assert.IsType<SphereCollider>(car.m_Trigger);
        Assert.Same(car.m_Body, car.m_Trigger!.AttachedRigidbody);
        car.color = Color.Red;
        Assert.Equal(Color.Red, car.m_Mesh!.Material.Color);
    }

    [Theory]
    [MemberData(nameof(PooledField.TargetIds), MemberType = typeof(PooledField))]
    public void A_target_is_wired_to_its_monster_and_to_the_volumes_drawing_and_hits_look_for(string id)
    {
        var root = _field.Spawn(id);
        var park = root.GetComponent<CarPark>()!;
        Assert.Equal(id.EndsWith("-2", StringComparison.Ordinal), park.hasTNT);
        Assert.Same(park.m_MeshLayer, park.m_Layer);
        Assert.NotNull(park.m_Target);
        Assert.NotNull(park.m_Animator);
        Assert.Equal(Logic.dataGame!.carColors!.Length, park.colors.Count);
        Assert.Equal(park.colors.Count, park.textures.Count);

        // a car's hit test reads the tag and the hit volume's parent; drawing ends on the touch volume's parent
        var hit = park.m_HitTrigger!.GetComponent<Collider>()!;
        Assert.True(hit.IsTrigger);
        Assert.Equal(LayerMask.HitTrigger, hit.SceneObject.Layer);
        Assert.True(hit.CompareTag(Car.HitTriggerTag));
        Assert.Same(park, hit.Transform.Parent!.GetComponent<HitabledObject>());
        var touch = park.m_TouchTrigger!.GetComponent<Collider>()!;
        Assert.True(touch.IsTrigger);
        Assert.Equal(LayerMask.TouchTrigger, touch.SceneObject.Layer);
        Assert.Same(root.Transform, touch.Transform.Parent);

        // the emoji anchor outlives the hidden monster
        Assert.False(park.mTfEmoji!.IsChildOf(park.m_Layer!));
        Assert.False(park.m_Mesh!.Transform.IsChildOf(park.m_Layer!));
    }
}
