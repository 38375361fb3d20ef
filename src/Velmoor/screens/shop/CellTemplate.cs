/*
 * Builds the object that is copied for each shop cell, with its face, icon and button already
 * linked to a ShopItem. The skin itself comes later, through ShopItem.InitData.
 */
using System.Numerics;
using Engine;
using Zorbel.UI;

namespace Velmoor;

/// <summary>The shop cell's template: a tinted face that is the cell's button, and the skin icon above it.</summary>
public static class CellTemplate
{
    public const string Name = "ShopItem";
    public static readonly Color ChosenColor = Color.FromHex("#FFD95A");
    public static readonly Color OtherColor = Color.FromHex("#FFFFFF");

    public static Template Create() => new(Name, world =>
    {
        var root = new SceneObject(world, Name, null, rect: true);
        // Kept inactive until every field is set: ShopItem.Awake attaches its click handler only
        // if mBtnChoose is already there.
        root.SetActive(false);
        root.RectTransform!.SizeDelta = ShopGrid.CellSize;
        var face = root.AddComponent<Image>();
        face.Sprite = ShopSprites.Get(ShopSprites.Cell);
        face.Type = ImageType.Sliced;
        var item = root.AddComponent<ShopItem>();
        item.img = face;
        item.colors = [ChosenColor, OtherColor];
        item.sprNull = ShopSprites.Get(ShopSprites.EmptyCell);
        // ShopItem.getSpr searches this list by sprite name, so an icon must carry its skin's
        // exact name.
        item.sprites = ShopSprites.Icons.ToList();
        var icon = ScreenWidgets.Picture(root.Transform, "imgIcon", Vector2.Zero, new Vector2(200f, 200f), null);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        item.imgIcon = icon;
        item.mBtnChoose = root.AddComponent<UIButton>();
        root.SetActive(true);
        return root;
    }, isUI: true);
}
