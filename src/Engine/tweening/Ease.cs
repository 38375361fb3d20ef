namespace Engine.Tweening;

/// <summary>
/// Easing curves; the framework names them UIEase for its tween functions.
/// In/Out/InOut families are Penner's equations; the flash family blinks between start and end.
/// </summary>
public enum Ease
{
    /// <summary>Use the tween system's default ease.</summary>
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
    /// <summary>Jumps to the end at once.</summary>
    INTERNAL_Zero = 36,
    /// <summary>A curve given by the caller; evaluated without one it is linear.</summary>
    INTERNAL_Custom = 37,
}

/// <summary>What a tween does when a loop ends and more remain.</summary>
public enum LoopType
{
    /// <summary>Start the next loop from the start value.</summary>
    Restart,
    /// <summary>Play the next loop backwards.</summary>
    Yoyo,
    /// <summary>Start the next loop where the last ended, adding the change again.</summary>
    Incremental,
}

/// <summary>Which world phase advances a tween.</summary>
public enum UpdateType
{
    /// <summary>Once per frame, after behaviour updates; game or real time.</summary>
    Normal,
    /// <summary>On every physics step, by the fixed step length (game time).</summary>
    Fixed,
}

/// <summary>How a rotation tween reads its angles.</summary>
public enum RotateMode
{
    /// <summary>Shortest way to the end rotation; never more than 180°.</summary>
    Fast,
    /// <summary>Angles tweened as numbers from the current ones, so (0, 360, 0) from zero is a full turn.</summary>
    FastBeyond360,
    /// <summary>The angles are added about the world axes.</summary>
    WorldAxisAdd,
    /// <summary>The angles are added about the object's own axes.</summary>
    LocalAxisAdd,
}
