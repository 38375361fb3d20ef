namespace Engine;

public enum HapticPattern
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
    None,
}

/// <summary>Vibration patterns by type and plain vibration. The desktop has no motor: it logs.</summary>
public interface IHaptics
{
    void Haptic(HapticPattern pattern);
    void Vibrate();
}

public sealed class LoggingHaptics : IHaptics
{
    public int Count { get; private set; }
    public HapticPattern? Last { get; private set; }

    public void Haptic(HapticPattern pattern)
    {
        Count++;
        Last = pattern;
    }

    public void Vibrate()
    {
        Count++;
        Last = null;
    }
}
