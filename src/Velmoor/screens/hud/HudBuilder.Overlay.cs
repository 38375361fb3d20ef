/*
 * Builds the hidden screen shown when a level is won and hands its parts to InGameUI, which runs
 * the show. BuildOverlay creates the root and the celebration pieces, then has BuildGoldGroup and
 * BuildGoldBar add their own groups under it. Nothing is animated here: ShowFinish switches the
 * root on and fades it in, ShowComp reveals badge and effects, and ShowPrgo runs the bar in normal
 * mode. Words and amounts set here are only starting values.
 */
using System.Numerics;
using Engine;
using Zorbel.UI;
using static Velmoor.UI.UiKit;

namespace Velmoor.UI;

public static partial class HudBuilder
{
    /// <summary>The level-complete overlay: a dimmed screen, the title with its glow and stars, the completion badge and the gold bar.</summary>
    private static void BuildOverlay(InGameUI ui, Transform root, Func<string, Sprite?> s)
    {
        var overlay = Stretch(root, "FinishOverlay");
        // Must sit on the overlay's root: InGameUI finds the object to switch on and off through
        // this group, as well as fading it.
        ui.canvasGroup = overlay.AddComponent<CanvasGroup>();
        var dim = AddImage(overlay, s("128x128"), false);
        dim.PreserveAspect = false;
        dim.Color = new Color(0.06f, 0.04f, 0.12f, 0.72f);
        // Swallows touches so the board cannot be drawn on under the overlay.
        dim.RaycastTarget = true;

        // Glow, stars and title share the centre (0, 250), so moving one means moving all three.
        var effect = Picture(overlay.Transform, "mObjEffect", Centre, new(0f, 250f), new(640f, 640f), s("glow"));
        effect.Color = new Color(1f, 0.85f, 0.4f, 0.7f);
        ui.mObjEffect = effect.SceneObject;
        // Star positions are relative to this holder: (-250, 90) lands at (-250, 340) from the
        // screen's centre. One SetActive on the holder switches all four.
        var stars = Rect(overlay.Transform, "mObjEffect1", Centre, new(0f, 250f), new(600f, 300f));
        foreach (var (at, size) in new[] { (new Vector2(-250f, 90f), 70f), (new Vector2(250f, 110f), 60f), (new Vector2(-200f, -110f), 46f), (new Vector2(215f, -100f), 52f) })
            Picture(stars.Transform, "Star", Centre, at, new(size, size), s("icon_star"));
        ui.mObjEffect1 = stars;

        ui.mImgTitleFinish = Picture(overlay.Transform, "mImgTitleFinish", Centre, new(0f, 250f), new(560f, 140f), null);

        var normal = Rect(overlay.Transform, "mObjNormalUI", Centre, new(0f, 40f), new(300f, 200f));
        Picture(normal.Transform, "Badge", Centre, Vector2.Zero, new(200f, 200f), s("icon_check"));
        ui.mObjNormalUI = normal;

        BuildGoldGroup(ui, overlay.Transform, s);
        BuildGoldBar(ui, overlay.Transform, s);
        overlay.SetActive(false);
    }

    /// <summary>The gold and its doubling offer; the sequence keeps this group hidden.</summary>
    private static void BuildGoldGroup(InGameUI ui, Transform overlay, Func<string, Sprite?> s)
    {
        // Covers y -430 to -70, the same area as the gold bar (-270 to -130), so the two cannot be
        // shown together.
        var group = Rect(overlay, "mObjGoldUI", Centre, new(0f, -250f), new(600f, 360f));
        Picture(group.Transform, "Coin", Centre, new(-80f, 120f), new(80f, 80f), s("icon_coin"));
        ui.mTxtGoldNum = Label(group.Transform, "mTxtGoldNum", Centre, new(40f, 120f), new(200f, 80f), "+ 0", 56, Color.White);
        var twice = Button<UIButton>(group.Transform, "mBtnDouble", Centre, new(0f, 0f), new(340f, 110f), s("btn_green"));
        ui.mImgDouble = Picture(twice.Transform, "mImgDouble", Centre, new(0f, 6f), new(300f, 100f), null);
        ui.mBtnDouble = VideoOffer.Mark(twice, AdsPlacement.MoreGold);
        var no = Rect(group.Transform, "mBtnNo", Centre, new(0f, -120f), new(320f, 70f));
        // The button has no picture, so a transparent image gives it a 320 × 70 area that takes
        // taps.
        AddImage(no, null).Color = Color.Clear;
        no.GetComponent<Image>()!.RaycastTarget = true;
        ui.mBtnNo = no.AddComponent<UIButton>();
        ui.mTxtNo = Label(no.Transform, "mTxtNo", Centre, Vector2.Zero, new(320f, 70f), "", 34, new Color(1f, 1f, 1f, 0.8f));
        group.SetActive(false);
        ui.mObjGoldUI = group;
    }

    /// <summary>The percent bar towards the next gold chest, with the chest at its end.</summary>
    private static void BuildGoldBar(InGameUI ui, Transform overlay, Func<string, Sprite?> s)
    {
        var group = Rect(overlay, "mObjPrgo", Centre, new(0f, -200f), new(560f, 140f));
        // The track ends at x 190 and the chest starts at 170, so they overlap by 20 units.
        var track = Picture(group.Transform, "Track", Centre, new(-40f, 0f), new(460f, 60f), s("bar_bg"), sliced: true);
        // Starts empty; ShowPrgo sets the amount before each run, in step with the percent text.
        ui.mImgPrgo = Fill(track.Transform, s("bar_fill"));
        ui.mTxtPrgo = Label(track.Transform, "mTxtPrgo", Centre, Vector2.Zero, new(200f, 56f), "0%", 36, Color.White);
        Picture(group.Transform, "Chest", Centre, new(230f, 8f), new(120f, 120f), s("icon_chest"));
        // ShowPrgo shows the group and OnPrgoFilled hides it again, so it starts each finish
        // hidden.
        group.SetActive(false);
        ui.mObjPrgo = group;
    }
}
