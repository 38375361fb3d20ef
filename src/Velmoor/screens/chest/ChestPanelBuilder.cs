/*
 * Builds the chest panel with two views in the same place, the closed chest and the reward, which
 * UIPanelProgChest swaps once the video has paid out. The panel's handlers switch views and
 * buttons through the references assigned here, so each must point at the object that is to appear
 * or vanish as a whole. Detail pairs the template with the panel's name.
 */
using System.Numerics;
using Engine;
using Zorbel.UI;
using static Velmoor.UI.UiKit;

namespace Velmoor.UI;

/// <summary>The progress-chest panel as scene content: a card with the title, the swaying chest, the reward view and the two buttons.</summary>
public static class ChestPanelBuilder
{
    public static UIPanelDetail Detail() => new() { panelName = InGameUI.ProgChestPanel, panel = Template() };

    public static Template Template() => UIPanelTemplate.Create<UIPanelProgChest>(InGameUI.ProgChestPanel, (root, panel) =>
    {
        Sprite? S(string name) => root.World.Resources.Load<Sprite>(name);
        root.RectTransform!.SizeDelta = new Vector2(620f, 820f);
        var card = AddImage(root, S("panel_cream"), sliced: true);
        card.PreserveAspect = false;
        card.RaycastTarget = true;
        var t = root.Transform;
        panel.mImgTitle = Picture(t, "mImgTitle", Top, new(0f, -80f), new(520f, 120f), null);

        var model = Rect(t, "mObjModel", Centre, new(0f, 90f), new(320f, 320f));
        Picture(model.Transform, "Glow", Centre, Vector2.Zero, new(360f, 360f), S("glow")).Color = new Color(1f, 0.85f, 0.4f, 0.6f);
        // The chest icon sits in its own child, apart from the glow. The name "Chest" is what the
        // animation call below is given, so the two must change together.
        Picture(Rect(model.Transform, "Chest", Centre, Vector2.Zero, new(280f, 280f)).Transform, "Icon", Centre, Vector2.Zero, new(280f, 280f), S("icon_chest"));
        panel.mObjModel = model;
        panel.animator = HudAnimations.Chest(model, "Chest");

        var reward = Rect(t, "mObjReward", Centre, new(0f, 90f), new(420f, 320f));
        var gold = Rect(reward.Transform, "mObjGold", Centre, Vector2.Zero, new(420f, 320f));
        Picture(gold.Transform, "Coin", Centre, new(0f, 50f), new(180f, 180f), S("icon_coin"));
        // Empty until the panel's Get writes the amount, for example +1000 for a drawn unit of
        // 200.
        panel.mTxtGold = Label(gold.Transform, "mTxtGold", Centre, new(0f, -100f), new(400f, 90f), "", 64, Ink);
        panel.mObjGold = gold;
        var skin = Rect(reward.Transform, "mObjSkin", Centre, Vector2.Zero, new(420f, 320f));
        Picture(skin.Transform, "Gift", Centre, Vector2.Zero, new(220f, 220f), S("icon_gift"));
        // Gold and skin overlap at the same centre, so only one should be active; Get shows the
        // gold and hides this one.
        skin.SetActive(false);
        panel.mObjSkin = skin;
        // Hidden from the start, and again at each opening; Get activates it 0.8 s after the
        // chest's open trigger.
        reward.SetActive(false);
        panel.mObjReward = reward;

        var open = DefaultButton.Mark(Button<UIButton>(t, "mBtnOpenVideo", Centre, new(0f, -170f), new(380f, 120f), S("btn_green")));
        VideoBadge.On(Picture(open.Transform, "Video", new(0f, 0.5f), new(56f, 6f), new(56f, 56f), S("icon_star")).Transform);
        panel.mImgOpen = Picture(open.Transform, "mImgOpen", Centre, new(24f, 6f), new(260f, 90f), null);
        // The offer is marked with OpenBox, the same placement the panel displays when this button
        // is pressed.
        panel.mBtnOpenVideo = VideoOffer.Mark(open, AdsPlacement.OpenBox);

        var no = Rect(t, "mBtnNo", Centre, new(0f, -300f), new(360f, 80f));
        // The no-thanks button has no visible background, so a clear image gives it an area to
        // press.
        var hit = AddImage(no, null);
        hit.Color = Color.Clear;
        hit.RaycastTarget = true;
        // Must remain the button's first child: the panel takes Children[0] as the part it shrinks
        // to zero on opening and scales back in later. The label is inside it so that the text
        // scales too.
        var face = Rect(no.Transform, "Face", Centre, Vector2.Zero, new(360f, 80f));
        panel.mTxtNo = Label(face.Transform, "mTxtNo", Centre, Vector2.Zero, new(360f, 80f), "", 34, new Color(0.23f, 0.15f, 0.28f, 0.75f));
        panel.mBtnNo = no.AddComponent<UIButton>();
    });
}
