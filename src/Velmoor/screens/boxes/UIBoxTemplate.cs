/*
 * Builds the object tree of one box and fills in the fields that UIBox works with. The tree starts
 * closed: the reward, icon and check mark are inactive. UIBox.OnInit then sets the amount and
 * icon, SetImg can swap the gold for a monster, and DOOpen shrinks m_Box and scales m_GetBox up.
 * Names and nesting matter here, because UIBox finds the check mark by name and hides the amount
 * through its parent.
 */
using System.Numerics;
using Engine;
using Zorbel.UI;
using static Velmoor.RewardUiKit;

namespace Velmoor;

/// <summary>Scene content of one reward box: the closed gift, the reward shown once it bursts open, the "Check" mark.</summary>
internal static class UIBoxTemplate
{
    public static readonly Vector2 Size = new(176f, 176f);
    /// <summary>How far below its cell a box waits before it rises into place.</summary>
    public const float RiseFrom = -48f;

    /// <summary>A box in its own grid cell at <paramref name="cellPosition"/> of <paramref name="layer"/>.</summary>
    public static UIBox Build(Transform layer, int index, Vector2 cellPosition)
    {
        var world = layer.World;
        var cell = Rect(layer, "Cell" + index, cellPosition, Size);
        // The cell stays at the grid position while the box hangs 48 units below it, so a rise to
        // zero lands the box exactly in its cell.
        var obj = Rect(cell.Transform, "Box" + index, new Vector2(0f, RiseFrom), Size);
        // Inactive while it is being assembled, so that UIBox.Awake, which looks up the button and
        // the "Check" child, meets a finished tree once the box is activated at the end.
        obj.SetActive(false);
        // A spriteless, fully transparent image that still takes raycasts, which makes the whole
        // 176 by 176 area tappable.
        var hit = AddImage(obj, null);
        hit.Color = Color.Clear;
        hit.RaycastTarget = true;
        obj.AddComponent<CanvasGroup>();
        var button = obj.AddComponent<UIButton>();
        var box = obj.AddComponent<UIBox>();
        box.m_UIButton = button;

        var shadow = Picture(obj.Transform, "Shadow", new Vector2(0f, -78f), new Vector2(130f, 28f), SpriteOf(world, "circle"));
        shadow.PreserveAspect = false;
        shadow.Color = new Color(0.1f, 0.05f, 0.15f, 0.3f);
        // The shadow is a sibling, not a child, so the shake and the closing shrink of m_Box leave
        // it unscaled.
        box.m_Box = Picture(obj.Transform, "m_Box", Vector2.Zero, Size, SpriteOf(world, "icon_gift")).Transform;

        // Laid out at twice the box size because DOOpen stops at a scale of 0.5: 352 units become
        // 176 on screen, and the 190 unit coin becomes 95.
        var reward = Rect(obj.Transform, "m_GetBox", Vector2.Zero, Size * 2f);
        var burst = Picture(reward.Transform, "Burst", Vector2.Zero, Size * 2f, RewardArt.Burst);
        burst.SceneObject.AddComponent<BoxBurst>().m_Image = burst;
        Picture(reward.Transform, "Glow", Vector2.Zero, Size * 2.2f, SpriteOf(world, "glow")).Color = new Color(1f, 0.9f, 0.45f, 0.85f);
        var gold = Rect(reward.Transform, "mObjGold", Vector2.Zero, Size * 2f);
        Picture(gold.Transform, "Coin", new Vector2(0f, 40f), new Vector2(190f, 190f), SpriteOf(world, "icon_coin"));
        // The label gets a parent of its own because OnInit switches that parent off when the
        // amount is 0 or less; directly under the gold object, it would take the coin with it.
        var amount = Rect(gold.Transform, "Amount", new Vector2(0f, -110f), new Vector2(300f, 90f));
        box.m_DiamondNum = Label(amount.Transform, "m_DiamondNum", Vector2.Zero, new Vector2(300f, 90f), "", 72, Color.White);
        box.mObjGold = gold;
        var monster = Rect(reward.Transform, "mObjMonster", Vector2.Zero, Size * 2f);
        box.mImgMonster = Picture(monster.Transform, "mImgMonster", Vector2.Zero, new Vector2(280f, 280f), null);
        // Gold is the default. OnInit restores it, so SetImg has to be called after OnInit to show
        // a monster.
        monster.SetActive(false);
        box.mObjMonster = monster;
        reward.SetActive(false);
        box.m_GetBox = reward;

        box.m_Icon = Picture(obj.Transform, "m_Icon", new Vector2(0f, -10f), new Vector2(90f, 90f), null);
        box.m_Icon.SceneObject.SetActive(false);
        Picture(obj.Transform, "Check", new Vector2(58f, -58f), new Vector2(56f, 56f), SpriteOf(world, "icon_check")).SceneObject.SetActive(false);
        obj.SetActive(true);
        return box;
    }
}
