/*
 * Makes the template of one map cell, with every part a level could need already in place.
 * ChallengePanelLayout instantiates it once and UIPanelChallenge.CreateItem copies that instance
 * for each level. ChallengeItem.RefreshUI then picks the background and switches the gift, tick,
 * lock and number.
 */
using System.Numerics;
using Engine;
using static Velmoor.UI.UiKit;

namespace Velmoor.UI;

/// <summary>The map cell as scene content: a tile (yellow current, green passed, gray locked), its number, gift, tick and lock.</summary>
public static class ChallengeCellTemplate
{
    public const string Name = "ChallengeItem";
    public static readonly Vector2 CellSize = new(140f, 140f);

    public static Template Create() => new(Name, world =>
    {
        Sprite? S(string name) => world.Resources.Load<Sprite>(name);
        var root = new SceneObject(world, Name, null, rect: true);
        root.SetActive(false);
        root.RectTransform!.SizeDelta = CellSize;
        var item = root.AddComponent<ChallengeItem>();
        // The order must match CurrentSprite 0, PassedSprite 1 and LockedSprite 2, which index
        // this list.
        item.sprites = [S("btn_yellow"), S("btn_green"), S("btn_gray")];
        item.mImg = AddImage(root, item.sprites[ChallengeItem.CurrentSprite], sliced: true);
        var t = root.Transform;
        item.objGift = Picture(t, "objGift", Centre, new(0f, 8f), new(104f, 104f), S("icon_gift")).SceneObject;
        item.mTxtLv = Label(t, "mTxtLv", Centre, new(0f, 8f), new(120f, 80f), "", 56, Ink);
        // Anchored to the bottom right corner, so the negative x moves the tick inwards.
        item.objhg = Picture(t, "objhg", new(1f, 0f), new(-30f, 34f), new(52f, 52f), S("icon_check")).SceneObject;
        item.objLock = Picture(t, "objLock", Centre, new(0f, 8f), new(72f, 72f), S("icon_lock")).SceneObject;
        root.SetActive(true);
        return root;
    }, isUI: true);
}
