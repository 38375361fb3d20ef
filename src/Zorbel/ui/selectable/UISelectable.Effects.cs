/*
 * Computes the looks an element takes on press, release and exit, and applies them. Awake runs the
 * one Prepare method that fits activeType, which finds the image and sets the resting values. The
 * effect methods then pick a scale, a colour and a sprite together, and Feedback uses just the one
 * the active style needs.
 */
using System.Numerics;
using Engine;

namespace Zorbel.UI;

// Press and release feedback. Tweens run on real time with no delay; a new one does not stop an earlier one
// on the same target, the tween service resolves the overlap (the later one wins).
public partial class UISelectable
{
    /// <summary>
    /// The down and up scales are factors of the scale found here: a core X of 2 with 0.95 gives
    /// 1.9. Z keeps its core value.
    /// </summary>
    private void PrepareScale()
    {
        m_Image0 ??= GetComponent<Image>();
        var core = Transform.LocalScale;
        m_CoreScale = core;
        m_DownScale = new Vector3(core.X * m_ScaleATDown, core.Y * m_ScaleATDown, core.Z);
        m_UpScale = new Vector3(core.X * m_ScaleATUp, core.Y * m_ScaleATUp, core.Z);
    }

    private void PrepareColor()
    {
        m_Image ??= GetComponent<Image>();
        if (m_Image == null) EngineLog.Error("并没有赋值Image属性", this);
        else m_Image.Color = m_ColorATCore;
    }

    private void PrepareSprites()
    {
        if (m_ImageATOver == null) EngineLog.Error("并没有赋值移入图片", this);
        if (m_ImageATDown == null) EngineLog.Error("并没有赋值按下图片", this);
        m_Image1 ??= GetComponent<Image>();
        if (m_Image1 == null)
        {
            EngineLog.Error("并没有赋值Image属性", this);
            return;
        }
        // An unset core sprite is taken from the image, while a set one replaces the image's
        // sprite. The error below is logged only when neither exists.
        if (m_ImageATCore == null && m_Image1.Sprite != null) m_ImageATCore = m_Image1.Sprite;
        else if (m_ImageATCore != null) m_Image1.Sprite = m_ImageATCore;
        if (m_ImageATCore == null) EngineLog.Error("并没有赋值基础图片", this);
    }

    private Transform ScaleTarget => m_Image0 != null ? m_Image0.Transform : Transform;

    public virtual void OnPointerDownEffect() => Feedback(m_DownScale, m_ColorATDown, m_ImageATDown);

    /// <summary>
    /// Released inside, the element takes the over look, by default 1.05 times its core scale, and
    /// not the core look.
    /// </summary>
    public virtual void OnPointerUpEffect()
    {
        if (isPointerInside) Feedback(m_UpScale, m_ColorATOver, m_ImageATOver);
        else Feedback(m_CoreScale, m_ColorATCore, m_ImageATCore);
    }

    public virtual void OnPointerEnterEffect()
    {
    }

    public virtual void OnPointerExitEffect() => Feedback(m_CoreScale, m_ColorATCore, m_ImageATCore);

    private void Feedback(Vector3 scale, Color color, Sprite? sprite)
    {
        // The colour and sprite styles do nothing without their image or sprite, and nil matches
        // no case.
        switch (activeType)
        {
            case ActiveType.scale:
                Utils.DOScale(ScaleTarget, scale, m_ScaleATTime, m_ScaleATEase, 0f, null);
                break;
            case ActiveType.color when m_Image != null:
                Utils.DOColor(m_Image, color, m_ColorATTime, 0f, null);
                break;
            case ActiveType.image when m_Image1 != null && sprite != null:
                m_Image1.Sprite = sprite;
                break;
        }
    }
}
