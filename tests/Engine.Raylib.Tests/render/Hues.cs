namespace Engine.Raylib.Tests.Render;

/// <summary>Colour families the render tests look for, loose enough for shading and blending.</summary>
internal static class Hues
{
    public static bool Grass(RColor c) => c.G > c.R + 25 && c.G > c.B + 25;
    public static bool Sky(RColor c) => c.B > c.R + 50 && c.B > 150;
    public static bool White(RColor c) => c.R > 235 && c.G > 235 && c.B > 235;
    public static bool Ink(RColor c) => c.R < 90 && c.G < 70 && c.B < 100;
    public static bool Gold(RColor c) => c.R > 200 && c.G > 150 && c.B < 110;
    public static bool Red(RColor c) => c.R > 200 && c.G < 120 && c.B < 150;
    public static bool Blue(RColor c) => c.B > 200 && c.R < 140 && c.G > 110;
    public static bool Grey(RColor c) => Math.Abs(c.R - c.G) < 14 && Math.Abs(c.G - c.B) < 14;
    /// <summary>Stone walls: pale, a little blue.</summary>
    public static bool Stone(RColor c) => c.R > 140 && c.R < 235 && c.B > c.R && Math.Abs(c.R - c.G) < 20 && c.B - c.G < 50;
    /// <summary>The drawn path's unlit gradient from coral to yellow.</summary>
    public static bool DrawnPath(RColor c) => c.R >= 250 && c.G > 85 && c.G < 215 && c.B > 95 && c.B < 120;
    /// <summary>Anything darker than mid grey: glyphs on a light panel.</summary>
    public static bool Dark(RColor c) => 0.3 * c.R + 0.59 * c.G + 0.11 * c.B < 150;
    public static bool Cream(RColor c) => c.R > 235 && c.G > 220 && c.B > 180 && c.B < c.R;
}
