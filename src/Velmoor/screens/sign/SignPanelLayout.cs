/*
 * Builds the template of the sign-in panel, which Detail pairs with the panel's name. The callback
 * lays out the scene objects and fills the fields of UIPanelSign, whose Awake hooks the clicks to
 * the two buttons. The gold amounts are fixed here as each cell is built, while the claim states
 * are set when the panel opens.
 */
using System.Numerics;
using Engine;
using Zorbel.UI;
using static Velmoor.UI.UiKit;

namespace Velmoor.UI;

/// <summary>
/// The sign-in panel as scene content: the title ribbon, the gold held, days 1 to 6 in two rows of three, the big
/// seventh day across the width, the treble-by-video button and the close button.
/// </summary>
public static class SignPanelLayout
{
    public static readonly Vector2 CardSize = new(660f, 1040f);
    /// <summary>The gold of days 1 to 7.</summary>
    public static readonly int[] DayGold = [100, 150, 200, 250, 300, 400, 1000];
    public static readonly Vector2 DayCellSize = new(190f, 220f);
    /// <summary>
    /// The width is two column pitches plus one small cell, 2 × 206 + 190 = 602, so its edges line
    /// up with the rows above.
    /// </summary>
    public static readonly Vector2 BigDayCellSize = new(602f, 190f);
    private const float ColumnPitch = 206f;

    public static UIPanelDetail Detail() => new() { panelName = UIPanelSign.PanelName, panel = Template() };

    public static Template Template() => UIPanelTemplate.Create<UIPanelSign>(UIPanelSign.PanelName, (root, panel) =>
    {
        Sprite? S(string name) => root.World.Resources.Load<Sprite>(name);
        root.RectTransform!.SizeDelta = CardSize;
        var card = AddImage(root, S("panel_cream"), sliced: true);
        card.RaycastTarget = true;
        var t = root.Transform;

        var ribbon = Picture(t, "Title", Top, new(0f, -70f), new(440f, 100f), S("btn_purple"), sliced: true);
        Label(ribbon.Transform, "mTxtTitle", Centre, new(0f, 6f), new(400f, 70f), SignTexts.Title, 44, Color.White);
        panel.mBtnClose = Button<UIButton>(t, "mBtnClose", TopRight, new(-64f, -64f), new(88f, 88f), S("btn_red"));
        Label(panel.mBtnClose.Transform, "X", Centre, new(0f, 6f), new(60f, 60f), "X", 44, Color.White);

        var gold = Picture(t, "Gold", Top, new(0f, -160f), new(240f, 64f), S("panel_dark"), sliced: true);
        Picture(gold.Transform, "Coin", new(0f, 0.5f), new(34f, 0f), new(52f, 52f), S("icon_coin"));
        panel.m_GoldNum = Label(gold.Transform, "m_GoldNum", Centre, new(22f, 0f), new(160f, 56f), "0", 34, Color.White);

        var icons = new List<Sprite?> { S("icon_coin"), S("icon_chest") };
        for (var day = 1; day <= 6; day++)
        {
            var column = (day - 1) % 3;
            var row = (day - 1) / 3;
            // Day 5 gives column 1 and row 1, so its cell sits at (0, -46); both pitches leave 16
            // between neighbouring cells.
            var at = new Vector2((column - 1) * ColumnPitch, 190f - row * 236f);
            panel.signItems.Add(SignCellLayout.Build(t, day, DayGold[day - 1], 0, icons, at, DayCellSize, big: false));
        }
        // The icon type is an index into icons: 1 is the chest, 0 the coin of the smaller days.
        panel.signItems.Add(SignCellLayout.Build(t, 7, DayGold[6], 1, icons, new(0f, -270f), BigDayCellSize, big: true));

        panel.mBtnTreble = Button<UIButton>(t, "mBtnTreble", Bottom, new(0f, 90f), new(360f, 110f), S("btn_green"));
        VideoBadge.On(Picture(panel.mBtnTreble.Transform, VideoOffer.BadgeName, new(0f, 0.5f), new(70f, 6f), new(60f, 60f), S("icon_star")).Transform);
        // Mark looks up the badge by name among the button's children as it runs, so the badge
        // must be added first, or the button's own picture is dimmed instead.
        VideoOffer.Mark(panel.mBtnTreble, AdsPlacement.Sign);
        Picture(panel.mBtnTreble.Transform, "Coin", Centre, new(0f, 6f), new(56f, 56f), S("icon_coin"));
        Label(panel.mBtnTreble.Transform, "mTxtTreble", Centre, new(80f, 6f), new(120f, 70f), SignTexts.Treble, 48, Color.White);
    });
}
