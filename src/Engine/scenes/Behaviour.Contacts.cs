using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Scenes;

/// <summary>
/// Contact hooks. The physics system calls them on the main loop after the physics step, once per begin
/// and once per end of a contact, and once per step while it lasts (stay); only on active, enabled behaviours
/// of the collider's object and of its rigid body's object.
/// </summary>
public abstract partial class Behaviour
{
    private ContactHooks? _contactHooks;
    internal ContactHooks ContactHooks => _contactHooks ??= ContactHooks.For(GetType());

    protected virtual void OnTriggerEnter(Collider other) { }
    protected virtual void OnTriggerStay(Collider other) { }
    protected virtual void OnTriggerExit(Collider other) { }
    protected virtual void OnCollisionEnter(Collision collision) { }
    protected virtual void OnCollisionStay(Collision collision) { }
    protected virtual void OnCollisionExit(Collision collision) { }

    internal void CallOnTriggerEnter(Collider other) => OnTriggerEnter(other);
    internal void CallOnTriggerStay(Collider other) => OnTriggerStay(other);
    internal void CallOnTriggerExit(Collider other) => OnTriggerExit(other);
    internal void CallOnCollisionEnter(Collision collision) => OnCollisionEnter(collision);
    internal void CallOnCollisionStay(Collision collision) => OnCollisionStay(collision);
    internal void CallOnCollisionExit(Collision collision) => OnCollisionExit(collision);
}

/// <summary>Which contact hooks a behaviour type overrides, so dispatch skips the rest without a call.</summary>
internal sealed class ContactHooks
{
    private static readonly ConcurrentDictionary<Type, ContactHooks> Cache = new();

    public bool TriggerEnter { get; }
    public bool TriggerStay { get; }
    public bool TriggerExit { get; }
    public bool CollisionEnter { get; }
    public bool CollisionStay { get; }
    public bool CollisionExit { get; }
    public bool Any => TriggerEnter || TriggerStay || TriggerExit || CollisionEnter || CollisionStay || CollisionExit;

    private ContactHooks(Type type)
    {
        TriggerEnter = Overrides(type, "OnTriggerEnter", typeof(Collider));
        TriggerStay = Overrides(type, "OnTriggerStay", typeof(Collider));
        TriggerExit = Overrides(type, "OnTriggerExit", typeof(Collider));
        CollisionEnter = Overrides(type, "OnCollisionEnter", typeof(Collision));
        CollisionStay = Overrides(type, "OnCollisionStay", typeof(Collision));
        CollisionExit = Overrides(type, "OnCollisionExit", typeof(Collision));
    }

    public static ContactHooks For(Type type) => Cache.GetOrAdd(type, t => new ContactHooks(t));

    private static bool Overrides(Type type, string name, Type parameter)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, [parameter]);
        return method != null && method.DeclaringType != typeof(Behaviour);
    }
}
