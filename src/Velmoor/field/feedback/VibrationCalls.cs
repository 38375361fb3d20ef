namespace Velmoor;

/// <summary>
/// The play field's one door to vibration, so the field does not depend on the vibration component's home
/// while that is being built; it becomes a call of MMVibration.Shake.
/// </summary>
internal static class VibrationCalls
{
    public static void Shake(HapticTypes type) => FieldVibration.Shake(type);
}
