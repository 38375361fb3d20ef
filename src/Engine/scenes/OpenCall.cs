using System.Reflection;

namespace Engine.Scenes;

/// <summary>A method found by name, taking and returning nothing, called through a delegate made once instead of by reflection per call.</summary>
internal static class OpenCall
{
    /// <summary>
    /// Calls <paramref name="method"/> (declared on <paramref name="declaring"/>) on any <typeparamref name="TBase"/> of that
    /// type; null when it cannot be bound so (it takes something, returns something, or its type is open generic).
    /// </summary>
    public static Action<TBase>? TryBind<TBase>(MethodInfo method, Type declaring) where TBase : class
    {
        if (method.GetParameters().Length != 0 || method.ReturnType != typeof(void) || declaring.ContainsGenericParameters) return null;
        return (Action<TBase>)BindOpen.MakeGenericMethod(typeof(TBase), declaring).Invoke(null, [method])!;
    }

    private static readonly MethodInfo BindOpen = typeof(OpenCall).GetMethod(nameof(Bind), BindingFlags.NonPublic | BindingFlags.Static)!;

    private static Action<TBase> Bind<TBase, T>(MethodInfo method) where T : class
    {
        var call = method.CreateDelegate<Action<T>>();
        return b => call((T)(object)b!);
    }
}
