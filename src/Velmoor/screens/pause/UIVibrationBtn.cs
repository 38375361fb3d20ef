/*
 * Connects the pause panel's vibration switch to the vibration setting, both showing and flipping
 * it.
 */
namespace Velmoor;

/// <summary>The vibration switch: flips <see cref="MMVibration.active"/>.</summary>
public sealed class UIVibrationBtn : UISwitchBtn
{
    public bool active { set => ShowOn(value); }

    protected override bool Flip()
    {
        MMVibration.active = !MMVibration.active;
        return MMVibration.active;
    }
}
