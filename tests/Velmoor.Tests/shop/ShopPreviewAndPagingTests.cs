/*
 * Checks the shop's preview stage and its strip of pages. The first tests follow the model from
 * objDic to its layer, scale and colour, and the camera from its render texture to its shutdown on
 * closing. The paging tests move the strip by drags or by direct EndDrag calls, then step a second
 * so that it comes to rest before its position is read. Page indexes start at 0 and each page is
 * 800 canvas units wide, while catalogue pages start at 1.
 */
using System.Numerics;
using Engine;

namespace Velmoor.Tests.Shop;

public class ShopPreviewAndPagingTests
{
    /// <summary>
    /// Yields the object and then its descendants, depth first, so that a layer check reaches
    /// nested parts as well as the root.
    /// </summary>
    private static IEnumerable<SceneObject> Tree(SceneObject root) =>
        new[] { root }.Concat(root.Transform.Children.SelectMany(c => Tree(c.SceneObject)));

    [Fact]
    public void The_preview_camera_draws_only_the_preview_layer_into_the_texture_the_raw_image_shows()
    {
        using var world = new ShopWorld();
        var shop = world.OpenShop();
        var preview = shop.GetComponentInChildren<SkinPreview>()!;
        var camera = preview.previewCamera!;

        // The mask holds one bit per layer, so equality with a single shifted bit rules out every
        // other layer.
        Assert.Equal(1 << LayerMask.SkinPreview, camera.CullingMask);
        Assert.NotNull(camera.TargetTexture);
        // Same instance, not merely an equal one: the image must show the very texture the camera
        // draws into.
        Assert.Same(camera.TargetTexture, preview.GetComponent<RawImage>()!.Texture);
        Assert.True(camera.IsActiveAndEnabled);

        var model = shop.objDic["Shooter"];
        Assert.Same(shop.mtfModel, model.Transform.Parent);
        Assert.All(Tree(model), o => Assert.Equal(LayerMask.SkinPreview, o.Layer));
        Assert.NotNull(model.GetComponent<Shooter>());
    }

    [Fact]
    public void Monster_previews_are_the_variant_one_targets_scaled_down()
    {
        using var world = new ShopWorld();
        var shop = world.OpenShop();
        world.Click(shop.mBtnWeapon!);

        var model = shop.objDic["carPark"];
        // The dictionary key is the catalogue name, while the object carries the variant suffix.
        Assert.Equal("carPark-1", model.Name);
        Assert.Equal(new Vector3(0.6f), model.Transform.LocalScale);
        Assert.All(Tree(model), o => Assert.Equal(LayerMask.SkinPreview, o.Layer));
        Assert.Same(model.GetComponent<CarPark>(), shop.carPark);
    }

    [Theory]
    [InlineData(false, "Shooter", 35, 109, 242)]
    [InlineData(true, "carPark", 230, 65, 65)]
    public void A_preview_colour_outside_the_game_palette_still_tints_the_model(bool monsterTab, string name, int r, int g, int b)
    {
        using var world = new ShopWorld();
        var shop = world.OpenShop();
        if (monsterTab) world.Click(shop.mBtnWeapon!);
        var wanted = new Color(r / 255f, g / 255f, b / 255f);

        PreviewTint.AssertDrawnIn(shop.objDic[name], wanted);
    }

    [Fact]
    public void The_preview_camera_stops_drawing_when_the_shop_closes()
    {
        using var world = new ShopWorld();
        var shop = world.OpenShop();
        var camera = shop.GetComponentInChildren<SkinPreview>()!.previewCamera!;

        world.Click(shop.mBtnClose!);
        world.StepSeconds(1f);

        Assert.False(camera.IsActiveAndEnabled);
    }

    [Fact]
    public void Dragging_across_the_pages_turns_one_page_and_chooses_no_cell()
    {
        using var world = new ShopWorld(seed: s => s.SetString(GameDataUtil.skinsKey, "Shooter&Wizard"));
        var shop = world.OpenShop();
        var wizard = shop.shopItems.Single(c => c.itemName == "Wizard");

        // The drag begins on an owned cell that is not chosen, so a release mistaken for a tap
        // would change the skin.
        world.Drag(wizard, new Vector2(-200f, 0f));
        world.StepSeconds(1f);

        Assert.Equal("Shooter", GameDataUtil.strSkinName);
        Assert.Equal(1, shop.dToogle!.id);
        Assert.Equal(-800f, shop.mTfMove!.LocalPosition.X, 1);
        Assert.True(shop.dToogle.mImgDui[1].ActiveSelf);
        Assert.False(shop.dToogle.mImgDui[0].ActiveSelf);

        // the same cell tapped without a drag is chosen
        world.Drag(shop.shopItems.Single(c => c.itemName == "Ninja"), new Vector2(200f, 0f));
        world.StepSeconds(1f);
        world.Click(wizard);
        Assert.Equal("Wizard", GameDataUtil.strSkinName);
    }

    [Fact]
    public void The_strip_follows_the_finger_during_a_drag()
    {
        using var world = new ShopWorld();
        var shop = world.OpenShop();
        var cell = shop.shopItems[0];
        var start = ShopWorld.CentreOf(cell);
        // The pointer first rests on the cell unpressed for a frame, so the next frame sees a
        // fresh press at that spot.
        world.World.Input.SetPointer(start, false);
        world.Step();
        world.World.Input.SetPointer(start, true);
        world.Step();
        for (var i = 1; i <= 6; i++)
        {
            // Offsets are taken from the start point and do not add up: the sixth step ends at 15
            // × 6 = 90 pixels to the left.
            world.World.Input.SetPointer(start + new Vector2(-15f * i, 0f), true);
            world.Step();
        }

        // 90 window pixels at 0.75 pixels per canvas unit
        Assert.Equal(-120f, shop.mTfMove!.LocalPosition.X, 1);
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(0, -1, 0)]
    [InlineData(1, 1, 2)]
    [InlineData(2, 1, 2)]
    [InlineData(2, -1, 1)]
    public void A_swipe_turns_at_most_one_page_and_stays_inside_the_pages(int from, int left, int to)
    {
        using var world = new ShopWorld();
        var shop = world.OpenShop();
        // Puts the strip on the starting page without a swipe.
        shop.EndDragIdx(from);

        shop.EndDrag(left);
        world.StepSeconds(1f);

        Assert.Equal(to, shop.dToogle!.id);
        Assert.Equal(to * -800f, shop.mTfMove!.LocalPosition.X, 1);
    }

    [Fact]
    public void The_last_page_counts_from_the_catalogue_pages_and_follows_the_tab()
    {
        using var world = new ShopWorld();
        var shop = world.OpenShop();
        // maxPage is the last index, not a count: three catalogue pages give 2.
        Assert.Equal(2, shop.maxPage);

        // Swaps the catalogue under the open shop: one hero page and two monster pages, so the
        // last index becomes 1 on the monster tab and 0 on the hero tab. The tab clicks make the
        // shop count again.
        SkinDataUtil.InitData(
            """{"datas":[{"idx":0,"page":1,"objName":"Shooter"}]}""",
            """{"datas":[{"idx":0,"page":1,"objName":"carPark"},{"idx":1,"page":2,"objName":"Wood"}]}""");
        world.Click(shop.mBtnWeapon!);
        Assert.Equal(1, shop.maxPage);

        world.StepSeconds(1f);
        world.Click(shop.mBtnSkin!);
        Assert.Equal(0, shop.maxPage);
    }
}
