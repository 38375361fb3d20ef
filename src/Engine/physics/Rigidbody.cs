using System.Numerics;
using Jitter2.Dynamics;

namespace Engine.Physics;

/// <summary>
/// Makes its object a simulated body: dynamic (gravity, contacts, forces) or kinematic (moved only by code,
/// pushes dynamic bodies, ignores contacts). Colliders on the object and its descendants form its shape.
/// Settings made before the body exists (object inactive, component disabled) are applied when it is created.
/// The transform receives the simulated pose after every physics step.
/// </summary>
public sealed partial class Rigidbody : Behaviour
{
    private bool _isKinematic;
    private bool _useGravity = true;
    private float _mass = 1f;
    private RigidbodyConstraints _constraints;
    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private float _linearDamping;
    private float _angularDamping = 0.005f;

    internal PhysicsBody? Body { get; private set; }
    private RigidBody? Jitter => Body?.Jitter;

    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic == value) return;
            _isKinematic = value;
            if (Jitter is { } j)
            {
                j.MotionType = value ? MotionType.Kinematic : MotionType.Dynamic;
                if (!value) ApplyMass();
                j.SetActivationState(true);
            }
        }
    }

    public bool UseGravity
    {
        get => _useGravity;
        set
        {
            if (_useGravity == value) return;
            _useGravity = value;
            if (Jitter is not { } j) return;
            j.AffectedByGravity = value;
            if (value) j.SetActivationState(true); // a sleeping body would otherwise hang in the air
        }
    }

    /// <summary>Mass in kilograms; inertia follows the attached shapes.</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            _mass = MathF.Max(value, 1e-4f);
            ApplyMass();
        }
    }

    /// <summary>World axes the body may not move along or turn about; held exactly under contacts and forces.</summary>
    public RigidbodyConstraints Constraints
    {
        get => _constraints;
        set
        {
            _constraints = value;
            if (Jitter is { } j) j.AllowedMotion = value.ToAllowedMotion();
        }
    }

    /// <summary>World linear velocity in metres per second. Setting it wakes the body.</summary>
    public Vector3 Velocity
    {
        get => Jitter is { } j ? j.Velocity.ToNumerics() : _velocity;
        set
        {
            _velocity = value;
            if (Jitter is { } j && j.MotionType != MotionType.Static) j.Velocity = value.ToJ();
        }
    }

    /// <summary>World angular velocity in radians per second.</summary>
    public Vector3 AngularVelocity
    {
        get => Jitter is { } j ? j.AngularVelocity.ToNumerics() : _angularVelocity;
        set
        {
            _angularVelocity = value;
            if (Jitter is { } j && j.MotionType != MotionType.Static) j.AngularVelocity = value.ToJ();
        }
    }

    /// <summary>Fraction of the linear velocity lost each step, in [0, 1]; none by default, so a pushed body coasts.</summary>
    public float LinearDamping
    {
        get => _linearDamping;
        set { _linearDamping = Math.Clamp(value, 0f, 1f); ApplyDamping(); }
    }

    /// <summary>Fraction of the angular velocity lost each step, in [0, 1].</summary>
    public float AngularDamping
    {
        get => _angularDamping;
        set { _angularDamping = Math.Clamp(value, 0f, 1f); ApplyDamping(); }
    }

    public bool IsSleeping => Jitter is { } j && !j.IsActive;

    public void WakeUp() => Jitter?.SetActivationState(true);

    protected override void OnEnable() => PhysicsSystem.Of(World).AddBody(this);
    protected override void OnDisable() => PhysicsSystem.Of(World).RemoveBody(this);

    internal void BindBody(PhysicsBody body)
    {
        Body = body;
        var j = body.Jitter;
        j.MotionType = _isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        j.AffectedByGravity = _useGravity;
        j.AllowedMotion = _constraints.ToAllowedMotion();
        ApplyMass();
        ApplyDamping();
        j.Velocity = _velocity.ToJ();
        j.AngularVelocity = _angularVelocity.ToJ();
    }

    internal void UnbindBody()
    {
        if (Body == null) return;
        // Keep the motion, so re-enabling carries on where it stopped.
        _velocity = Body.Jitter.Velocity.ToNumerics();
        _angularVelocity = Body.Jitter.AngularVelocity.ToNumerics();
        Body = null;
        ClearMoves();
    }

    private void ApplyDamping()
    {
        if (Jitter is { } j) j.Damping = (_linearDamping, _angularDamping);
    }

    internal void ApplyMass()
    {
        if (Jitter is { } j && j.MotionType == MotionType.Dynamic) j.SetMassInertia(_mass);
    }
}
