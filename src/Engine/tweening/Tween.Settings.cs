using System.Numerics;

namespace Engine.Tweening;

// Fluent settings. Each returns the handle so calls chain; on an inert handle they do nothing.
// Settings that shape the start value (relative, from, speed-based) must come before the tween starts.
public readonly partial struct Tween
{
    /// <param name="overshootOrAmplitude">Back overshoot, elastic amplitude or flash count (see <see cref="EaseFunctions.Evaluate"/>).</param>
    public Tween SetEase(Ease ease, float overshootOrAmplitude = EaseFunctions.DefaultOvershoot, float period = 0f)
    {
        if (Live is { } t)
        {
            t.Ease = ease == Ease.Unset ? t.System.DefaultEase : ease;
            t.Amplitude = overshootOrAmplitude;
            t.Period = period;
            t.CustomEase = null;
        }
        return this;
    }

    /// <summary>A curve of the caller's: normalised time in, eased fraction out.</summary>
    public Tween SetEase(Func<float, float> curve)
    {
        if (Live is { } t)
        {
            t.Ease = Ease.INTERNAL_Custom;
            t.CustomEase = curve;
        }
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        if (Live is { } t) t.Delay = MathF.Max(0f, seconds);
        return this;
    }

    /// <param name="loops">Number of loops; -1 for endless. 0 counts as 1.</param>
    public Tween SetLoops(int loops, LoopType loopType = LoopType.Restart)
    {
        if (Live is { } t)
        {
            t.Loops = loops < 0 ? -1 : Math.Max(1, loops);
            t.LoopType = loopType;
        }
        return this;
    }

    /// <summary>The end value is added to the start value (tween by, not to).</summary>
    public Tween SetRelative(bool relative = true)
    {
        if (Live is { } t) t.IsRelative = relative;
        return this;
    }

    /// <summary>Runs from the given value to the current one; the target shows the from value at once, delay or not.
    /// Set relative first if wanted.</summary>
    public Tween From()
    {
        if (Live is { } t)
        {
            t.IsFrom = true;
            t.CaptureNow();
        }
        return this;
    }

    /// <summary>The duration given was a speed (units, or degrees, per second); the tween lasts distance / speed.</summary>
    public Tween SetSpeedBased(bool speedBased = true)
    {
        if (Live is { } t) t.IsSpeedBased = speedBased;
        return this;
    }

    /// <param name="independentUpdate">Real time: keeps running while the time scale is 0. Ignored on the physics step.</param>
    public Tween SetUpdate(UpdateType updateType, bool independentUpdate = false)
    {
        if (Live is { } t)
        {
            t.UpdateType = updateType;
            t.IsIndependent = independentUpdate;
        }
        return this;
    }

    public Tween SetUpdate(bool independentUpdate) => SetUpdate(UpdateType.Normal, independentUpdate);

    /// <summary>This tween's own speed factor, on top of the world's time scale.</summary>
    public Tween SetTimeScale(float timeScale)
    {
        if (Live is { } t) t.TimeScale = MathF.Max(0f, timeScale);
        return this;
    }

    /// <summary>The object kills and queries by target find this tween under. A destroyed component or scene object
    /// as target ends the tween quietly.</summary>
    public Tween SetTarget(object? target)
    {
        Live?.SetTarget(target);
        return this;
    }

    /// <summary>Path tweens: face along the path, <paramref name="lookAhead"/> of its length ahead (0..1), +Y towards
    /// <paramref name="up"/> (world up by default).</summary>
    public Tween SetLookAhead(float lookAhead, Vector3? up = null)
    {
        if (Live is { } t && !(t is PathTween path && path.SetLookAhead(lookAhead, up ?? Vector3.UnitY)))
            EngineLog.Warning("look-ahead applies only to path tweens that move a transform or a body");
        return this;
    }

    public Tween OnStart(Action? callback)
    {
        if (Live is { } t) t.OnStart = callback;
        return this;
    }

    public Tween OnUpdate(Action? callback)
    {
        if (Live is { } t) t.OnUpdate = callback;
        return this;
    }

    /// <summary>At the end of every loop, the last included.</summary>
    public Tween OnStepComplete(Action? callback)
    {
        if (Live is { } t) t.OnStepComplete = callback;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        if (Live is { } t) t.OnComplete = callback;
        return this;
    }

    /// <summary>When the tween dies: after completing, or when killed (not when its target was destroyed).</summary>
    public Tween OnKill(Action? callback)
    {
        if (Live is { } t) t.OnKill = callback;
        return this;
    }
}
