using Engine;

namespace Zorbel.UI;

/// <summary>
/// The framework's button: turns pointer input into <see cref="onDown"/>, <see cref="onUp"/>,
/// <see cref="onRollOver"/>, <see cref="onRollOut"/> and <see cref="onClick"/>. A tap fires onDown, then
/// onUp(true), then onClick. While forbidden it ignores all input and is drawn with the gray material.
/// </summary>
public partial class UIButton : UISelectable, IPointerClickHandler
{
    public const string DefaultMaterialPath = "ZorbelMatUIDefault";
    public const string GrayMaterialPath = "ZorbelMatUIDefaultGray";

    public bool m_Forbidden;
    public ButtonEvent onDown = new();
    public ButtonTouchUpEvent onUp = new();
    public ButtonEvent onRollOver = new();
    public ButtonEvent onRollOut = new();
    public ButtonEvent onClick = new();

    /// <summary>Silences the button and swaps in the matching material at once.</summary>
    public bool forbidden
    {
        get => m_Forbidden;
        set
        {
            m_Forbidden = value;
            ApplyMaterial();
        }
    }

    /// <summary>Silences the button without changing its look.</summary>
    public bool forbiddenNoColor
    {
        get => m_Forbidden;
        set => m_Forbidden = value;
    }

    public override bool interactable
    {
        get => !m_Forbidden && m_Interactable;
        set
        {
            if (!m_Forbidden) base.interactable = value;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        ApplyMaterial();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        onClick.RemoveAllListeners();
        onDown.RemoveAllListeners();
        onRollOut.RemoveAllListeners();
        onRollOver.RemoveAllListeners();
        onUp.RemoveAllListeners();
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        if (m_Forbidden) return;
        base.OnPointerDown(eventData);
        if (!isPointerDown) return;
        OnPointerDownEffect();
        onDown.Invoke();
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        if (m_Forbidden) return;
        base.OnPointerUp(eventData);
        if (isPointerDown) return;
        OnPointerUpEffect();
        onUp.Invoke(isPointerInside);
    }

    public override void OnPointerEnter(PointerEventData eventData)
    {
        if (m_Forbidden) return;
        base.OnPointerEnter(eventData);
        if (!isPointerInside) return;
        if (!isPointerDown || m_RollOutBreak) OnPointerEnterEffect();
        onRollOver.Invoke();
    }

    public override void OnPointerExit(PointerEventData eventData)
    {
        if (m_Forbidden) return;
        base.OnPointerExit(eventData);
        if (isPointerInside) return;
        if (!isPointerDown || m_RollOutBreak) OnPointerExitEffect();
        onRollOut.Invoke();
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (m_Forbidden || eventData.Button != PointerEventData.InputButton.Left || isPointerDown) return;
        onClick.Invoke();
    }

    /// <summary>The gray material when forbidden, else the default one, on the images and texts of this object and its direct children.</summary>
    private void ApplyMaterial()
    {
        var material = World.Resources.Load<Material>(m_Forbidden ? GrayMaterialPath : DefaultMaterialPath);
        SetMaterial(SceneObject, material);
        foreach (var child in Transform.Children) SetMaterial(child.SceneObject, material);
    }

    private static void SetMaterial(SceneObject obj, Material? material)
    {
        if (obj.GetComponent<Image>() is { } image) image.Material = material;
        if (obj.GetComponent<Text>() is { } text) text.Material = material;
    }
}
