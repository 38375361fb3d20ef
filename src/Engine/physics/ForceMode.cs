namespace Engine.Physics;

/// <summary>How an added force changes a body's velocity.</summary>
public enum ForceMode
{
    /// <summary>Newtons, acting over one physics step (Δv = F·dt/m).</summary>
    Force,
    /// <summary>Continuous acceleration over one step, ignoring mass (Δv = a·dt).</summary>
    Acceleration,
    /// <summary>Newton-seconds at once (Δv = J/m).</summary>
    Impulse,
    /// <summary>A change of velocity at once, ignoring mass.</summary>
    VelocityChange,
}
