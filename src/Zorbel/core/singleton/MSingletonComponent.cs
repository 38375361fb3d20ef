using Engine;

namespace Zorbel;

/// <summary>
/// Base of a manager T of which one live instance is reached anywhere through <see cref="Instance"/>:
/// found in the registry, or created when there is none.
/// </summary>
public abstract class MSingletonComponent<T> : MComponent where T : MSingletonComponent<T>
{
    /// <summary>The live instance, created on demand; none only when the template lacks a T (an error is logged).</summary>
    public static T Instance => MSingleton<T>.GetSingleton(true, true, true)!;

    /// <summary>The live instance if there is one; never creates (logs an error when there is none).</summary>
    public static T? DoesInstanceExist => MSingleton<T>.GetSingleton(false, true, true);

    /// <summary>Activates an inactive instance placed in the active scene, then returns the singleton.</summary>
    public static T? ActivateInstance
    {
        get
        {
            var placed = SingletonSearch.FindPlaced<T>();
            if (placed == null) return MSingleton<T>.GetSingleton(true, true, true);
            placed.SceneObject.SetActive(true);
            return MSingleton<T>.GetSingleton(false, true, true);
        }
    }

    public static T? AddComponent(SceneObject? gameObject)
    {
        if (gameObject == null) return null;
        MSingleton<T>.State._autoCreateTemplate = gameObject;
        return MSingleton<T>.AddSingleton();
    }

    public static void AutoCreate(SceneObject? template)
    {
        if (template == null) EngineLog.Warning("并没有挂载预制体" + typeof(T).Name);
        MSingleton<T>.State._autoCreateTemplate = template;
    }

    protected virtual bool isSingletonObject => true;

    protected override void Awake()
    {
        base.Awake();
        if (isSingletonObject) MSingleton<T>._Awake((T)this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (isSingletonObject) MSingleton<T>._Destroy();
    }
}
