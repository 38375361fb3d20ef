namespace Engine.Tweening;

// Time, loops, completion and killing. Every callback may kill or complete this or any other tween:
// after each one the version is compared, and a changed version means the tween is gone.
internal abstract partial class TweenBase
{
    internal void Advance(float dt)
    {
        if (TargetDestroyed)
        {
            Die();
            return;
        }
        var version = Version;
        dt *= TimeScale;
        if (_delayElapsed < Delay)
        {
            _delayElapsed += dt;
            if (_delayElapsed < Delay) return;
            dt = _delayElapsed - Delay;
        }
        if (!_started && !Start(version)) return;
        Position += dt;
        while (Position >= Duration)
        {
            CompletedLoops++;
            if (Loops >= 0 && CompletedLoops >= Loops)
            {
                Finish(CompletedLoops - 1, version);
                return;
            }
            Position = Duration > 0 ? Position - Duration : 0;
            if (!Raise(OnStepComplete, version)) return;
            // A zero-length endless tween turns once per update instead of forever.
            if (Duration <= 0) break;
        }
        ApplyAt(Position, CompletedLoops);
        Raise(OnUpdate, version);
    }

    /// <summary>Reads the start value now, as a from tween must show its from value before its delay.</summary>
    internal void CaptureNow()
    {
        if (_captured) return;
        _captured = true;
        _travel = CaptureStart();
        ApplyAt(0, 0);
    }

    internal void Complete()
    {
        // Completing from a callback of the finish already under way would finish twice.
        if (!IsAlive || _finishing) return;
        var version = Version;
        if (!_started && !Start(version)) return;
        var lastLoop = Loops >= 0 ? Loops - 1 : CompletedLoops;
        CompletedLoops = lastLoop + 1;
        Finish(lastLoop, version);
    }

    internal void Kill()
    {
        if (!IsAlive) return;
        var onKill = OnKill;
        Die();
        Raise(onKill, Version);
    }

    internal void Restart()
    {
        if (!IsAlive) return;
        _delayElapsed = 0;
        Position = 0;
        CompletedLoops = 0;
        IsPlaying = true;
        if (_captured) ApplyAt(0, 0);
    }

    private bool Start(int version)
    {
        _started = true;
        if (!_captured)
        {
            _captured = true;
            _travel = CaptureStart();
        }
        // Until now Duration held the speed.
        if (IsSpeedBased && _travel >= 0) Duration = Duration > 0 ? _travel / Duration : 0;
        return Raise(OnStart, version);
    }

    private void Finish(int lastLoop, int version)
    {
        _finishing = true;
        Position = Duration;
        ApplyAt(Duration, lastLoop);
        if (!Raise(OnUpdate, version) || !Raise(OnStepComplete, version)) return;
        var onComplete = OnComplete;
        var onKill = OnKill;
        Die();
        Raise(onComplete, Version);
        Raise(onKill, Version);
    }

    private void ApplyAt(float position, int loopIndex)
    {
        var backwards = LoopType == LoopType.Yoyo && loopIndex % 2 == 1;
        var time = backwards ? Duration - position : position;
        var eased = CustomEase != null
            ? CustomEase(Duration > 0 ? time / Duration : 1f)
            : EaseFunctions.Evaluate(Ease, time, Duration, Amplitude, Period);
        Apply(eased, loopIndex);
    }

    private void Die()
    {
        IsAlive = false;
        IsPlaying = false;
        Version++;
        System.OnTweenDied(this);
    }

    /// <summary>Runs a callback; false when the tween died meanwhile.</summary>
    private bool Raise(Action? callback, int version)
    {
        if (callback == null) return Version == version;
        try
        {
            callback();
        }
        catch (Exception ex)
        {
            System.World.ReportException(ex, "tween callback");
        }
        return Version == version;
    }
}
