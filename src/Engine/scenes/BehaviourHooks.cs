/*
 * Works out by reflection which frame hooks a behaviour type supplies and keeps the answer per
 * type, so that FrameLists.Register can choose lists without repeating the look-up.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Scenes;

/// <summary>Which per-frame hooks a behaviour type overrides; only those types join the frame lists.</summary>
internal sealed class BehaviourHooks
{
    private static readonly ConcurrentDictionary<Type, BehaviourHooks> Cache = new();

    public bool Update { get; }
    public bool LateUpdate { get; }
    public bool FixedUpdate { get; }

    private BehaviourHooks(Type type)
    {
        Update = Overrides(type, "Update");
        LateUpdate = Overrides(type, "LateUpdate");
        FixedUpdate = Overrides(type, "FixedUpdate");
    }

    public static BehaviourHooks For(Type type) => Cache.GetOrAdd(type, t => new BehaviourHooks(t));

    private static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        // An override on an intermediate base class counts too; only a method still declared by
        // Behaviour itself means there is nothing to call.
        return method != null && method.DeclaringType != typeof(Behaviour);
    }
}
