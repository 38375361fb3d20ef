using Engine;

/// <summary>
/// Vibration feedback behind the player's switch. The switch is stored as "game.vibrate": 1 when
/// vibration is off, 0 (the default) when it is on. The component holds the platform haptics open while enabled.
/// </summary>
public sealed class MMVibration : Behaviour
{
    private const string VibrateKey = "game.vibrate";

    /// <summary>The stored value once read; −1 until then.</summary>
    private static int m_IsActive
    {
        get => FrameworkContext.Current.Vibration;
        set => FrameworkContext.Current.Vibration = value;
    }

    public static bool active
    {
        get
        {
            if (m_IsActive == -1) m_IsActive = CurrentWorld.Settings.GetInt(VibrateKey, 0);
            return m_IsActive == 0;
        }
        set
        {
            if (value == active) return;
            m_IsActive = value ? 0 : 1;
            CurrentWorld.Settings.SetInt(VibrateKey, m_IsActive);
        }
    }

    public static void Shake(HapticTypes type)
    {
        if (!active) return;
        var haptics = CurrentWorld.Haptics;
        if (type == HapticTypes.common) haptics.Vibrate();
        else haptics.Haptic(PatternOf(type));
    }

    // Opened on every enabling, not only at creation, so a re-enabled component does not shake released haptics.
    protected override void OnEnable() => World.Haptics.Initialize();

    protected override void OnDisable() => World.Haptics.Release();

    private static World CurrentWorld => World.Current ?? throw new InvalidOperationException("no current world");

    private static HapticPattern PatternOf(HapticTypes type) => type switch
    {
        HapticTypes.Selection => HapticPattern.Selection,
        HapticTypes.Success => HapticPattern.Success,
        HapticTypes.Warning => HapticPattern.Warning,
        HapticTypes.Failure => HapticPattern.Failure,
        HapticTypes.LightImpact => HapticPattern.LightImpact,
        HapticTypes.MediumImpact => HapticPattern.MediumImpact,
        HapticTypes.HeavyImpact => HapticPattern.HeavyImpact,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "no haptic pattern for this type"),
    };
}
