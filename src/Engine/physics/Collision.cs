using System.Numerics;
using System.Runtime.CompilerServices;

namespace Engine.Physics;

/// <summary>A point where two solid colliders touch; the normal points from the other body towards this one.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal, float Impulse);

/// <summary>
/// What a collision hook learns about the other side. One instance per side of a touching pair, refreshed every
/// step and reused for later contacts once this one ends, so a hook must not hold on to it past the call.
/// </summary>
public sealed class Collision
{
    private ContactPoints _contacts;

    internal Collision(Collider self, Collider other) => Reset(self, other);

    internal Collider Self { get; private set; } = null!;

    /// <summary>The other collider.</summary>
    public Collider Collider { get; private set; } = null!;
    /// <summary>The other collider's rigid body, if it has one.</summary>
    public Rigidbody? Rigidbody { get; private set; }
    /// <summary>The other rigid body's object, or the other collider's object when it is static.</summary>
    public SceneObject SceneObject => Rigidbody?.SceneObject ?? Collider.SceneObject;
    public Transform Transform => SceneObject.Transform;

    /// <summary>This body's velocity minus the other's, in metres per second.</summary>
    public Vector3 RelativeVelocity { get; private set; }

    public int ContactCount { get; private set; }
    public ReadOnlySpan<ContactPoint> Contacts => _contacts[..ContactCount];
    public ContactPoint GetContact(int index) =>
        index >= 0 && index < ContactCount ? _contacts[index] : throw new ArgumentOutOfRangeException(nameof(index));

    internal void Reset(Collider self, Collider other)
    {
        Self = self;
        Collider = other;
        Rigidbody = other.AttachedRigidbody;
        RelativeVelocity = default;
        ContactCount = 0;
    }

    internal void BeginUpdate(Vector3 relativeVelocity)
    {
        RelativeVelocity = relativeVelocity;
        ContactCount = 0;
    }

    internal void AddContact(in ContactPoint contact)
    {
        if (ContactCount < ContactPoints.Length) _contacts[ContactCount++] = contact;
    }

    /// <summary>Jitter2 keeps at most four points per pair; held inline so a pair costs no extra arrays.</summary>
    [InlineArray(Length)]
    private struct ContactPoints
    {
        public const int Length = 4;
        private ContactPoint _first;
    }
}
