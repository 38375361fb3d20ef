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

    public virtual void TriggerOpenFucntion()
    {
        isLock = false;
        onOpenFinish.Invoke();
    }
}
