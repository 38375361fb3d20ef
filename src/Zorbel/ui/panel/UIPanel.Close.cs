using System.Collections;
using System.Numerics;
using Engine;

namespace Zorbel.UI;

public abstract partial class UIPanel
{
    private const float CloseFinishDelay = 0.05f;

    private Coroutine? _closing;
    // the close's routine and its handle, made once per panel (and again in a copy, whose own they must be): a panel closed again allocates nothing
    private CloseCountdown? m_CloseCountdown;
    private Coroutine? m_CloseHandle;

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
        _closing = StartCoroutine(ActiveTriggerCloseFunction(), m_CloseHandle);
        if (_closing != null) m_CloseHandle = _closing;
    }

    /// <summary>Waits <see cref="CloseFinishDelay"/> s of real time, then finishes the close (<see cref="FinishClose"/>).</summary>
    public virtual IEnumerator ActiveTriggerCloseFunction() =>
        (m_CloseCountdown?.Panel == this ? m_CloseCountdown : m_CloseCountdown = new CloseCountdown(this)).Rewound();

    private void FinishClose()
    {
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

    /// <summary>The close's routine, rewound for every close: its wait, then the finish.</summary>
    private sealed class CloseCountdown(UIPanel panel) : IEnumerator
    {
        private readonly WaitForSecondsRealtime _wait = new(CloseFinishDelay);
        private int _step;

        public UIPanel Panel => panel;
        public object? Current { get; private set; }

        public CloseCountdown Rewound()
        {
            _step = 0;
            Current = null;
            return this;
        }

        public bool MoveNext()
        {
            switch (_step++)
            {
                case 0:
                    Current = _wait;
                    return true;
                case 1:
                    Current = null;
                    panel.FinishClose();
                    return false;
                default:
                    return false;
            }
        }

        public void Reset() => Rewound();
    }
}
