namespace Engine;

internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}

/// <summary>Two colliders touching (or overlapping, for a trigger pair); <see cref="A"/> has the lower id.</summary>
internal sealed class ContactPair
{
    public ContactPair(Collider a, Collider b, bool isTrigger)
    {
        A = a;
        B = b;
        IsTrigger = isTrigger;
        BodyObjectA = a.AttachedRigidbody?.SceneObject;
        BodyObjectB = b.AttachedRigidbody?.SceneObject;
        if (isTrigger) return;
        ForA = new Collision(a, b);
        ForB = new Collision(b, a);
    }

    public Collider A { get; }
    public Collider B { get; }
    public bool IsTrigger { get; }
    /// <summary>The rigid body objects of A and B when the pair began, so an exit after a detach still reaches them.</summary>
    public SceneObject? BodyObjectA { get; }
    public SceneObject? BodyObjectB { get; }
    /// <summary>What A's side is told (the other is B), and the reverse; absent for trigger pairs.</summary>
    public Collision? ForA { get; }
    public Collision? ForB { get; }

    public long LastSeenStep { get; set; } = -1;
    public bool Entered { get; set; }

    public static long KeyOf(Collider a, Collider b) =>
        a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;
}
