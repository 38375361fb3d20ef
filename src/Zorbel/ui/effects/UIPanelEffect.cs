using System.Numerics;
using Engine;

namespace Zorbel.UI;

/// <summary>
/// Slides a panel in from beyond the left edge of the screen and out beyond the right edge, then runs the
/// panel's open-finished or close steps. At most one slide runs per panel: a new one kills the old, whose
/// completion then never comes.
/// </summary>
public class UIPanelEffect : Behaviour
{
    /// <summary>Slide distance used instead of the screen width when <see cref="isMoveOutScreen"/> is off.</summary>
    public Vector2 m_EffectOffsetValue = new(200f, 200f);
    public UIPanel? m_Panel;

    public bool useAlphaEffect { get; set; }
    public float openTime { get; set; } = 0.5f;
    public float closeTime { get; set; } = 0.5f;
    public bool isMoveOutScreen { get; set; } = true;

    /// <summary>Remembers the panel and hides it until it is opened.</summary>
    public void InitView(UIPanel panel)
    {
        m_Panel = panel;
        panel.SceneObject.SetActive(false);
    }

    /// <param name="position">Where an opening panel comes to rest; the current place of a closing one.</param>
    /// <param name="useStuckPosition">A closing slide then stays at <paramref name="position"/> for its duration.</param>
    public void SlideEffect(bool isIn, Vector2 position, bool useStuckPosition)
    {
        KillAllTweener();
        Slide(isIn ? PanelEffectType.slide_left : PanelEffectType.slide_right, isIn, position, useStuckPosition);
    }

    /// <summary>Stops the panel's slides and fades where they are.</summary>
    public void KillAllTweener()
    {
        if (m_Panel == null) return;
        if (m_Panel.rectTransform != null) Utils.DOKill(m_Panel.rectTransform);
        if (m_Panel.canvasGroup != null) Utils.DOKill(m_Panel.canvasGroup);
    }

    protected override void OnDisable() => KillAllTweener();

    private void Slide(PanelEffectType type, bool isIn, Vector2 position, bool useStuckPosition)
    {
        var panel = m_Panel;
        if (panel?.rectTransform is not { } rect) return;
        var sign = type == PanelEffectType.slide_left ? -1f : 1f;
        var away = isMoveOutScreen
            ? new Vector2(sign * World.Screen.Width, position.Y)
            : new Vector2(position.X + sign * m_EffectOffsetValue.X, position.Y);
        var end = position;
        if (isIn) rect.AnchoredPosition = away;
        else if (!useStuckPosition) end = away;
        var duration = isIn ? openTime : closeTime;
        var ease = isIn ? UIEase.OutBack : UIEase.InBack;
        Utils.DOAnchorPos(rect, end, duration, ease, 0f, isIn ? panel.OpenSlideDone : panel.CloseSlideDone);
    }
}
