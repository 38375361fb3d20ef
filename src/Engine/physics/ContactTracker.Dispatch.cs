namespace Engine.Physics;

/// <summary>
/// Delivers the events of a step to both sides: the behaviours of each collider's object and, when the
/// collider sits on a child of its rigid body, those of the rigid body's object. Only active, enabled
/// behaviours are called; a throwing hook is logged and the rest still run. Components are only removed
/// from an object at the end of a frame, so its list is walked in place; one added by a hook is called too.
/// </summary>
internal sealed partial class ContactTracker
{
    public void Dispatch()
    {
        // Hooks may add or remove colliders; the events of this step were fixed before the first call.
        for (var i = 0; i < _events.Count; i++)
        {
            var (pair, phase) = _events[i];
            if (pair.IsTrigger)
            {
                DeliverTrigger(pair.A, pair.BodyObjectA, pair.B, phase);
                DeliverTrigger(pair.B, pair.BodyObjectB, pair.A, phase);
            }
            else
            {
                DeliverCollision(pair.ForA!, pair.BodyObjectA, phase);
                DeliverCollision(pair.ForB!, pair.BodyObjectB, phase);
            }
        }
        _events.Clear();
        ReleaseEndedPairs();
    }

    private void DeliverTrigger(Collider self, SceneObject? bodyObject, Collider other, ContactPhase phase)
    {
        var own = self.SceneObject;
        DeliverTrigger(own, other, phase);
        if (bodyObject != null && bodyObject != own) DeliverTrigger(bodyObject, other, phase);
    }

    private void DeliverCollision(Collision collision, SceneObject? bodyObject, ContactPhase phase)
    {
        var own = collision.Self.SceneObject;
        DeliverCollision(own, collision, phase);
        if (bodyObject != null && bodyObject != own) DeliverCollision(bodyObject, collision, phase);
    }

    private void DeliverTrigger(SceneObject target, Collider other, ContactPhase phase)
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy) return;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // The cached override flags come first: most components (colliders, bodies) listen to nothing.
            if (components[i] is not Behaviour b || !ListensToTrigger(b.ContactHooks, phase) || !b.IsActiveAndEnabled) continue;
            try
            {
                switch (phase)
                {
                    case ContactPhase.Enter: b.CallOnTriggerEnter(other); break;
                    case ContactPhase.Stay: b.CallOnTriggerStay(other); break;
                    default: b.CallOnTriggerExit(other); break;
                }
            }
            catch (Exception ex)
            {
                _world.ReportException(ex, $"{b.GetType().Name}.OnTrigger{phase} on {target.Name}");
            }
        }
    }

    private void DeliverCollision(SceneObject target, Collision collision, ContactPhase phase)
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy) return;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour b || !ListensToCollision(b.ContactHooks, phase) || !b.IsActiveAndEnabled) continue;
            try
            {
                switch (phase)
                {
                    case ContactPhase.Enter: b.CallOnCollisionEnter(collision); break;
                    case ContactPhase.Stay: b.CallOnCollisionStay(collision); break;
                    default: b.CallOnCollisionExit(collision); break;
                }
            }
            catch (Exception ex)
            {
                _world.ReportException(ex, $"{b.GetType().Name}.OnCollision{phase} on {target.Name}");
            }
        }
    }

    private static bool ListensToTrigger(ContactHooks hooks, ContactPhase phase) => phase switch
    {
        ContactPhase.Enter => hooks.TriggerEnter,
        ContactPhase.Stay => hooks.TriggerStay,
        _ => hooks.TriggerExit,
    };

    private static bool ListensToCollision(ContactHooks hooks, ContactPhase phase) => phase switch
    {
        ContactPhase.Enter => hooks.CollisionEnter,
        ContactPhase.Stay => hooks.CollisionStay,
        _ => hooks.CollisionExit,
    };
}
