namespace Engine.Core;

/// <summary>
/// Frame timing of one world. Game time is scaled by <see cref="TimeScale"/>; real time is not.
/// Values change only between frames, in <see cref="World.RunFrame"/>.
/// </summary>
public sealed class GameTime
{
    public const float DefaultFixedDeltaTime = 1f / 60f;

    private float _timeScale = 1f;

    /// <summary>Game seconds since start (scaled).</summary>
    public float Time { get; private set; }
    /// <summary>Game seconds of the current frame (scaled, clamped to <see cref="MaximumDeltaTime"/>).</summary>
    public float DeltaTime { get; private set; }
    /// <summary>Real seconds since start.</summary>
    public float UnscaledTime { get; private set; }
    /// <summary>Real seconds of the current frame (clamped to <see cref="MaximumDeltaTime"/>).</summary>
    public float UnscaledDeltaTime { get; private set; }
    /// <summary>Real seconds since the world was created, read straight from the clock.</summary>
    public float RealtimeSinceStartup => (float)(_clock.Now - _startedAt);
    /// <summary>Physics step length; Jitter2 wants a fixed step of at most 1/60 s.</summary>
    public float FixedDeltaTime { get; set; } = DefaultFixedDeltaTime;
    /// <summary>Game time at the start of the fixed step being run (equal to <see cref="Time"/> outside it).</summary>
    public float FixedTime { get; internal set; }
    /// <summary>Longest frame the game will simulate; a longer hitch is cut so physics does not spiral.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;
    public int FrameCount { get; private set; }
    /// <summary>Frames per second the window aims for; -1 means as fast as possible.</summary>
    public int TargetFrameRate { get; set; } = 60;
    public bool InFixedStep { get; internal set; }
    /// <summary>While set, game time stands still whatever the time scale (a full-screen advert has the screen); real time goes on.</summary>
    public bool Held { get; set; }

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0 ? 0 : value;
    }

    private readonly IClock _clock;
    private readonly double _startedAt;
    private double _lastFrameAt;

    internal GameTime(IClock clock)
    {
        _clock = clock;
        _startedAt = clock.Now;
        _lastFrameAt = _startedAt;
    }

    internal void BeginFrame()
    {
        var now = _clock.Now;
        var real = (float)(now - _lastFrameAt);
        _lastFrameAt = now;
        if (real > MaximumDeltaTime) real = MaximumDeltaTime;
        if (real < 0) real = 0;
        UnscaledDeltaTime = real;
        UnscaledTime += real;
        DeltaTime = Held ? 0f : real * _timeScale;
        Time += DeltaTime;
        FixedTime = Time;
    }

    internal void EndFrame() => FrameCount++;
}
