/*
 * Builds the gate panel and supplies the data UIPanelTrace works from: the fill steps, which also
 * decide how many videos unlock the mode, and the two button faces. Texts and localised sprites
 * start blank, as the panel's Awake and InitUI fill them. Detail pairs the template with the
 * panel's name.
 */
using System.Numerics;
using Engine;
using Zorbel.UI;
using static Velmoor.UI.UiKit;

namespace Velmoor.UI;

/// <summary>
/// The challenge gate as scene content: the title, a locked star, the description, the unlock bar with its percent
/// and the button (a video badge while locked). The fills step by a fifth per video: unlocked after 5.
/// </summary>
public static class TracePanelLayout
{
    public static readonly Vector2 CardSize = new(660f, 980f);
    /// <summary>
    /// Indexed by videos watched: 3 gives 0.6, shown as 60%. The panel unlocks at length - 1, so
    /// adding an entry asks for one more video, and the last should stay 1 for a full bar.
    /// </summary>
    public static readonly float[] UnlockFills = [0f, 0.2f, 0.4f, 0.6f, 0.8f, 1f];

    public static UIPanelDetail Detail() => new() { panelName = UIPanelTrace.PanelName, panel = Template() };

    public static Template Template() => UIPanelTemplate.Create<UIPanelTrace>(UIPanelTrace.PanelName, (root, panel) =>
    {
        Sprite? S(string name) => root.World.Resources.Load<Sprite>(name);
        root.RectTransform!.SizeDelta = CardSize;
        var card = AddImage(root, S("panel_cream"), sliced: true);
        card.RaycastTarget = true;
        var t = root.Transform;
        // A copy, so the panel's list can change without altering the shared array. An empty list
        // would count as unlocked from the start.
        panel.progs = UnlockFills.ToList();
        panel.mImgTitle = Picture(t, "mImgTitle", Top, new(0f, -80f), new(440f, 110f), null);
        panel.mBtnHome = Button<UIButton>(t, "mBtnHome", TopLeft, new(80f, -80f), new(104f, 104f), S("btn_green"));
        Picture(panel.mBtnHome.Transform, "Icon", Centre, new(0f, 6f), new(64f, 64f), S("icon_home"));

        var art = Rect(t, "Art", Centre, new(0f, 170f), new(320f, 320f));
        Picture(art.Transform, "Glow", Centre, Vector2.Zero, new(340f, 340f), S("glow")).Color = new Color(1f, 0.85f, 0.4f, 0.7f);
        panel.mImgUnlock = Picture(art.Transform, "mImgUnlock", Centre, Vector2.Zero, new(240f, 240f), S("icon_star"));
        // InitUI shows this lock and mObjLock2 together, only while the mode is locked.
        panel.mObjLock1 = Picture(art.Transform, "mObjLock1", Centre, new(80f, -80f), new(120f, 120f), S("icon_lock")).SceneObject;

        var desc = Label(t, "mTxtDesc", Centre, new(0f, -40f), new(580f, 100f), "", 34, Ink);
        desc.HorizontalOverflow = HorizontalWrapMode.Wrap;
        panel.mTxtDesc = desc;

        var bar = Picture(t, "Bar", Centre, new(-20f, -160f), new(480f, 64f), S("bar_bg"), sliced: true);
        var fill = Picture(bar.Transform, "mImgProg", Centre, Vector2.Zero, new(456f, 44f), S("bar_fill"));
        // The image keeps its full 456 width, and InitUI reveals it from the left through
        // FillAmount. Inside the 480 × 64 bar it leaves a rim of 12 at the sides and 10 above and
        // below.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = (int)OriginHorizontal.Left;
        fill.PreserveAspect = false;
        panel.mImgProg = fill;
        panel.mTxtProg = Label(bar.Transform, "mTxtProg", Centre, Vector2.Zero, new(300f, 56f), "", 34, Color.White);
        panel.mObjLock2 = Picture(t, "mObjLock2", Centre, new(262f, -160f), new(76f, 76f), S("icon_lock")).SceneObject;

        // The order must match LockedFace (0) and UnlockedFace (1). The list is set before the
        // button because the button takes its first face from it.
        panel.sprites = [S("btn_purple"), S("btn_green")];
        panel.mBtnPlay = Button<UIButton>(t, "mBtnPlay", Bottom, new(0f, 120f), new(400f, 130f), panel.sprites[UIPanelTrace.LockedFace]);
        panel.btnImg = Picture(panel.mBtnPlay.Transform, "btnImg", Centre, new(20f, 6f), new(240f, 84f), null);
        // Despite its name, this group is shown in the locked state: InitUI hides it once the mode
        // is unlocked.
        var normal = Rect(panel.mBtnPlay.Transform, "mObjNormal", new(0f, 0.5f), new(64f, 6f), new(64f, 64f));
        AddImage(normal, S("icon_star"));
        VideoBadge.On(normal.Transform);
        panel.mObjNormal = normal;
    });
}
