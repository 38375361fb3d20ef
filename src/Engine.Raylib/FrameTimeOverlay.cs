namespace Engine.Raylib;

/// <summary>The developer read-out: smoothed frame time and frame rate in red at the lower right.</summary>
internal static class FrameTimeOverlay
{
    public static readonly Color Red = new(1f, 0.15f, 0.15f);

    public static void Draw(ScreenPass pass, FrameTimeMeter meter)
    {
        var size = MathF.Max(14f, pass.Height / 48f);
        var margin = size * 0.6f;
        pass.Text.DrawAt(meter.Label, pass.Width - margin, pass.Height - margin, size, Red, HorizontalAlign.Right, VerticalAlign.Bottom, FontStyle.Bold);
    }
}
