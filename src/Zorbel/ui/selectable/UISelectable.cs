/*
 * Keeps the pointer and selection flags and the settings of the feedback styles. The pointer
 * handlers here play no effect: a subclass such as UIButton calls the base handler, reads the flag
 * to learn whether the input was accepted, then plays the effect and raises its event. Awake
 * prepares just the style set in activeType, so the style must be chosen before it runs. Disabling
 * the element clears the flags.
 */
using System.Numerics;
using Engine;

namespace Zorbel.UI;

/// <summary>
/// Base of the framework's touchable elements: tracks whether the pointer is down on the element and inside it,
/// and answers press and release at once in one of three styles (scale, colour, sprite). Only the element's own
/// flags count; canvas groups above it are not consulted.
/// </summary>
public partial class UISelectable : UIComponent,
    IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler, ISelectHandler, IDeselectHandler
{
    public bool m_Interactable = true;
    /// <summary>When set, enter and exit effects also run while the pointer is held down.</summary>
    public bool m_RollOutBreak;
    public ActiveType activeType = ActiveType.scale;

    /// <summary>
    /// Scale style. With no Image set here or found on this object, the object's own transform is
    /// scaled.
    /// </summary>
    public Image? m_Image0;
    public float m_ScaleATTime = 0.1f;
    public UIEase m_ScaleATEase = UIEase.Linear;
    public float m_ScaleATDown = 0.95f;
    public float m_ScaleATUp = 1.05f;

    public Image? m_Image;
    public float m_ColorATTime = 0.1f;
    public Color m_ColorATCore = new(1f, 1f, 1f, 1f);
    public Color m_ColorATOver = new(0.7264151f, 0.7264151f, 0.7264151f, 1f);
    public Color m_ColorATDown = new(0.5313279f, 0.5313279f, 0.5313279f, 1f);

    public Image? m_Image1;
    public Sprite? m_ImageATCore;
    public Sprite? m_ImageATOver;
    public Sprite? m_ImageATDown;

    /// <summary>
    /// In the scale style PrepareScale fills these from the transform's scale, overwriting values
    /// set before Awake.
    /// </summary>
    public Vector3 m_CoreScale;
    public Vector3 m_DownScale;
    public Vector3 m_UpScale;

    public bool isPointerInside { get; protected set; }
    public bool isPointerDown { get; protected set; }
    public bool hasSelection { get; protected set; }
    public bool isRollOutBreak => m_RollOutBreak;

    public virtual bool interactable
    {
        get => m_Interactable;
        set
        {
            m_Interactable = value;
            // An element that is switched off gives up the selection only if it holds it, so
            // another element's selection stays.
            if (!value && CurrentEventSystem is { } events && events.CurrentSelectedGameObject == SceneObject)
                events.SetSelectedGameObject(null);
        }
    }

    protected EventSystem? CurrentEventSystem => UISystem.Of(World).EventSystem;

    protected override void Awake()
    {
        base.Awake();
        switch (activeType)
        {
            case ActiveType.scale:
                PrepareScale();
                break;
            case ActiveType.color:
                PrepareColor();
                break;
            case ActiveType.image:
                PrepareSprites();
                break;
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        InstantClearState();
    }

    /// <summary>
    /// Resets the flags and plays no effect, so the scale, colour or sprite stays as it was. A
    /// press held while the element is disabled is forgotten.
    /// </summary>
    public virtual void InstantClearState()
    {
        isPointerInside = false;
        isPointerDown = false;
        hasSelection = false;
    }

    /// <summary>
    /// False while a held pointer is dragged outside, though isPointerDown stays true then.
    /// </summary>
    public bool IsPressed() => SceneObject.ActiveInHierarchy && isPointerInside && isPointerDown;

    public virtual void Select()
    {
        // A request made while the event system is already changing the selection is dropped.
        if (CurrentEventSystem is { AlreadySelecting: false } events) events.SetSelectedGameObject(SceneObject);
    }

    public virtual void OnSelect(BaseEventData eventData) => hasSelection = true;

    public virtual void OnDeselect(BaseEventData eventData) => hasSelection = false;

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!interactable || eventData.Button != PointerEventData.InputButton.Left) return;
        if (m_Interactable && CurrentEventSystem is { } events) events.SetSelectedGameObject(SceneObject, eventData);
        isPointerDown = true;
    }

    /// <summary>
    /// Leaves isPointerInside alone, so UIButton can pass it to onUp: true for a release over the
    /// element, false for one after dragging out.
    /// </summary>
    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (!interactable || eventData.Button != PointerEventData.InputButton.Left) return;
        isPointerDown = false;
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        if (!interactable) return;
        isPointerInside = true;
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        if (!interactable) return;
        isPointerInside = false;
    }
}
