namespace Engine.Audio;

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

/// <summary>
/// Vibration patterns by type and plain vibration. A user of the haptics initialises them when it is
/// created and releases them when it is disabled. The desktop has no motor.
/// </summary>
public interface IHaptics
{
    void Initialize() { }
    void Release() { }
    void Haptic(HapticPattern pattern);
    void Vibrate();
}

/// <summary>Counts what would have vibrated; headless play and tests use it.</summary>
public sealed class LoggingHaptics : IHaptics
{
    public int Count { get; private set; }
    public HapticPattern? Last { get; private set; }
    public bool IsInitialized { get; private set; }

    public void Initialize() => IsInitialized = true;
    public void Release() => IsInitialized = false;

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
