using Engine;

namespace Zorbel;

/// <summary>
/// One family's map from class to its live components. A component is filed under its own class and every
/// ancestor below the family base, so a query for an intermediate class finds all its subclasses.
/// Containers are never dropped once created, even when they empty.
/// </summary>
internal sealed class ComponentRegistry
{
    private readonly Dictionary<Type, InstanceContainer> _instanceContainers = new();
    private readonly Type _baseClass;
    private readonly RegistryTexts _texts;

    public ComponentRegistry(Type baseClass, RegistryTexts texts)
    {
        _baseClass = baseClass;
        _texts = texts;
    }

    public void Register(Behaviour component, RegistrationFlags flags)
    {
        if (flags.isRegistered)
        {
            EngineLog.Warning(_texts.CreationWarningPrefix + component.Name, component);
            return;
        }
        foreach (var c in ClassesOf(component))
            if (!ContainerOf(c).Add(component)) EngineLog.Error(_texts.DoubleRegistrationError, component);
        flags.isRegistered = true;
        flags.isUnregistered = false;
    }

    public void Unregister(Behaviour component, RegistrationFlags flags)
    {
        if (flags.isRegistered && !flags.isUnregistered)
        {
            foreach (var c in ClassesOf(component))
                if (!ContainerOf(c).Remove(component))
                    EngineLog.Error(_texts.RemovalErrorNamesObject ? _texts.RemovalError + component.Name : _texts.RemovalError, component);
            flags.isRegistered = false;
            flags.isUnregistered = true;
        }
        else if (flags.isRegistered == flags.isUnregistered)
        {
            EngineLog.Warning($"{_texts.DestructionWarningPrefix}{component.Name} 注册:{flags.isRegistered} 注销:{flags.isUnregistered}", component);
        }
    }

    // The run-time class and its ancestors, stopping before the family base (which is never a key).
    private IEnumerable<Type> ClassesOf(object component)
    {
        for (var c = component.GetType(); c != null && c != _baseClass; c = c.BaseType)
            yield return c;
    }

    private InstanceContainer ContainerOf(Type type)
    {
        if (!_instanceContainers.TryGetValue(type, out var container))
        {
            container = new InstanceContainer();
            _instanceContainers[type] = container;
        }
        return container;
    }

    public T? FindObjectOfType<T>() where T : class =>
        _instanceContainers.TryGetValue(typeof(T), out var c) && c.Count > 0 ? (T?)c.First() : null;

    public T[] FindObjectsOfType<T>() where T : class =>
        _instanceContainers.TryGetValue(typeof(T), out var c) ? c.Members.Cast<T>().ToArray() : [];

    public object[] FindObjectsOfType(Type type) =>
        _instanceContainers.TryGetValue(type, out var c) ? c.Members.ToArray() : [];

    public int FindObjectsNumOfType<T>() => _instanceContainers.TryGetValue(typeof(T), out var c) ? c.Count : 0;

    public bool HasContainer(Type type) => _instanceContainers.ContainsKey(type);

    public void Clear() => _instanceContainers.Clear();
}
