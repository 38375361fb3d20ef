using System.Diagnostics.CodeAnalysis;

namespace Engine.Scenes;

/// <summary>Anything attached to a scene object. A component belongs to exactly one object for its whole life.</summary>
public abstract class Component
{
    private SceneObject? _sceneObject;

    public SceneObject SceneObject => _sceneObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object");
    public Transform Transform => SceneObject.Transform;
    public World World => SceneObject.World;
    public string Name => SceneObject.Name;

    /// <summary>True once the component or its object was destroyed; such a component counts as absent.</summary>
    public bool IsDestroyed { get; internal set; }

    internal bool Awoken { get; set; }

    internal void Attach(SceneObject owner) => _sceneObject = owner;

    /// <summary>
    /// Tells the world's UI that this component changed what it draws or hits; nothing before it is attached.
    /// Only UI components and components of rectangles can (a group or canvas may sit on a plain object).
    /// </summary>
    internal void UiChanged()
    {
        if (_sceneObject is { } owner && (this is UIBehaviour || owner.Transform is RectTransform)) owner.World.UiChanged();
    }

    internal Component ShallowCopy() => (Component)MemberwiseClone();

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentInParent<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentsInChildren<T>(includeInactive);

    public bool CompareTag(string tag) => SceneObject.Tag == tag;

    public override string ToString() => _sceneObject == null ? GetType().Name : $"{_sceneObject.Name} ({GetType().Name})";

    /// <summary>Engine-side reaction to the owner becoming active or inactive in the hierarchy (before behaviour hooks see it).</summary>
    internal virtual void OnOwnerActivationChanged(bool active) { }

    /// <summary>Called on a shallow copy once its references are remapped; lets it take its own copies of mutable state.</summary>
    internal virtual void OnCopied(IReadOnlyDictionary<object, object> map) { }
}

public static class ComponentExtensions
{
    /// <summary>Present and not destroyed: the engine notion of a live reference.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };
}
