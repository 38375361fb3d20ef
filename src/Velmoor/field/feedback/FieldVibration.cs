using Engine;

namespace Velmoor;

/// <summary>Haptic types of the game, by their stored meaning.</summary>
public enum HapticTypes
{
    Selection = 0,
    Success = 1,
    Warning = 2,
    Failure = 3,
    LightImpact = 4,
    MediumImpact = 5,
    HeavyImpact = 6,
    common = 7,
}

/// <summary>
/// Stand-in for the vibration switch until the framework's vibration component lands: honours the stored
/// "game.vibrate" switch (1 = off) and plays through the world's haptics.
/// </summary>
internal static class FieldVibration
{
    public const string VibrateKey = "game.vibrate";

    public static void Shake(HapticTypes type)
    {
        if (GameServices.Settings.GetInt(VibrateKey, 0) == 1) return;
        var haptics = World.Current?.Haptics;
        if (haptics == null) return;
        if (type == HapticTypes.common) haptics.Vibrate();
        else haptics.Haptic((HapticPattern)(int)type);
    }
}
