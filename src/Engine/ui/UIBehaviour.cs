namespace Engine.UI;

/// <summary>
/// Base of every UI component: a behaviour that lives on a rectangle. Creation and destruction are the
/// behaviour hooks (<c>Awake</c>, <c>OnDestroy</c>); a derived class that overrides them calls the base first.
/// <see cref="OnRectTransformDimensionsChange"/> runs, while active, whenever the rectangle's size or pivot changes.
/// </summary>
public abstract class UIBehaviour : Behaviour
{
    /// <summary>The object's rectangle, or none for UI services placed on plain objects (the event system).</summary>
    public RectTransform? RectTransform => Transform as RectTransform;

    public bool IsActive() => IsActiveAndEnabled;

    protected virtual void OnRectTransformDimensionsChange() { }

    internal void CallRectTransformDimensionsChange() => OnRectTransformDimensionsChange();

    /// <summary>Sets a switch that the UI's draw list reads, marking the list out of date when the value changes.</summary>
    protected void SetDrawn<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        UiChanged();
    }
}
