using System.Numerics;
using Engine;
using static Velmoor.UI.UiKit;

namespace Velmoor.UI;

/// <summary>
/// The HUD as scene content, laid out on the 720 × 1280 reference (matched by width): gold, keys and the mode
/// buttons down the left, the level in the middle, pause, the progress box and the skin shop down the right,
/// skip and undo at the bottom within thumb reach, the level-complete overlay over all and the tip layer on top.
/// </summary>
public static partial class HudBuilder
{
    private static readonly Vector2 RoundButton = new(112f, 112f);
    private static readonly Color EmptySlot = new(0f, 0f, 0f, 0.3f);

    /// <param name="layer">The canvas layer the HUD lives in (the panels open above it in the same layer).</param>
    public static InGameUI Build(RectTransform layer, ResourceStore resources)
    {
        Sprite? S(string name) => resources.Load<Sprite>(name);
        var root = Stretch(layer.Transform, "InGameUI");
        InGameUI ui = null!;
        Inactive(root, obj =>
        {
            ui = obj.AddComponent<InGameUI>();
            ui.sprites = RewardSprites(S);
            BuildTopBar(ui, root.Transform, S);
            BuildKeys(ui, root.Transform, S);
            BuildProgBox(ui, root.Transform, S);
            BuildModeButtons(ui, root.Transform, S);
            BuildBottomButtons(ui, root.Transform, S);
            BuildOverlay(ui, root.Transform, S);
            TipBuilder.Layer(root.Transform);
            WideLayout(ui, root);
        });
        return ui;
    }

    /// <summary>Canvas units of the HUD's column at each side of the board in a window wider than tall: the field frames its board between them.</summary>
    public const float SideColumn = FieldLayout.SideColumn;

    /// <summary>
    /// In a window wider than tall the board takes the middle and the HUD two columns at its sides: gold, level,
    /// keys and the mode buttons down the left with skip under them, pause, calendar, the progress box and the
    /// skin shop down the right with undo under them.
    /// </summary>
    private static void WideLayout(InGameUI ui, SceneObject root)
    {
        var bottomLeft = new Vector2(0f, 0f);
        var bottomRight = new Vector2(1f, 0f);
        var thumbs = ui.mObjSkip!.RectTransform!.AnchoredPosition.Y;
        root.AddComponent<ShapeLayout>()
            .Wide(Find(root, "LevelUI"), TopLeft, new(126f, -160f))
            .Wide(ui.m_KeyPart?.SceneObject, TopLeft, new(126f, -240f))
            .Wide(ui.mObjDiff, TopLeft, new(78f, -350f))
            .Wide(ui.mObjMain, TopLeft, new(78f, -350f))
            .Wide(ui.mObjChallenge, TopLeft, new(226f, -350f))
            .Wide(ui.mObjSkip, bottomLeft, new(SideColumn * 0.5f, thumbs))
            .Wide(ui.mObjUndo, bottomRight, new(-SideColumn * 0.5f, thumbs));
    }

    private static SceneObject? Find(SceneObject root, string name)
    {
        foreach (var child in root.Transform.Children)
            if (child.SceneObject.Name == name) return child.SceneObject;
        return null;
    }

    private static void BuildTopBar(InGameUI ui, Transform root, Func<string, Sprite?> s)
    {
        var gold = Picture(root, "GoldUI", TopLeft, new(126f, -72f), new(212f, 76f), s("panel_dark"), sliced: true);
        Picture(gold.Transform, "Coin", new(0f, 0.5f), new(34f, 0f), new(64f, 64f), s("icon_coin"));
        ui.m_GoldNum = Label(gold.Transform, "m_GoldNum", Centre, new(26f, 0f), new(140f, 60f), "0", 36, Color.White);

        var level = Picture(root, "LevelUI", Top, new(0f, -72f), new(206f, 76f), s("panel_dark"), sliced: true);
        ui.m_LevelText = Label(level.Transform, "m_LevelText", Centre, Vector2.Zero, new(196f, 60f), "", 36, Color.White);

        var pause = Button<PauseBtn>(root, "mObjPause", TopRight, new(-78f, -72f), new(104f, 104f), s("btn_blue"));
        Picture(pause.Transform, "Icon", Centre, new(0f, 4f), new(64f, 64f), s("icon_pause"));
        ui.mObjPause = pause.SceneObject;
    }

    /// <summary>Three key slots under the gold; the held keys light up over dim slots.</summary>
    private static void BuildKeys(InGameUI ui, Transform root, Func<string, Sprite?> s)
    {
        var row = Rect(root, "m_KeyPart", TopLeft, new(126f, -150f), new(200f, 60f));
        var keys = new SceneObject[3];
        for (var i = 0; i < keys.Length; i++)
        {
            var at = new Vector2((i - 1) * 62f, 0f);
            Picture(row.Transform, "Slot", Centre, at, new(54f, 54f), s("icon_key")).Color = EmptySlot;
            keys[i] = Picture(row.Transform, "Key", Centre, at, new(54f, 54f), s("icon_key")).SceneObject;
        }
        ui.m_KeyPart = row.AddComponent<KeyPart>();
        ui.m_KeyPart.m_Keys = keys;
    }

    /// <summary>The skin chest: the promised reward over a bar with "done/needed".</summary>
    private static void BuildProgBox(InGameUI ui, Transform root, Func<string, Sprite?> s)
    {
        var box = Picture(root, "mObjProgBox", TopRight, new(-92f, -222f), new(160f, 170f), s("panel_dark"), sliced: true);
        Picture(box.Transform, "Glow", Centre, new(0f, 22f), new(150f, 150f), s("glow")).Color = new Color(1f, 0.9f, 0.5f, 0.45f);
        // The reward icon is set to 200 × 200; its holder shows it at half size.
        var holder = Rect(box.Transform, "Reward", Centre, new(0f, 22f), new(200f, 200f));
        holder.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        ui.mImgProgBoxRwd = Picture(holder.Transform, "mImgProgBoxRwd", Centre, Vector2.Zero, new(200f, 200f), s("icon_gift"));
        var track = Picture(box.Transform, "Track", Bottom, new(0f, 30f), new(140f, 44f), s("bar_bg"), sliced: true);
        ui.mImgProgBox = Fill(track.Transform, s("bar_fill"));
        ui.mTxtProgBox = Label(track.Transform, "mTxtProgBox", Centre, Vector2.Zero, new(140f, 40f), "0/0", 28, Color.White);
        ui.mObjProgBox = box.SceneObject;
    }

    /// <summary>A horizontal fill inside a track, inset by the track's rim.</summary>
    internal static Image Fill(Transform track, Sprite? sprite)
    {
        var fill = AddImage(Stretch(track, "Fill"), sprite);
        fill.PreserveAspect = false;
        var rect = fill.RectTransform!;
        rect.OffsetMin = new Vector2(6f, 6f);
        rect.OffsetMax = new Vector2(-6f, -6f);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = (int)OriginHorizontal.Left;
        fill.FillAmount = 0f;
        return fill;
    }

    /// <summary>One icon per reward of the skin chest track, named after the reward.</summary>
    private static List<Sprite> RewardSprites(Func<string, Sprite?> s)
    {
        var heroSkin = s("icon_gift");
        var monsterSkin = s("icon_chest");
        // The flow may load the chest tables after the HUD is built; the asset says the same.
        var chests = ProgChestUtil.chestLvs.Count > 0
            ? ProgChestUtil.chestLvs
            : GameServices.Resources.Load<LevelChest>(ProgChestUtil.filepath_prog)?.chestUps ?? [];
        var sprites = new List<Sprite>();
        foreach (var chest in chests.Where(c => c != null))
        {
            if ((chest.isSkin ? heroSkin : monsterSkin) is not { } icon || sprites.Exists(x => x.Name == chest.rwd)) continue;
            sprites.Add(new Sprite(chest.rwd, icon.Texture, icon.Region));
        }
        return sprites;
    }
}
