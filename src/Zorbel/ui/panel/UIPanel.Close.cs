using System.Collections;
using System.Numerics;
using Engine;

namespace Zorbel.UI;

public abstract partial class UIPanel
{
    private const float CloseFinishDelay = 0.05f;

    private Coroutine? _closing;

    /// <param name="delayCallback">Runs after <see cref="onCloseFinish"/>; replaces the one of an earlier close.</param>
    public virtual void ClosePanel(Action? delayCallback)
    {
        PreparePanel();
        m_DelayCallback = delayCallback;
        onCloseStart.Invoke();
        if (panelEffect != null) panelEffect.SlideEffect(false, rectTransform?.AnchoredPosition ?? Vector2.Zero, false);
        else TriggerCloseFucntion();
        // A panel sent away in turn mode keeps its place in the shown stack.
        if (poolName.Length > 0 && !inPanelWaitLine) UIPanelManager.HideFix(this);
    }

    public virtual void TriggerCloseFucntion()
    {
        CancelPendingClose();
        _closing = StartCoroutine(ActiveTriggerCloseFunction());
    }

    public virtual IEnumerator ActiveTriggerCloseFunction()
    {
        yield return new WaitForSecondsRealtime(CloseFinishDelay);
        _closing = null;
        onCloseFinish.Invoke();
        m_DelayCallback?.Invoke();
        if (poolName.Length == 0 || inPanelWaitLine) SceneObject.SetActive(false);
        else Zorbel.PoolManager.Pool.Remove(SceneObject);
    }

    private void CancelPendingClose()
    {
        if (_closing == null) return;
        StopCoroutine(_closing);
        _closing = null;
    }
}
