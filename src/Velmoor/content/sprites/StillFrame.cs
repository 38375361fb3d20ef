using System.Numerics;
using Engine;
using Engine.Painting;
using static Velmoor.Content.SpriteStyle;

namespace Velmoor.Content;

/// <summary>The picture the desktop shows for a video it cannot play: a framed card with a play sign and a band for the title.</summary>
internal static class StillFrame
{
    public const string Name = "video_still";
    public const int Width = 256;
    public const int Height = 224;
    /// <summary>Height of the title band along the bottom (painter rows grow downwards).</summary>
    public const float TitleBand = 60f;

    public static Sprite Create() => Painted(Name, Width, Height, Paint);

    private static void Paint(Painter p)
    {
        var card = new RoundedRectShape(8, 8, Width - 16, Height - 16, 22);
        Sticker(p, card, Color.FromHex("#5EC2FF"), Color.FromHex("#2A5FB0"), 6f);
        var screen = new RoundedRectShape(22, 22, Width - 44, Height - 44 - TitleBand, 12);
        p.Fill(screen, Engine.Painting.Paint.Vertical(22, Color.FromHex("#2B2140"), Height - 22 - TitleBand, Color.FromHex("#120E1E")));
        var centre = new Vector2(Width * 0.5f, 22 + (Height - 44 - TitleBand) * 0.5f);
        p.Fill(new CircleShape(centre, 36), new Color(1, 1, 1, 0.85f));
        var play = new PolygonShape([centre + new Vector2(-11, -18), centre + new Vector2(19, 0), centre + new Vector2(-11, 18)]);
        p.Fill(play, Color.FromHex("#2A5FB0"));
        Shine(p, screen, 4f, 0.35f);
    }
}
