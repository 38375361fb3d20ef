namespace Engine.Raylib;

public sealed record WindowOptions
{
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
    /// <summary>Where the window opens on the desktop; none lets the system place it.</summary>
    public (int X, int Y)? Position { get; init; }
    public bool Fullscreen { get; init; }
    public string Title { get; init; } = "Velmoor";
    /// <summary>Show the smoothed frame time and frame rate at the lower right.</summary>
    public bool ShowFrameTime { get; init; }
    /// <summary>Off for benchmarks, so frames are not held back by the display.</summary>
    public bool VSync { get; init; } = true;
    /// <summary>Widest width over height the game is drawn at; a wider window gets bars at the sides. 0: fill any window.</summary>
    public float WidestAspect { get; init; } = 0.6f;
    /// <summary>
    /// Seconds each frame moves a world on a <see cref="SimulatedClock"/>, whatever the real frame took: frame N
    /// then always shows the same moment (screenshots). 0: the world keeps its own clock.
    /// </summary>
    public float FixedStep { get; init; }
    /// <summary>Folder F12 saves screenshots into; none: F12 does nothing.</summary>
    public string? ScreenshotFolder { get; init; }
    /// <summary>
    /// The fonts rasterised while the window opens (<see cref="FontLibrary.Prepare"/> on another thread), awaited
    /// once the window is up; none: the system's fonts with printable ASCII, other glyphs loading on first use.
    /// </summary>
    public Task<FontLibrary.Prepared>? Fonts { get; init; }
    /// <summary>4× multisampling: by default on, except on a software renderer, where it costs most of a frame.</summary>
    public Multisampling Multisampling { get; init; }
    /// <summary>
    /// The last window on this machine found a software renderer: with <see cref="Multisampling.Auto"/> the window
    /// opens without multisampling at once, and only opens again if the renderer turns out to be a GPU after all.
    /// </summary>
    public bool SoftwareExpected { get; init; }
}
