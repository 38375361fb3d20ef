using System.Numerics;
using Engine;
using Zorbel.PoolManager;
using Zorbel.UI.Panel;
using Zorbel.UI.Tools;

namespace Zorbel.UI;

/// <summary>
/// The resources the UI framework loads by path: the button materials, the cover sprite and the floating-text
/// pool registration. <see cref="Register"/> puts them in a world's resource store before any UI is made.
/// </summary>
public static class UIResources
{
    private const int CoverSpriteSize = 128;

    public static void Register(World world)
    {
        var resources = world.Resources;
        resources.Register(UIButton.DefaultMaterialPath, new Material(UIButton.DefaultMaterialPath, Shading.Unlit));
        resources.Register(UIButton.GrayMaterialPath, new Material(UIButton.GrayMaterialPath, Shading.UIGrayscale));
        resources.Register(UIPanelContainer.CoverSpritePath, WhiteSprite(UIPanelContainer.CoverSpritePath, CoverSpriteSize));
        resources.Register(UIJumpScore.PoolPath, JumpScorePool());
    }

    private static Sprite WhiteSprite(string name, int size)
    {
        var pixels = new byte[size * size * 4];
        Array.Fill(pixels, (byte)255);
        return new Sprite(name, new Texture(name, size, size, pixels));
    }

    /// <summary>A pool container listing the floating-text item; instantiating it registers the item with the pool.</summary>
    private static Template JumpScorePool() => new(UIJumpScore.PoolPath, w =>
    {
        var root = new SceneObject(w, UIJumpScore.PoolPath);
        root.SetActive(false);
        root.AddComponent<PoolContainer>().m_Items = [PoolDetail.SetData(UIJumpScore.ItemId, JumpScoreItem())];
        root.SetActive(true);
        return root;
    });

    private static Template JumpScoreItem() => new(UIJumpScore.ItemId, w =>
    {
        var root = new SceneObject(w, UIJumpScore.ItemId, null, rect: true);
        root.SetActive(false);
        root.RectTransform!.SizeDelta = new Vector2(400f, 80f);
        var text = root.AddComponent<Text>();
        text.Alignment = TextAnchor.MiddleCenter;
        text.HorizontalOverflow = HorizontalWrapMode.Overflow;
        text.RaycastTarget = false;
        root.AddComponent<CanvasGroup>();
        root.AddComponent<UIJumpScoreItem>();
        root.SetActive(true);
        return root;
    }, isUI: true);
}
