using System.Numerics;

namespace Zorbel.UI;

public abstract partial class UIPanel
{
    public virtual void OpenPanel() => OpenPanel(false, Vector2.Zero);

    /// <summary>Opens the panel so that it comes to rest at <paramref name="position"/>.</summary>
    public virtual void OpenPanel(Vector2 position) => OpenPanel(true, position);

    public virtual void OpenPanel(bool forceStuck, Vector2 stuckPosition)
    {
        // A close still counting down its last 0.05 s would otherwise finish (and pool) the re-opened panel.
        CancelPendingClose();
        PreparePanel();
        if (forceStuck && rectTransform != null) rectTransform.AnchoredPosition = stuckPosition;
        onOpenStart.Invoke();
        if (panelEffect != null) panelEffect.SlideEffect(true, rectTransform?.AnchoredPosition ?? Vector2.Zero, forceStuck);
        else TriggerOpenFucntion();
    }

    // the slides' ends, made once per panel (and again in a copy, whose own they must be): a panel opened again allocates nothing for them
    private Action? m_OpenSlideDone, m_CloseSlideDone;
    private UIPanelManager.UIPanelShow? m_ShowEntry;
    internal Action OpenSlideDone => m_OpenSlideDone?.Target == this ? m_OpenSlideDone : m_OpenSlideDone = TriggerOpenFucntion;
    internal Action CloseSlideDone => m_CloseSlideDone?.Target == this ? m_CloseSlideDone : m_CloseSlideDone = FinishCloseSlide;

    /// <summary>The panel's entry in the shown stack, one per panel: it is in the stack at most once.</summary>
    internal UIPanelManager.UIPanelShow ShowEntry
    {
        get
        {
            if (m_ShowEntry?.panel != this) m_ShowEntry = new UIPanelManager.UIPanelShow(this);
            m_ShowEntry.hidePosition = default;
            return m_ShowEntry;
        }
    }

    private void FinishCloseSlide()
    {
        TriggerCloseFucntion();
        alpha = 1f;
        Transform.LocalScale = Vector3.One;
    }

    public virtual void TriggerOpenFucntion()
    {
        isLock = false;
        onOpenFinish.Invoke();
    }
}
