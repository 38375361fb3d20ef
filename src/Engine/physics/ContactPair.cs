namespace Engine.Physics;

internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}

/// <summary>
/// Two colliders touching (or overlapping, for a trigger pair); <see cref="A"/> has the lower id.
/// Pairs are pooled by the tracker, so beginning a contact in steady play allocates nothing.
/// </summary>
internal sealed class ContactPair
{
    public Collider A { get; private set; } = null!;
    public Collider B { get; private set; } = null!;
    public bool IsTrigger { get; private set; }
    /// <summary>The rigid body objects of A and B when the pair began, so an exit after a detach still reaches them.</summary>
    public SceneObject? BodyObjectA { get; private set; }
    public SceneObject? BodyObjectB { get; private set; }
    /// <summary>What A's side is told (the other is B), and the reverse; created for the first solid contact of this instance.</summary>
    public Collision? ForA { get; private set; }
    public Collision? ForB { get; private set; }

    public long LastSeenStep { get; set; }
    public bool Entered { get; set; }
    /// <summary>Link in the tracker's list of free pairs or of pairs ended this step.</summary>
    public ContactPair? Next { get; set; }

    public ContactPair Begin(Collider a, Collider b, bool isTrigger)
    {
        A = a;
        B = b;
        IsTrigger = isTrigger;
        BodyObjectA = a.AttachedRigidbody?.SceneObject;
        BodyObjectB = b.AttachedRigidbody?.SceneObject;
        Entered = false;
        LastSeenStep = -1;
        Next = null;
        if (!isTrigger)
        {
            if (ForA == null) ForA = new Collision(a, b); else ForA.Reset(a, b);
            if (ForB == null) ForB = new Collision(b, a); else ForB.Reset(b, a);
        }
        return this;
    }

    public static long KeyOf(Collider a, Collider b) =>
        a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;
}
