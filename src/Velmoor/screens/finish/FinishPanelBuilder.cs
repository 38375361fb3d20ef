/*
 * Builds the finish panel's objects and stores in UIPanelFinish's fields the parts that script
 * later fills, shows or hides. Detail pairs the template with the panel's name. Texts and lettered
 * images start empty: the script sets the images and the refusal text in Awake, and the level and
 * gold each time the panel starts to open.
 */
using System.Numerics;
using Engine;
using Zorbel.UI;
using static Velmoor.UI.UiKit;

namespace Velmoor.UI;

/// <summary>The stand-alone finish panel as scene content.</summary>
public static class FinishPanelBuilder
{
    public static UIPanelDetail Detail() => new() { panelName = UIPanelFinish.PanelName, panel = Template() };

    public static Template Template() => UIPanelTemplate.Create<UIPanelFinish>(UIPanelFinish.PanelName, (root, panel) =>
    {
        Sprite? S(string name) => root.World.Resources.Load<Sprite>(name);
        root.RectTransform!.SizeDelta = new Vector2(620f, 760f);
        var t = root.Transform;
        var layer = Stretch(t, "mObjLayer");
        var card = AddImage(layer, S("panel_cream"), sliced: true);
        card.PreserveAspect = false;
        card.RaycastTarget = true;
        panel.mObjLayer = layer;

        var glow = Picture(t, "mObjEffect", Top, new(0f, -110f), new(560f, 400f), S("glow"));
        glow.Color = new Color(1f, 0.85f, 0.4f, 0.6f);
        // Hidden, like the stars below, whenever the panel is enabled; both appear 1.2 s after the
        // opening ends.
        panel.mObjEffect = glow.SceneObject;
        var stars = Rect(t, "mObjEffect1", Top, new(0f, -110f), new(560f, 200f));
        Picture(stars.Transform, "Star", Centre, new(-240f, 40f), new(60f, 60f), S("icon_star"));
        Picture(stars.Transform, "Star", Centre, new(240f, 40f), new(60f, 60f), S("icon_star"));
        panel.mObjEffect1 = stars;
        panel.mImgTitle = Picture(t, "mImgTitle", Top, new(0f, -110f), new(540f, 135f), null);
        panel.m_Level = Label(t, "m_Level", Top, new(0f, -220f), new(400f, 60f), "", 38, Ink);

        Picture(t, "Coin", Centre, new(-90f, 50f), new(110f, 110f), S("icon_coin"));
        panel.m_AddGoldNum = Label(t, "m_AddGoldNum", Centre, new(60f, 50f), new(220f, 100f), "", 64, Ink);

        // Without the doubling offer UIPanelFinish deactivates this button, and ButtonPress
        // refuses an inactive one, so Enter then does nothing.
        var twice = DefaultButton.Mark(Button<UIButton>(t, "m_GetGoldBtn", Centre, new(0f, -140f), new(360f, 120f), S("btn_green")));
        panel.mImgDouble = Picture(twice.Transform, "mImgDouble", Centre, new(0f, 6f), new(300f, 100f), null);
        panel.m_GetGoldBtn = VideoOffer.Mark(twice, AdsPlacement.MoreGold);

        var no = Rect(t, "m_CancelBtn", Centre, new(0f, -270f), new(360f, 80f));
        // Clear and without a sprite, this image is there only to take taps around the text.
        var hit = AddImage(no, null);
        hit.Color = Color.Clear;
        hit.RaycastTarget = true;
        panel.mTxtNo = Label(no.Transform, "mTxtNo", Centre, Vector2.Zero, new(360f, 80f), "", 34, new Color(0.23f, 0.15f, 0.28f, 0.75f));
        // Hidden as the panel opens; with the offer it scales in 2 s after the opening ends.
        panel.m_CancelBtn = no.AddComponent<UIButton>();
    });
}
