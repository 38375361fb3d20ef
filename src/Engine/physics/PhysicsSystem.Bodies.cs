namespace Engine.Physics;

/// <summary>
/// Which body each collider belongs to. A collider joins the nearest enabled rigid body on its object or an
/// ancestor, else the static body of its own object. Changes take effect at once; contacts they end are
/// reported after the next step. A static body whose colliders all left stays with its live object, out of the
/// step, so a pooled object switched on again gets it (and its colliders their shapes) back instead of new ones;
/// it is dropped when the object is destroyed.
/// </summary>
public sealed partial class PhysicsSystem
{
    private readonly Dictionary<SceneObject, PhysicsBody> _staticBodies = new();
    private readonly Dictionary<SceneObject, PhysicsBody> _emptyStaticBodies = new();
    private readonly List<Collider> _triggers = new();

    internal void Attach(Collider collider)
    {
        if (collider.Body != null || !collider.IsActiveAndEnabled) return;
        var body = OwnerOf(collider)?.Body ?? StaticBodyOf(collider.SceneObject);
        body.Add(collider);
        body.EditedInStep = _contacts.Step;
        _contacts.ShapeAdded(collider.Shape!);
        if (collider.IsTrigger) _triggers.Add(collider);
    }

    internal void Detach(Collider collider)
    {
        if (collider.Body is not { } body) return;
        if (collider.Shape != null) _contacts.ShapeRemoved(collider.Shape);
        body.Remove(collider);
        body.EditedInStep = _contacts.Step;
        _triggers.Remove(collider);
        if (body.IsStatic && body.Colliders.Count == 0)
        {
            _staticBodies.Remove(body.Owner);
            if (body.Owner.IsDestroyed) DropBody(body);
            else
            {
                _bodies.Remove(body);
                _emptyStaticBodies.Add(body.Owner, body);
            }
        }
    }

    /// <summary>Drops the empty static body kept for an object whose collider is destroyed (one destroyed while switched off never detaches again).</summary>
    internal void Forget(SceneObject owner)
    {
        if (!_emptyStaticBodies.Remove(owner, out var body)) return;
        _jitter.Remove(body.Jitter);
    }

    internal void Reattach(Collider collider)
    {
        Detach(collider);
        Attach(collider);
    }

    internal void AddBody(Rigidbody rigidbody)
    {
        if (rigidbody.Body != null) return;
        var body = new PhysicsBody(_jitter, rigidbody.SceneObject, rigidbody);
        _bodies.Add(body);
        rigidbody.BindBody(body);
        // Colliders already attached elsewhere (static, or an outer body) move over to this one.
        foreach (var collider in rigidbody.SceneObject.GetComponentsInChildren<Collider>())
            if (collider.Body != null && collider.Body != body && OwnerOf(collider) == rigidbody) Reattach(collider);
    }

    internal void RemoveBody(Rigidbody rigidbody)
    {
        if (rigidbody.Body is not { } body) return;
        var orphans = body.Colliders.ToArray();
        foreach (var collider in orphans) Detach(collider);
        rigidbody.UnbindBody();
        DropBody(body);
        // A collider still live (only the rigid body went) falls back to an outer body or a static one.
        foreach (var collider in orphans) Attach(collider);
    }

    private void DropBody(PhysicsBody body)
    {
        _bodies.Remove(body);
        _jitter.Remove(body.Jitter);
    }

    private PhysicsBody StaticBodyOf(SceneObject owner)
    {
        if (_staticBodies.TryGetValue(owner, out var body)) return body;
        if (_emptyStaticBodies.Remove(owner, out body)) body.TeleportToTransform();
        else body = new PhysicsBody(_jitter, owner, null);
        _staticBodies.Add(owner, body);
        _bodies.Add(body);
        return body;
    }

    private static Rigidbody? OwnerOf(Collider collider)
    {
        for (var t = collider.Transform; t != null; t = t.Parent)
        {
            // by index: a collider is attached each time it is switched on, and a boxed enumerator would allocate then
            var components = t.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is Rigidbody { Body: not null } rb) return rb;
        }
        return null;
    }
}
