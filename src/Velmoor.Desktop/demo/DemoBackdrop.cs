using Engine;
using Engine.Raylib;

namespace Velmoor.Desktop.Demo;

/// <summary>The sky behind the demo board: a gradient from a deep blue at the top to a pale one at the bottom.</summary>
internal sealed class DemoBackdrop : IDrawLayer
{
    public static readonly Color SkyTop = Color.FromHex("#5DB4F5");
    public static readonly Color SkyBottom = Color.FromHex("#CBEBFF");

    public void DrawBackground(ScreenPass pass) => pass.VerticalGradient(0, 0, pass.Width, pass.Height, SkyTop, SkyBottom);
}
