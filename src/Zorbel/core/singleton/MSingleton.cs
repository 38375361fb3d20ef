/*
 * Forwards singleton calls for T to the one SingletonHolder registered under that type in the
 * current FrameworkContext. State is looked up on each call instead of being cached in a static
 * field, so a change of context is picked up. The component bases call _Awake and _Destroy from
 * their Awake and OnDestroy, which drives the holder's instance count.
 */
namespace Zorbel;

/// <summary>The singleton state of T in the <see cref="MComponent"/> family, kept per run.</summary>
public static class MSingleton<T> where T : MSingletonComponent<T>
{
    internal static SingletonHolder<T> State => SingletonHolder<T>.Of(SingletonFamily.M);

    public static T? GetSingleton(bool autoCreate, bool searchInObjectHierarchy, bool throwErrorIfNotFound) =>
        State.GetSingleton(autoCreate, searchInObjectHierarchy, throwErrorIfNotFound);

    public static T? AddSingleton() => State.AddSingleton();

    internal static void _Awake(T instance) => State._Awake(instance);
    internal static void _Destroy() => State._Destroy();
    internal static void _AwakeSingleton(T instance) => State._AwakeSingleton(instance);
}

/// <summary>The singleton state of T in the <see cref="UIComponent"/> family, kept per run.</summary>
public static class UISingleton<T> where T : UISingletonComponent<T>
{
    internal static SingletonHolder<T> State => SingletonHolder<T>.Of(SingletonFamily.UI);

    /// <summary>
    /// Takes the flags in another order than MSingleton and rearranges them for the holder: (false,
    /// false, true) here searches without creating or logging.
    /// </summary>
    public static T? GetSingleton(bool throwErrorIfNotFound, bool autoCreate, bool searchInObjectHierarchy) =>
        State.GetSingleton(autoCreate, searchInObjectHierarchy, throwErrorIfNotFound);

    public static T? AddSingleton() => State.AddSingleton();

    internal static void _Awake(T instance) => State._Awake(instance);
    internal static void _Destroy() => State._Destroy();
    internal static void _AwakeSingleton(T instance) => State._AwakeSingleton(instance);
}
