namespace Zorbel.UI;

/// <summary>How a panel effect animates; the panel flow slides in from the left and out to the right.</summary>
public enum PanelEffectType
{
    zoom = 0,
    fade = 1,
    slide_left = 2,
    slide_right = 3,
    slide_up = 4,
    slide_down = 5,
    slide_random = 6,
}
