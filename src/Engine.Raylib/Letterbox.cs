namespace Engine.Raylib;

/// <summary>
/// Where the game is drawn in the window: the whole window while it is tall enough for the portrait layout or
/// wider than tall (the landscape layout uses the width); a tall window too wide for the portrait layout gets a
/// centred column of the widest portrait shape, with bars at the sides. Never cropped.
/// </summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public bool IsFullWindow(int windowWidth, int windowHeight) => X == 0 && Y == 0 && Width == windowWidth && Height == windowHeight;

    /// <param name="widestAspect">Widest width over height the portrait layout takes; none or 0: any.</param>
    public static Letterbox For(int windowWidth, int windowHeight, float widestAspect)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        if (widestAspect <= 0f || ScreenInfo.IsLandscapeShape(windowWidth, windowHeight) || windowWidth <= windowHeight * widestAspect + 0.5f)
            return new(0, 0, windowWidth, windowHeight);
        var width = Math.Max(1, (int)MathF.Round(windowHeight * widestAspect));
        return new((windowWidth - width) / 2, 0, width, windowHeight);
    }

    /// <summary>A window pixel (origin top left) as a pixel of the drawn area, the same origin.</summary>
    public System.Numerics.Vector2 FromWindow(System.Numerics.Vector2 window) => new(window.X - X, window.Y - Y);

    /// <summary>A point of the drawn area as the engine has it (origin lower left) as a window pixel (origin top left).</summary>
    public System.Numerics.Vector2 ToWindow(System.Numerics.Vector2 screen) => new(X + screen.X, Y + Height - screen.Y);
}
