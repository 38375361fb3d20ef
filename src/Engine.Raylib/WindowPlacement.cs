namespace Engine.Raylib;

/// <summary>
/// The window's size, position and full-screen state, kept in the stored settings between runs under keys of
/// the window's own. A missing or damaged size falls back to the default; a damaged position is left to the system.
/// </summary>
public sealed record WindowPlacement(int Width, int Height, (int X, int Y)? Position, bool Fullscreen)
{
    public const string WidthKey = "window.width";
    public const string HeightKey = "window.height";
    public const string XKey = "window.x";
    public const string YKey = "window.y";
    public const string FullscreenKey = "window.fullscreen";
    public const int MinWidth = 270, MinHeight = 480, MaxSide = 16384;
    /// <summary>Positions further off the desktop than this are not restored.</summary>
    private const int MaxOffset = 32768;

    public static WindowPlacement Load(IKeyValueStore store, int defaultWidth, int defaultHeight)
    {
        var width = store.GetInt(WidthKey, 0);
        var height = store.GetInt(HeightKey, 0);
        if (width < MinWidth || height < MinHeight || width > MaxSide || height > MaxSide) (width, height) = (defaultWidth, defaultHeight);
        (int, int)? position = null;
        if (store.HasKey(XKey) && store.HasKey(YKey))
        {
            int x = store.GetInt(XKey, 0), y = store.GetInt(YKey, 0);
            if (Math.Abs(x) <= MaxOffset && Math.Abs(y) <= MaxOffset) position = (x, y);
        }
        var fullscreen = store.GetInt(FullscreenKey, 0) == 1;
        return new WindowPlacement(width, height, position, fullscreen);
    }

    public void Save(IKeyValueStore store)
    {
        store.SetInt(WidthKey, Width);
        store.SetInt(HeightKey, Height);
        if (Position is { } at)
        {
            store.SetInt(XKey, at.X);
            store.SetInt(YKey, at.Y);
        }
        store.SetInt(FullscreenKey, Fullscreen ? 1 : 0);
    }
}
