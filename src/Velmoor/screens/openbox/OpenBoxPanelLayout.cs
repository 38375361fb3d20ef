/*
 * Builds the open-box panel's objects in code and hands them to UIPanelOpenBox by filling its
 * public fields. Detail pairs the panel's name with the template, and the template's callback lays
 * out the fixed parts and calls BigPrize, KeyRow and VideoOffer for the groups that are shown or
 * hidden during play. Positions are offsets from each parent's centre with y pointing up, on a 720
 * by 1280 root. No game rule runs here: the panel fills in the texts and prizes and switches the
 * groups when it wakes, opens and takes taps.
 */
using System.Numerics;
using Engine;
using Zorbel.UI;
using static Velmoor.RewardUiKit;

namespace Velmoor;

/// <summary>
/// The open-box panel as scene content: a card under the HUD's top bar with the title ribbon on its top edge, the
/// big prize and the gold inside it, the "tap a box" hint, nine gift boxes in a grid over slowly turning light
/// rays, the key row, the video offer and the no-thanks button, all above the advert banner.
/// </summary>
public static class OpenBoxPanelLayout
{
    /// <summary>
    /// Taken from the class name, so renaming UIPanelOpenBox also changes the name the panel is
    /// registered under.
    /// </summary>
    public const string PanelName = nameof(UIPanelOpenBox);
    public const int Columns = 3;
    public const int Rows = 3;
    public const float CellSpacing = 180f;
    public const string HintKey = "_tapbox";
    /// <summary>The card, in units from the screen's centre: its top edge clear of the HUD's top bar, its foot of the banner.</summary>
    private const float CardTop = 395f, CardBottom = -505f, BoxesY = -65f;
    public const float LightSpeed = 24f;

    /// <summary>The prize table: ascending thresholds, the last 1; 1000 is the big prize and goes to one box only.</summary>
    public static UIPanelOpenBox.RewardProperty[] PrizeTable() =>
    [
        new() { num = 10, rate = 0.35f, maxNum = 4 },
        new() { num = 20, rate = 0.65f, maxNum = 3 },
        new() { num = 50, rate = 0.85f, maxNum = 2 },
        new() { num = 100, rate = 0.97f, maxNum = 1 },
        new() { num = UIPanelOpenBox.BigPrizeGold, rate = 1f, maxNum = 1 },
    ];

    public static UIPanelDetail Detail() => new() { panelName = PanelName, panel = Template() };

    /// <summary>
    /// The callback has to set the fields before the panel's Awake reads them: Awake hooks up both
    /// buttons, numbers the boxes and writes the title, hint and no-thanks texts, and it skips a
    /// button or text that is null.
    /// </summary>
    public static Template Template() => UIPanelTemplate.Create<UIPanelOpenBox>(PanelName, (root, panel) =>
    {
        var world = root.World;
        root.RectTransform!.SizeDelta = new Vector2(720f, 1280f);
        var t = root.Transform;

        // Centre and height both come from the two edges: (395 - 505) / 2 puts the centre at -55
        // and 395 + 505 makes it 900 high, so moving one edge leaves the other in place.
        var card = Picture(t, "Card", new Vector2(0f, (CardTop + CardBottom) * 0.5f), new Vector2(680f, CardTop - CardBottom), SpriteOf(world, "panel_blue"), sliced: true);
        card.PreserveAspect = false;
        card.RaycastTarget = true;
        var title = Rect(t, "m_TitleLayer", new Vector2(0f, CardTop), new Vector2(720f, 130f)).Transform;
        Picture(title, "Ribbon", Vector2.Zero, new Vector2(520f, 120f), SpriteOf(world, "panel_dark"), sliced: true).PreserveAspect = false;
        panel.mImgTitle = Picture(title, "mImgTitle", Vector2.Zero, new Vector2(480f, 110f), null);
        panel.m_TitleLayer = title;
        var wallet = Rect(t, "Wallet", new Vector2(200f, 290f), new Vector2(220f, 64f));
        Picture(wallet.Transform, "Coin", new Vector2(-80f, 0f), new Vector2(60f, 60f), SpriteOf(world, "icon_coin"));
        panel.m_DiamondText = Label(wallet.Transform, "m_DiamondText", new Vector2(30f, 0f), new Vector2(160f, 64f), "0", 40, Color.White);

        BigPrize(panel, t);
        panel.mObjHint = Label(t, "mObjHint", new Vector2(0f, 228f), new Vector2(620f, 56f), "", 38, Color.White).SceneObject;
        // Shares BoxesY with the box layer below, so the rays stay centred on the grid; they start
        // turning only when the panel sets start at the end of its opening.
        var light = Picture(t, "m_Light", new Vector2(0f, BoxesY), new Vector2(720f, 720f), RewardArt.Rays);
        light.Color = new Color(1f, 1f, 1f, 0.55f);
        panel.m_Light = light.SceneObject.AddComponent<RotatePart>();
        panel.m_Light.m_Speed = LightSpeed;

        var layer = Rect(t, "m_BoxLayer", new Vector2(0f, BoxesY), new Vector2(CellSpacing * Columns, CellSpacing * Rows)).Transform;
        var boxes = new UIBox[Columns * Rows];
        for (var i = 0; i < boxes.Length; i++)
        {
            // Fills row by row from the top left: box 0 sits at (-180, 180), box 4 at (0, 0) and
            // box 8 at (180, -180). The fixed 1 in both terms centres the grid only while it is
            // three by three.
            var cell = new Vector2((i % Columns - 1) * CellSpacing, (1 - i / Columns) * CellSpacing);
            boxes[i] = UIBoxTemplate.Build(layer, i, cell);
        }
        // Array order matters: Awake gives each box its index as boxID, and a tap opens
        // m_Boxes[boxID].
        panel.m_Boxes = boxes;
        panel.m_BoxLayer = layer;
        // Draws scan the rows in order and take the first whose rate reaches the threshold and
        // that has boxes left, so rates must ascend; num must be unique because it keys the
        // working copies. A draw of 90 skips to the 100 row, and once that is used up, falls back
        // to 10.
        panel.m_RewardDiamond = PrizeTable();
        panel.sprites_monster = MonsterPrizeIcons.All;

        panel.m_Keys = KeyRow(t);
        VideoOffer(panel, t);
        // kept above the advert banner strip (the lowest 110 units), where a tap would not reach it
        var no = Rect(t, "m_NoThanksBtn", new Vector2(0f, -470f), new Vector2(360f, 72f));
        // The invisible image gives the button its tappable area, since the label is its only
        // visible part.
        var hit = AddImage(no, null);
        hit.Color = Color.Clear;
        hit.RaycastTarget = true;
        panel.mTxtNo = Label(no.Transform, "mTxtNo", Vector2.Zero, new Vector2(360f, 80f), "", 36, new Color(1f, 1f, 1f, 0.8f));
        panel.m_NoThanksBtn = no.AddComponent<UIButton>();
    });

    /// <summary>
    /// Gold and monster groups fill the same rectangle, and each opening shows one of them,
    /// depending on whether a monster skin was picked.
    /// </summary>
    private static void BigPrize(UIPanelOpenBox panel, Transform parent)
    {
        var world = parent.World;
        var prize = Rect(parent, "BigPrize", new Vector2(-120f, 290f), new Vector2(360f, 150f)).Transform;
        // Shrinks the whole group, so the sizes below appear at 80 percent: 360 by 150 becomes 288
        // by 120.
        prize.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        Picture(prize, "Glow", new Vector2(-100f, 0f), new Vector2(200f, 200f), SpriteOf(world, "glow")).Color = new Color(1f, 0.9f, 0.45f, 0.7f);
        var gold = Rect(prize, "mObjGold", Vector2.Zero, new Vector2(360f, 150f));
        Picture(gold.Transform, "Coin", new Vector2(-100f, 0f), new Vector2(120f, 120f), SpriteOf(world, "icon_coin"));
        panel.m_DiamonNumBig = Label(gold.Transform, "m_DiamonNumBig", new Vector2(60f, 0f), new Vector2(200f, 100f), "", 64, Color.FromHex("#FFE46B"));
        panel.mObjGold = gold;
        var monster = Rect(prize, "mObjMonster", Vector2.Zero, new Vector2(360f, 150f));
        panel.mImgMonster = Picture(monster.Transform, "mImgMonster", new Vector2(-100f, 0f), new Vector2(140f, 140f), null);
        Picture(monster.Transform, "Star", new Vector2(40f, 0f), new Vector2(90f, 90f), SpriteOf(world, "icon_star"));
        monster.SetActive(false);
        panel.mObjMonster = monster;
    }

    /// <summary>
    /// One slot per key use, centred for three at x -110, 0 and 110. Keys are spent from the left,
    /// as the tap handler looks up KeyUses - keyTimes.
    /// </summary>
    private static UIKeys KeyRow(Transform parent)
    {
        var world = parent.World;
        var row = Rect(parent, "m_Keys", new Vector2(0f, -392f), new Vector2(360f, 100f));
        var keys = row.AddComponent<UIKeys>();
        keys.keys = new UIKeys.KeyDetail[UIPanelOpenBox.KeyUses];
        for (var i = 0; i < keys.keys.Length; i++)
        {
            var slot = Rect(row.Transform, "Key" + i, new Vector2((i - 1) * 110f, 0f), new Vector2(96f, 96f)).Transform;
            var off = Picture(slot, "off", Vector2.Zero, new Vector2(90f, 90f), SpriteOf(world, "icon_key"));
            off.Color = new Color(0.2f, 0.15f, 0.3f, 0.55f);
            // Same place and size as the dim image, which remains visible when the lit one shrinks
            // to zero on a spent key.
            var on = Picture(slot, "on", Vector2.Zero, new Vector2(90f, 90f), SpriteOf(world, "icon_key"));
            keys.keys[i] = new UIKeys.KeyDetail { on = on, off = off };
        }
        return keys;
    }

    /// <summary>
    /// Takes nearly the same place as the key row, so the panel hides the row when it shows this
    /// offer, and a paid video brings the row back.
    /// </summary>
    private static void VideoOffer(UIPanelOpenBox panel, Transform parent)
    {
        var world = parent.World;
        var offer = Rect(parent, "m_GetKeyBtnLayer", new Vector2(0f, -385f), new Vector2(420f, 130f));
        var confirm = Button(offer.Transform, "m_ConfirmBtn", Vector2.Zero, new Vector2(400f, 124f), SpriteOf(world, "btn_green"));
        Picture(confirm.Transform, "Video", new Vector2(-130f, 6f), new Vector2(70f, 70f), SpriteOf(world, "icon_skip"));
        for (var i = 0; i < UIPanelOpenBox.KeyUses; i++)
            Picture(confirm.Transform, "Key" + i, new Vector2(-30f + i * 62f, 6f), new Vector2(64f, 64f), SpriteOf(world, "icon_key"));
        // Fixed text, unlike the key icons beside it, so it must be changed by hand together with
        // KeyUses.
        Label(confirm.Transform, "Plus", new Vector2(150f, 6f), new Vector2(80f, 64f), "+3", 40, Color.White);
        // Needs the full name because VideoOffer alone means this method here.
        panel.m_ConfirmBtn = Velmoor.UI.VideoOffer.Mark(confirm, AdsPlacement.BoxUnlock);
        offer.SetActive(false);
        panel.m_GetKeyBtnLayer = offer;
    }
}
