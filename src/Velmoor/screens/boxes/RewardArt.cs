using System.Numerics;
using Engine;
using Engine.Painting;
using Velmoor.Content;

namespace Velmoor;

/// <summary>Painted art of the reward panels that the shared sprite set lacks: the turning light rays and the burst ring.</summary>
internal static class RewardArt
{
    private const int RaySize = 256;
    private const int RayCount = 12;

    private static readonly Lazy<Sprite> _rays = new(PaintRays);
    private static readonly Lazy<Sprite> _burst = new(PaintBurst);

    /// <summary>Soft golden wedges round a bright middle, fading towards the rim.</summary>
    public static Sprite Rays => _rays.Value;

    /// <summary>A ring of light with four sparkles: the flash of a box bursting open.</summary>
    public static Sprite Burst => _burst.Value;

    private static Sprite PaintRays() => SpriteStyle.Icon("reward_rays", p =>
    {
        var c = p.Center;
        var radius = RaySize * 0.5f;
        Shape? wedges = null;
        for (var i = 0; i < RayCount; i++)
        {
            var a = MathF.Tau * i / RayCount;
            var half = MathF.Tau / RayCount * 0.22f;
            var wedge = new PolygonShape([c, c + Polar(a - half, radius), c + Polar(a + half, radius)]);
            wedges = wedges == null ? wedge : wedges.Union(wedge);
        }
        p.Fill(wedges!, new RadialPaint(c, radius, new Color(1f, 0.93f, 0.55f, 0.9f), new Color(1f, 0.8f, 0.3f, 0f)));
        p.Fill(new CircleShape(c, radius * 0.45f), new RadialPaint(c, radius * 0.45f, new Color(1f, 1f, 0.85f, 0.85f), new Color(1f, 0.9f, 0.5f, 0f)));
    }, RaySize);

    private static Sprite PaintBurst() => SpriteStyle.Icon("reward_burst", p =>
    {
        var c = p.Center;
        p.Fill(new ArcShape(c, 50f, 10f, 0f, 360f), new RadialPaint(c, 58f, new Color(1f, 1f, 0.9f, 1f), new Color(1f, 0.85f, 0.35f, 0.2f)));
        foreach (var a in new[] { 0.4f, 2.0f, 3.5f, 5.1f })
            p.Fill(PolygonShape.Star(c + Polar(a, 44f), 12f, 4f, 4), new Color(1f, 1f, 0.95f, 1f));
    });

    private static Vector2 Polar(float angle, float length) => new(MathF.Cos(angle) * length, MathF.Sin(angle) * length);
}
