namespace Engine.Raylib;

public sealed record WindowOptions
{
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
    public bool Fullscreen { get; init; }
    public string Title { get; init; } = "Velmoor";
    /// <summary>Show the smoothed frame time and frame rate at the lower right.</summary>
    public bool ShowFrameTime { get; init; }
    /// <summary>Off for benchmarks, so frames are not held back by the display.</summary>
    public bool VSync { get; init; } = true;
}
