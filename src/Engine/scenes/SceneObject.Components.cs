using System.Reflection;

namespace Engine.Scenes;

public sealed partial class SceneObject
{
    public T AddComponent<T>() where T : Component, new() => (T)Add(new T());

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a concrete component type", nameof(type));
        return Add((Component)Activator.CreateInstance(type)!);
    }

    private Component Add(Component component)
    {
        if (component is Engine.Scenes.Transform) throw new InvalidOperationException("an object has exactly one transform");
        component.Attach(this);
        _components.Add(component);
        World.ComponentsSeen(_components.Count);
        component.UiChanged();
        if (_activeInHierarchy)
        {
            component.OnOwnerActivationChanged(true);
            Lifecycle.Activate(component);
        }
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (!c.IsDestroyed && c is T t) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in _components)
            if (!c.IsDestroyed && type.IsInstanceOfType(c)) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var c in _components)
            if (!c.IsDestroyed && c is T t) results.Add(t);
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list.ToArray();
    }

    /// <summary>This object first, then its descendants depth first; inactive ones only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !_activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in Transform.ChildList)
        {
            var found = child.SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(list, includeInactive);
        return list.ToArray();
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !_activeInHierarchy) return;
        GetComponents(results);
        foreach (var child in Transform.ChildList) child.SceneObject.GetComponentsInChildren(results, includeInactive);
    }

    /// <summary>This object first, then its ancestors.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var o = t.SceneObject;
            if (!includeInactive && !o._activeInHierarchy) continue;
            var found = o.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>
    /// Calls the method of that name (no parameter, or one parameter when <paramref name="argument"/> is given)
    /// on every component of this object that has one; components without it are skipped.
    /// </summary>
    public void SendMessage(string methodName, object? argument = null)
    {
        // a pooled object replays its start-up this way each time it is reused: no copy of the list, no reflection per call
        var components = World.RentComponentList();
        components.AddRange(_components);
        foreach (var c in components)
        {
            if (c.IsDestroyed) continue;
            var target = MessageTarget.Of(c.GetType(), methodName);
            if (target == null) continue;
            try
            {
                target.Call(c, argument);
            }
            catch (Exception ex)
            {
                World.ReportException(ex is TargetInvocationException { InnerException: { } inner } ? inner : ex, $"{c.GetType().Name}.{methodName} on {Name}");
            }
        }
        World.ReturnComponentList(components);
    }

    /// <summary>
    /// Finds what <see cref="SendMessage"/> of that name would call on this object's components, without calling
    /// it: an object that will get the message each time it is reused pays the look-up when it is made.
    /// </summary>
    public void PrepareMessage(string methodName)
    {
        foreach (var c in _components)
            MessageTarget.Of(c.GetType(), methodName);
    }

    /// <summary><see cref="SendMessage"/> on this object and every active descendant.</summary>
    public void BroadcastMessage(string methodName, object? argument = null)
    {
        if (!_activeInHierarchy) return;
        SendMessage(methodName, argument);
        foreach (var child in Transform.ChildList.ToArray()) child.SceneObject.BroadcastMessage(methodName, argument);
    }
}
