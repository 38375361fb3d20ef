using System.Numerics;
using Engine;
using Engine.Painting;

namespace Velmoor;

/// <summary>
/// The loading scene's own pictures: the sky behind everything and the empty board under the title. Each is
/// painted once, on first use from any thread, and shared.
/// </summary>
public static class LoadingArt
{
    private static readonly Lazy<Sprite> SkySprite = new(PaintSky);
    private static readonly Lazy<Sprite> BoardSprite = new(PaintBoard);

    public static readonly Color SkyTop = Color.FromHex("#4FA8F0");
    public static readonly Color SkyBottom = Color.FromHex("#BFE7FF");
    public static readonly Color Ink = Color.FromHex("#3A2747");

    public const int BoardColumns = 7;
    public const int BoardRows = 9;
    /// <summary>Pixels per board tile; the frame is half a tile wide.</summary>
    private const int Tile = 48;
    private const int Rim = Tile / 2;

    public static readonly Color GrassLight = Color.FromHex("#8FD673");
    public static readonly Color GrassDark = Color.FromHex("#78C45F");
    public static readonly Color GrassGap = Color.FromHex("#4E9446");
    public static readonly Color Wood = Color.FromHex("#E0A565");
    public static readonly Color WoodDeep = Color.FromHex("#9C6038");
    public static readonly Color Post = Color.FromHex("#F2C98F");

    /// <summary>Width over height of the board picture, frame included.</summary>
    public static float BoardAspect => (BoardColumns * Tile + Rim * 2f) / (BoardRows * Tile + Rim * 2f);

    /// <summary>A narrow top-to-bottom gradient, stretched over the whole screen.</summary>
    public static Sprite Sky() => SkySprite.Value;

    private static Sprite PaintSky()
    {
        const int height = 256;
        var p = new Painter(4, height);
        p.Fill(new RoundedRectShape(-1, -1, 6, height + 2, 0), Paint.Vertical(0, SkyTop, height, SkyBottom));
        return new Sprite("loading_sky", p.ToTexture("loading_sky"));
    }

    /// <summary>Checked grass tiles in a wooden frame with round posts at the corners, seen from above.</summary>
    public static Sprite Board() => BoardSprite.Value;

    private static Sprite PaintBoard()
    {
        const int width = BoardColumns * Tile + Rim * 2, height = BoardRows * Tile + Rim * 2;
        const int lip = 10;
        var p = new Painter(width, height + lip);
        var frame = new RoundedRectShape(2, 2, width - 4, height - 4, Rim);
        p.Fill(frame.Offset(new Vector2(0, lip)), WoodDeep);
        p.Fill(frame, Paint.Vertical(0, Wood, height, Color.Lerp(Wood, WoodDeep, 0.35f)));
        p.Border(frame, 3f, Ink);
        p.Fill(new RoundedRectShape(Rim, Rim, BoardColumns * Tile, BoardRows * Tile, 6), GrassGap);
        for (var row = 0; row < BoardRows; row++)
            for (var col = 0; col < BoardColumns; col++)
            {
                var tile = new RoundedRectShape(Rim + col * Tile + 1.5f, Rim + row * Tile + 1.5f, Tile - 3, Tile - 3, 5);
                p.Fill(tile, (row + col) % 2 == 0 ? GrassLight : GrassDark);
            }
        foreach (var x in new[] { Rim, width - Rim })
            foreach (var y in new[] { Rim, height - Rim })
            {
                var post = new CircleShape(new Vector2(x, y), Rim * 0.8f);
                p.Fill(post.Grow(2.5f), Ink);
                p.Fill(post, Paint.Vertical(y - Rim, Post, y + Rim, Wood));
                p.Fill(new CircleShape(new Vector2(x - 4, y - 4), Rim * 0.25f), new Color(1, 1, 1, 0.5f));
            }
        return new Sprite("loading_board", p.ToTexture("loading_board"));
    }
}
