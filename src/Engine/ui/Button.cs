namespace Engine.UI;

/// <summary>
/// The plain engine button: a click target with one click event. It honours the canvas groups above it
/// (a non-interactable group silences it); the framework's own buttons build their feedback on the raw pointer events.
/// </summary>
public sealed class Button : UIBehaviour, IPointerClickHandler
{
    public bool Interactable { get; set; } = true;

    public event Action? OnClick;

    public bool IsInteractable() => Interactable && CanvasGroup.AllowsInteraction(SceneObject);

    public void RemoveAllListeners() => OnClick = null;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button != PointerEventData.InputButton.Left || !IsInteractable()) return;
        OnClick?.Invoke();
    }
}
