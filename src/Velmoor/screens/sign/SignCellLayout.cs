using System.Numerics;
using Engine;
using Zorbel.UI;
using static Velmoor.UI.UiKit;

namespace Velmoor.UI;

/// <summary>
/// One day cell: the cell's object pulses (its animator) and holds the tappable face with the day, icon and gold,
/// and over it the claimed mark "Over" (dimmed, with a tick). The face is the button, so its press feedback and the
/// pulse scale different objects.
/// </summary>
internal static class SignCellLayout
{
    public const float PulseSeconds = 1f;
    public const float PulseScale = 1.07f;

    public static SignItem Build(Transform parent, int day, int gold, int iconType, List<Sprite?> icons, Vector2 at, Vector2 size, bool big)
    {
        Sprite? S(string name) => parent.World.Resources.Load<Sprite>(name);
        var cell = Rect(parent, "SignItem" + day, Centre, at, size);
        var item = cell.AddComponent<SignItem>();
        item.iIdx = day;
        item.iNum = gold;
        item.iType = iconType;
        item.sprites = icons;

        var face = Stretch(cell.Transform, "Face");
        var back = AddImage(face, S(big ? "panel_blue" : "panel_white"), sliced: true);
        back.RaycastTarget = true;
        item.mBtnRwd = face.AddComponent<UIButton>();
        var ink = big ? Color.White : Ink;
        var f = face.Transform;
        if (big)
        {
            Label(f, "mTxtDay", TopLeft, new(110f, -40f), new(200f, 50f), SignTexts.Day(day), 34, ink);
            item.mImgRwdIcon = Picture(f, "mImgRwdIcon", new(0f, 0.5f), new(200f, -14f), new(140f, 140f), null);
            item.mTxtRwdNum = Label(f, "mTxtRwdNum", new(1f, 0.5f), new(-170f, -6f), new(280f, 90f), "", 64, ink);
        }
        else
        {
            Label(f, "mTxtDay", Top, new(0f, -34f), new(170f, 44f), SignTexts.Day(day), 30, ink);
            item.mImgRwdIcon = Picture(f, "mImgRwdIcon", Centre, new(0f, 4f), new(100f, 100f), null);
            item.mTxtRwdNum = Label(f, "mTxtRwdNum", Bottom, new(0f, 36f), new(170f, 50f), "", 34, ink);
        }

        var over = Stretch(cell.Transform, SignItem.OverName);
        AddImage(over, S("panel_dark"), sliced: true).Color = new Color(1f, 1f, 1f, 0.75f);
        Picture(over.Transform, "Tick", Centre, Vector2.Zero, new(96f, 96f), S("icon_check"));
        over.SetActive(false);

        item.animator_sf = Pulse(cell);
        return item;
    }

    /// <summary>A disabled animator that, once enabled, swells and settles the cell every second, on real time.</summary>
    private static Animator Pulse(SceneObject cell)
    {
        var clip = new AnimationClip("pulse", loop: true, length: PulseSeconds).SmoothScale("",
            new Keyframe(0f, Vector3.One), new Keyframe(PulseSeconds * 0.5f, new Vector3(PulseScale, PulseScale, 1f)), new Keyframe(PulseSeconds, Vector3.One));
        var animator = cell.AddComponent<Animator>();
        animator.Controller = new AnimatorController("SignPulse").State("pulse", clip);
        animator.UseUnscaledTime = true;
        animator.Enabled = false;
        return animator;
    }
}
