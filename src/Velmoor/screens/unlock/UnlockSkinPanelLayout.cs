/*
 * Builds the unlock-skin panel in code and hands its working parts to the UIPanelUnlockSkin
 * component. Detail pairs the panel name with Template, whose callback sizes the root, adds the
 * children and stores in the panel's fields the controls, labels and model transforms it works
 * with. The free button starts active while the video and no-thanks buttons start inactive, so
 * offering the second choice means switching all three.
 */
using System.Numerics;
using Engine;
using Velmoor.UI;
using Zorbel.UI;
using static Velmoor.RewardUiKit;

namespace Velmoor;

/// <summary>
/// The unlock-skin panel as scene content: the lettered title over a card, light rays turning behind the live
/// model on its stand, the skin's name under it, and either the get button or the no-thanks and video buttons.
/// </summary>
public static class UnlockSkinPanelLayout
{
    public const string PanelName = nameof(UIPanelUnlockSkin);
    public const float RaySpeed = 20f;

    public static UIPanelDetail Detail() => new() { panelName = PanelName, panel = Template() };

    public static Template Template() => UIPanelTemplate.Create<UIPanelUnlockSkin>(PanelName, (root, panel) =>
    {
        var world = root.World;
        root.RectTransform!.SizeDelta = new Vector2(620f, 900f);
        var card = AddImage(root, SpriteOf(world, "panel_cream"), sliced: true);
        card.PreserveAspect = false;
        card.RaycastTarget = true;
        var t = root.Transform;
        Picture(t, "Ribbon", new Vector2(0f, 400f), new Vector2(540f, 130f), SpriteOf(world, "panel_blue"), sliced: true).PreserveAspect = false;
        panel.mImgTitle = Picture(t, "mImgTitle", new Vector2(0f, 400f), new Vector2(460f, 110f), null);

        var rays = Picture(t, "Rays", new Vector2(0f, 60f), new Vector2(640f, 640f), RewardArt.Rays);
        rays.Color = new Color(1f, 1f, 1f, 0.7f);
        var turn = rays.SceneObject.AddComponent<RotatePart>();
        turn.m_Speed = RaySpeed;
        turn.start = true;
        var view = Rect(t, "mObjPreview", new Vector2(0f, 60f), new Vector2(520f, 520f)).AddComponent<RawImage>();
        view.RaycastTarget = false;
        // Build needs the raw image in place: it shows the preview camera's texture there and adds
        // the UnlockStage component to the same object, so disabling that object also hides the
        // far-off stage.
        var stage = UnlockStage.Build(view);
        panel.mtfModel = stage.stand;
        panel.mtfPar = stage.modelParent;

        panel.mTxtName = Label(t, "mTxtName", new Vector2(0f, -212f), new Vector2(520f, 70f), "", 46, Ink);

        var free = Button(t, "mBtnFree", new Vector2(0f, -320f), new Vector2(380f, 120f), SpriteOf(world, "btn_green"));
        panel.mTxtBtn = Label(free.Transform, "mTxtBtn", new Vector2(0f, 6f), new Vector2(340f, 90f), "", 48, Color.White);
        panel.mBtnFree = free;

        // Sits only 20 units from the free button, and both are 120 high, so the two overlap if
        // they are active together.
        var video = Button(t, "mBtnVideo", new Vector2(0f, -300f), new Vector2(380f, 120f), SpriteOf(world, "btn_yellow"));
        Picture(video.Transform, "Video", new Vector2(-120f, 6f), new Vector2(64f, 64f), SpriteOf(world, "icon_skip"));
        Picture(video.Transform, "Lock", new Vector2(40f, 6f), new Vector2(72f, 72f), SpriteOf(world, "icon_lock"));
        video.SceneObject.SetActive(false);
        panel.mBtnVideo = VideoOffer.Mark(video, AdsPlacement.SkinUnlock);
        var no = Rect(t, "mBtnNo", new Vector2(0f, -410f), new Vector2(320f, 70f));
        // The label has no picture behind it, so a clear image that takes raycasts gives the whole
        // 320 by 70 area to the click.
        var hit = AddImage(no, null);
        hit.Color = Color.Clear;
        hit.RaycastTarget = true;
        Label(no.Transform, "mTxtNo", Vector2.Zero, new Vector2(320f, 70f), Localised("_nothanks"), 32, new Color(0.23f, 0.15f, 0.28f, 0.75f));
        no.SetActive(false);
        panel.mBtnNo = no.AddComponent<UIButton>();
    });
}
