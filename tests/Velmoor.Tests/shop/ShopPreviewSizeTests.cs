using Engine;

namespace Velmoor.Tests.Shop;

/// <summary>The shop's preview shows a monster as tall as a hero: both tabs' models fill the same preview camera alike.</summary>
public sealed class ShopPreviewSizeTests
{
    [Fact]
    public void A_monster_preview_stands_as_tall_as_the_hero_preview()
    {
        using var world = new ShopWorld();
        var shop = world.OpenShop();
        world.StepSeconds(1f);
        var hero = ShownHeight(shop);

        shop.mBtnWeapon!.onClick.Invoke();
        world.StepSeconds(1f);
        var monster = ShownHeight(shop);

        Assert.True(hero > 0.5f, $"the hero preview expected on the stage, {hero} high");
        Assert.InRange(monster / hero, 0.8f, 1.25f);
    }

    /// <summary>World height of the models shown on the preview stage (one camera draws both tabs, so this is their height on screen).</summary>
    private static float ShownHeight(UIPanelSkin shop)
    {
        var renderers = shop.mtfModel!.SceneObject.GetComponentsInChildren<Renderer>().Where(r => r.SceneObject.ActiveInHierarchy).ToList();
        Assert.NotEmpty(renderers);
        var bounds = renderers.Select(r => r.Bounds).Aggregate((a, b) => a.Encapsulate(b));
        return bounds.Size.Y;
    }
}
