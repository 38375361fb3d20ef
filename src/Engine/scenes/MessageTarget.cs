using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Scenes;

/// <summary>
/// The method a message of one name reaches on one component type, found once: a method taking nothing and
/// returning nothing is called through a delegate made then, others through reflection.
/// </summary>
internal sealed class MessageTarget
{
    private readonly MethodInfo _method;
    private readonly int _parameters;
    private readonly Action<Component>? _call;

    private MessageTarget(MethodInfo method, Type declaring)
    {
        _method = method;
        _parameters = method.GetParameters().Length;
        _call = OpenCall.TryBind<Component>(method, declaring);
    }

    private static readonly ConcurrentDictionary<(Type, string), MessageTarget?> Found = new();

    /// <summary>What a message of <paramref name="name"/> reaches on <paramref name="type"/>, looked up once per pair; null for nothing.</summary>
    public static MessageTarget? Of(Type type, string name) => Found.GetOrAdd((type, name), static key => Find(key.Item1, key.Item2));

    private static MessageTarget? Find(Type type, string name)
    {
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (m.Name == name && m.GetParameters().Length <= 1) return new MessageTarget(m, t);
        }
        return null;
    }

    public void Call(Component component, object? argument)
    {
        if (_call != null) _call(component);
        else _method.Invoke(component, _parameters == 0 ? null : [argument]);
    }
}
