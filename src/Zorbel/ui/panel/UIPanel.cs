using Engine;

namespace Zorbel.UI;

/// <summary>
/// Base of every screen opened over the play field. Life cycle of a pooled panel: created (hidden when it has
/// an effect) → opening (locked, <see cref="onOpenStart"/>, effect) → open (unlocked, <see cref="onOpenFinish"/>)
/// → closing (locked, <see cref="onCloseStart"/>, effect) → closed (<see cref="onCloseFinish"/> and the delay
/// callback 0.05 s of real time after the effect, then back to the pool). A panel placed in a scene (empty
/// <see cref="poolName"/>) is only deactivated at the end of its close.
/// </summary>
public abstract partial class UIPanel : Behaviour
{
    /// <summary>The panel name the manager opened this instance under; empty for a panel placed in a scene.</summary>
    public string poolName = "";
    /// <summary>True while a newer panel has sent this one away (turn mode) and it waits to come back.</summary>
    public bool inPanelWaitLine;
    public UIPanelEffect? panelEffect;
    public CanvasGroup? canvasGroup;
    public UIButton? closeButton;
    public RectTransform? rectTransform;

    public PanelEvent onCloseStart = new();
    public PanelEvent onCloseFinish = new();
    public PanelEvent onOpenStart = new();
    public PanelEvent onOpenFinish = new();

    private Action? m_DelayCallback;

    /// <summary>The canvas group's alpha; 1 and not writable without a group.</summary>
    public float alpha
    {
        get => canvasGroup != null ? canvasGroup.Alpha : 1f;
        set
        {
            if (canvasGroup != null) canvasGroup.Alpha = value;
        }
    }

    /// <summary>Locks the panel through its canvas group: controls that honour the group ignore input.</summary>
    public virtual bool isLock
    {
        get => canvasGroup != null && !canvasGroup.Interactable;
        set
        {
            if (canvasGroup != null) canvasGroup.Interactable = !value;
        }
    }

    protected override void Awake()
    {
        rectTransform = SceneObject.RectTransform;
        closeButton?.onClick.AddListener(OnClickCloseBtn);
        panelEffect = GetComponent<UIPanelEffect>();
        canvasGroup = GetComponent<CanvasGroup>() ?? SceneObject.AddComponent<CanvasGroup>();
        panelEffect?.InitView(this);
    }

    protected override void OnDestroy()
    {
        onCloseStart.RemoveAllListeners();
        onCloseFinish.RemoveAllListeners();
        onOpenStart.RemoveAllListeners();
        onOpenFinish.RemoveAllListeners();
    }

    /// <summary>Locks the panel, re-applies the effect settings and shows the object: the common start of an open and a close.</summary>
    public virtual void PreparePanel()
    {
        isLock = true;
        if (panelEffect != null)
        {
            panelEffect.Enabled = true;
            panelEffect.useAlphaEffect = false;
            panelEffect.openTime = 0.5f;
            panelEffect.closeTime = 0.5f;
            panelEffect.isMoveOutScreen = true;
        }
        if (!SceneObject.ActiveSelf) SceneObject.SetActive(true);
    }

    public virtual void OnClickCloseBtn() => ClosePanel(null);
}
