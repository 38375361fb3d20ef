using Engine;

namespace Zorbel;

/// <summary>
/// The state of one singleton class T in one family for one run, and the operations on it. The family holders
/// <see cref="MSingleton{T}"/> and <see cref="UISingleton{T}"/> each own one.
/// </summary>
internal sealed class SingletonHolder<T> where T : Behaviour
{
    private readonly SingletonFamily _family;

    /// <summary>The current instance; a destroyed one counts as absent.</summary>
    public T? _instance;
    /// <summary>The object an instance is cloned from on demand, or the holder made by an automatic creation.</summary>
    public SceneObject? _autoCreateTemplate;
    public int _GlobalInstanceCount;
    public bool _awakeSingletonCalled;

    private SingletonHolder(SingletonFamily family) => _family = family;

    /// <summary>The holder of T in the current run; T belongs to one family only.</summary>
    public static SingletonHolder<T> Of(SingletonFamily family)
    {
        var holders = FrameworkContext.Current.Singletons;
        if (holders.TryGetValue(typeof(T), out var holder)) return (SingletonHolder<T>)holder;
        var made = new SingletonHolder<T>(family);
        holders.Add(typeof(T), made);
        return made;
    }

    private static string ClassName => typeof(T).Name;

    public T? GetSingleton(bool autoCreate, bool searchInObjectHierarchy, bool throwErrorIfNotFound)
    {
        if (_instance.IsAlive()) return _instance;
        var found = searchInObjectHierarchy ? Find() : null;
        if (found != null)
        {
            _AwakeSingleton(found);
        }
        else if (!autoCreate)
        {
            if (throwErrorIfNotFound) EngineLog.Error("在场景中没有发现 " + ClassName + " 组件实例");
            return null;
        }
        else
        {
            found = Create(throwErrorIfNotFound);
            if (found == null) return null;
        }
        _instance = found;
        return found;
    }

    private T? Create(bool throwErrorIfNotFound)
    {
        // A template that was destroyed (the auto-created holder after a scene change) is as good as none.
        if (!_autoCreateTemplate.IsAlive())
        {
            var holder = new SceneObject("GameObject");
            _autoCreateTemplate = holder;
            var created = (T)holder.AddComponent(typeof(T));
            holder.Name = ClassName;
            return created;
        }
        var clone = SceneObject.Instantiate(_autoCreateTemplate);
        clone.Name = _autoCreateTemplate.Name;
        var found = Find();
        if (found == null && throwErrorIfNotFound)
            EngineLog.Error("预制体 " + clone.Name + " 上并没有挂载" + ClassName + "组件");
        return found;
    }

    private T? Find() => _family.FindObjectOfType(typeof(T)) as T;

    public T? AddSingleton()
    {
        if (_autoCreateTemplate == null) return null;
        return _autoCreateTemplate.GetComponent<T>() ?? (T)_autoCreateTemplate.AddComponent(typeof(T));
    }

    public void _Awake(T instance)
    {
        _GlobalInstanceCount++;
        if (_GlobalInstanceCount < 2) _instance = instance;
        else EngineLog.Error(_family.SecondInstanceError + ClassName, instance);
        _AwakeSingleton(instance);
    }

    public void _Destroy()
    {
        if (_GlobalInstanceCount <= 0) return;
        _GlobalInstanceCount--;
        if (_GlobalInstanceCount > 0) return;
        _awakeSingletonCalled = false;
        _instance = null;
    }

    public void _AwakeSingleton(T instance)
    {
        if (_awakeSingletonCalled) return;
        _awakeSingletonCalled = true;
        instance.SceneObject.SendMessage(_family.WakeUpMessage);
    }
}
