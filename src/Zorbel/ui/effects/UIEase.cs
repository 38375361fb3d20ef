namespace Zorbel.UI;

/// <summary>The eases the framework's tween functions accept; the values match the engine's <see cref="Engine.Tweening.Ease"/>.</summary>
public enum UIEase
{
    Unset = 0,
    Linear = 1,
    InSine = 2,
    OutSine = 3,
    InOutSine = 4,
    InQuad = 5,
    OutQuad = 6,
    InOutQuad = 7,
    InCubic = 8,
    OutCubic = 9,
    InOutCubic = 10,
    InQuart = 11,
    OutQuart = 12,
    InOutQuart = 13,
    InQuint = 14,
    OutQuint = 15,
    InOutQuint = 16,
    InExpo = 17,
    OutExpo = 18,
    InOutExpo = 19,
    InCirc = 20,
    OutCirc = 21,
    InOutCirc = 22,
    InElastic = 23,
    OutElastic = 24,
    InOutElastic = 25,
    InBack = 26,
    OutBack = 27,
    InOutBack = 28,
    InBounce = 29,
    OutBounce = 30,
    InOutBounce = 31,
    Flash = 32,
    InFlash = 33,
    OutFlash = 34,
    InOutFlash = 35,
    INTERNAL_Zero = 36,
    INTERNAL_Custom = 37,
}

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
