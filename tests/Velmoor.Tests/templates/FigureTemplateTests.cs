/*
 * Spawns figures and targets from the pool and checks that their templates are wired and coloured
 * correctly. The first test follows a figure's references to its model, effects, colliders and
 * hint arrow; the other two set each palette colour and compare the texture on the material. xUnit
 * creates and disposes the class for each row, so every row starts with its own PooledField.
 */
using Engine;
using Velmoor.Tests.Content;

namespace Velmoor.Tests.Templates;

public sealed class FigureTemplateTests : IDisposable
{
    private readonly PooledField _field = new();

    public void Dispose() => _field.Dispose();

    [Theory]
    [MemberData(nameof(ShippedContent.SkinNames), MemberType = typeof(ShippedContent))]
    public void A_figure_is_wired_to_its_model_its_effects_and_its_touch_volume(string skin)
    {
        var shooter = _field.Spawn(skin).GetComponent<Shooter>()!;
        Assert.NotNull(shooter.layer);
        Assert.NotNull(shooter.m_ShooterMesh);
        Assert.NotNull(shooter.m_WeaponMesh);
        Assert.NotNull(shooter.m_Animator);
        Assert.False(shooter.mObjEffect!.ActiveSelf);
        Assert.False(shooter.mObjFireEffect!.ActiveSelf);
        Assert.True(shooter.fHideTime > 0f && shooter.fFireHideTime > 0f);
        // the hint arrow is found as the emoji anchor's first child
        Assert.Same(shooter.mTfEmoji!.GetChild(0).SceneObject, shooter.arrow);
        Assert.False(shooter.arrow!.ActiveSelf);

        Assert.Equal(RigidbodyConstraints.FreezeAll, shooter.m_Body!.Constraints);
        // The body collider is solid but starts disabled, so a fresh figure is reachable only
        // through the separate touch trigger checked below.
        Assert.False(shooter.m_Collider!.IsTrigger);
        Assert.False(shooter.m_Collider.Enabled);
        // Single also fails when a second collider sits on the touch layer.
        var touch = shooter.GetComponentsInChildren<Collider>().Single(c => c.SceneObject.Layer == LayerMask.TouchTrigger);
        Assert.True(touch.IsTrigger);
        Assert.Same(shooter, touch.GetComponentInParent<Shooter>());
    }

    [Theory]
    [InlineData("Shooter")]
    [InlineData("Wizard")]
    [InlineData("Knight")]
    public void Setting_a_figure_colour_puts_that_colour_texture_on_its_body_and_weapon(string skin)
    {
        var shooter = _field.Spawn(skin).GetComponent<Shooter>()!;
        var palette = Logic.dataGame!.carColors!;
        // Assert.Same in the loop proves the right index only if no two colours share a texture,
        // so that is checked first.
        Assert.Equal(palette.Length, shooter.textures.Distinct().Count());
        // from the last colour down, so every step is a change of texture
        for (var i = palette.Length - 1; i >= 0; i--)
        {
            // Palette and textures are parallel: colour i must select texture i on both meshes.
            shooter.color = palette[i];
            Assert.Same(shooter.textures[i], shooter.m_ShooterMesh!.Material.MainTexture);
            Assert.Same(shooter.textures[i], shooter.m_WeaponMesh!.Material.MainTexture);
        }
    }

    [Theory]
    [InlineData("carPark-1")]
    [InlineData("Dragon-2")]
    public void Setting_a_target_colour_puts_that_colour_texture_on_its_monster(string id)
    {
        var park = _field.Spawn(id).GetComponent<CarPark>()!;
        var palette = Logic.dataGame!.carColors!;
        // As with the figures, duplicate textures would let a wrong index pass.
        Assert.Equal(palette.Length, park.textures.Distinct().Count());
        for (var i = palette.Length - 1; i >= 0; i--)
        {
            park.color = palette[i];
            Assert.Same(park.textures[i], park.m_Target!.Material.MainTexture);
        }
    }
}
