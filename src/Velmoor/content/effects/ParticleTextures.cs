/*
 * Holds four small white images, each behind a Lazy so that one texture object is made on first
 * use and then shared. Paint wraps the drawing in PixelCanvas.Deferred, so making the texture does
 * not draw it yet.
 */
using System.Numerics;
using Engine;

namespace Velmoor.Content;

/// <summary>The white particle images, tinted by each particle's colour: painted once and shared.</summary>
public static class ParticleTextures
{
    private const int Size = 32;

    private static readonly Lazy<Texture> SoftDotTexture = new(() => Paint("SoftDot", c =>
    {
        // Stacked faint discs make a glow that fades to nothing at the rim.
        for (var i = 0; i < 10; i++) c.Circle(Centre, Size * 0.5f * (1f - i / 10f), Color.White.WithAlpha(0.22f));
    }));

    private static readonly Lazy<Texture> StarTexture = new(() => Paint("Star", c =>
    {
        // The faint disc fills the notches between the points, which lie at radius 6.5; the tips
        // at 15 stay just inside the 16 pixel half-width.
        c.Circle(Centre, 9f, Color.White.WithAlpha(0.25f));
        c.Polygon(Color.White, PixelCanvas.StarPoints(Centre, 15f, 6.5f));
    }));

    private static readonly Lazy<Texture> PuffTexture = new(() => Paint("Puff", c =>
    {
        // The four discs overlap off-centre for a lumpy outline, and all stay within the 32 pixel
        // square.
        foreach (var (x, y, r) in new[] { (16f, 18f, 11f), (10f, 15f, 7f), (22f, 14f, 8f), (15f, 10f, 7f) })
            c.Circle(new Vector2(x, y), r, Color.White.WithAlpha(0.85f));
    }));

    private static readonly Lazy<Texture> FlameTexture = new(() => Paint("Flame", c =>
    {
        // With y down, the point at y 2 is the tip of the flame.
        c.Polygon(Color.White.WithAlpha(0.7f), new(16, 2), new(25, 18), new(22, 27), new(10, 27), new(7, 18));
        c.Circle(new Vector2(16, 21), 7f, Color.White);
    }));

    public static Texture SoftDot => SoftDotTexture.Value;
    public static Texture Star => StarTexture.Value;
    public static Texture Puff => PuffTexture.Value;
    public static Texture Flame => FlameTexture.Value;

    private static Vector2 Centre => new(Size / 2f, Size / 2f);

    private static Texture Paint(string name, Action<PixelCanvas> paint) => PixelCanvas.Deferred("Particle_" + name, Size, Size, paint);
}
