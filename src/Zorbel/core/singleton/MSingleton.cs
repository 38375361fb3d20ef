namespace Zorbel;

/// <summary>Class-level singleton state of T in the <see cref="MComponent"/> family.</summary>
public static class MSingleton<T> where T : MSingletonComponent<T>
{
    internal static readonly SingletonHolder<T> State = new(SingletonFamily.M);

    public static T? GetSingleton(bool autoCreate, bool searchInObjectHierarchy, bool throwErrorIfNotFound) =>
        State.GetSingleton(autoCreate, searchInObjectHierarchy, throwErrorIfNotFound);

    public static T? AddSingleton() => State.AddSingleton();

    internal static void _Awake(T instance) => State._Awake(instance);
    internal static void _Destroy() => State._Destroy();
    internal static void _AwakeSingleton(T instance) => State._AwakeSingleton(instance);
}

/// <summary>Class-level singleton state of T in the <see cref="UIComponent"/> family.</summary>
public static class UISingleton<T> where T : UISingletonComponent<T>
{
    internal static readonly SingletonHolder<T> State = new(SingletonFamily.UI);

    public static T? GetSingleton(bool throwErrorIfNotFound, bool autoCreate, bool searchInObjectHierarchy) =>
        State.GetSingleton(autoCreate, searchInObjectHierarchy, throwErrorIfNotFound);

    public static T? AddSingleton() => State.AddSingleton();

    internal static void _Awake(T instance) => State._Awake(instance);
    internal static void _Destroy() => State._Destroy();
    internal static void _AwakeSingleton(T instance) => State._AwakeSingleton(instance);
}
