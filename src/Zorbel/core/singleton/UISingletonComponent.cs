using Engine;

namespace Zorbel;

/// <summary>The UI twin of <see cref="MSingletonComponent{T}"/>, over the UI registry.</summary>
public abstract class UISingletonComponent<T> : UIComponent where T : UISingletonComponent<T>
{
    /// <summary>The live instance, created on demand; none only when the template lacks a T (an error is logged).</summary>
    public static T Instance => UISingleton<T>.GetSingleton(true, true, true)!;

    /// <summary>The live instance if there is one; never creates, and stays silent when there is none.</summary>
    public static T? DoesInstanceExist => UISingleton<T>.GetSingleton(false, false, true);

    /// <summary>Activates an inactive instance placed in the active scene, then returns the singleton if any.</summary>
    public static T? ActivateInstance
    {
        get
        {
            if (SingletonSearch.ActiveSceneIsEmpty()) _ = Instance;
            SingletonSearch.FindPlaced<T>()?.SceneObject.SetActive(true);
            return UISingleton<T>.GetSingleton(false, false, true);
        }
    }

    public static T? AddComponent(SceneObject? gameObject)
    {
        if (gameObject == null) return null;
        UISingleton<T>.State._autoCreateTemplate = gameObject;
        return UISingleton<T>.AddSingleton();
    }

    public static void AutoCreate(SceneObject? template)
    {
        if (template == null) EngineLog.Warning("并没有挂载预制体" + typeof(T).Name);
        UISingleton<T>.State._autoCreateTemplate = template;
    }

    protected virtual bool isSingletonObject => true;

    protected override void Awake()
    {
        base.Awake();
        if (isSingletonObject) UISingleton<T>._Awake((T)this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (isSingletonObject) UISingleton<T>._Destroy();
    }
}
