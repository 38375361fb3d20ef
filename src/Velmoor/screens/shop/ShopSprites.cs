using System.Numerics;
using Engine;
using Engine.Painting;
using static Velmoor.Content.SpriteStyle;

namespace Velmoor;

/// <summary>The shop's own artwork: every skin icon, the two tab states, the cell face, the empty cell and the close glyph.</summary>
internal static class ShopSprites
{
    public const string TabOff = "shop_tab_off";
    public const string TabOn = "shop_tab_on";
    public const string Cell = "shop_cell";
    public const string EmptyCell = "shop_cell_empty";
    public const string Close = "shop_close";

    private static readonly Lazy<IReadOnlyList<Sprite>> _icons = new(() => SkinIcons.All().Concat(MonsterIcons.All()).ToArray());
    /// <summary>
    /// ToDictionary throws on a repeated name, so two parts must not share a constant.
    /// </summary>
    private static readonly Lazy<IReadOnlyDictionary<string, Sprite>> _parts = new(() => Parts().ToDictionary(s => s.Name));

    /// <summary>Icons of every shooter and monster skin, named after the skin; painted once per run.</summary>
    public static IReadOnlyList<Sprite> Icons => _icons.Value;

    /// <summary>
    /// Throws for a name that is not one of the constants above; skin icons are found through Icons
    /// instead.
    /// </summary>
    public static Sprite Get(string name) => _parts.Value[name];

    private static IEnumerable<Sprite> Parts()
    {
        yield return Tab(TabOff, Color.FromHex("#D7DBE2"), Color.FromHex("#98A0AE"));
        yield return Tab(TabOn, Color.FromHex("#FFD95A"), Color.FromHex("#F2A21D"));
        yield return CellFace();
        yield return MoreToCome();
        yield return Icon(Close, p =>
        {
            var cross = new StrokeShape(16, new Vector2(36, 36), new Vector2(92, 92)).Union(new StrokeShape(16, new Vector2(92, 36), new Vector2(36, 92)));
            Sticker(p, new CircleShape(new Vector2(64, 64), 54), Color.FromHex("#FF8080"), Color.FromHex("#DB3E52"));
            Glyph(p, cross);
        });
    }

    private static Sprite Tab(string name, Color light, Color dark)
    {
        return Painted(name, 160, 80, p =>
        {
            var face = new RoundedRectShape(6, 6, 148, 64, 24);
            Sticker(p, face, light, dark, 4f);
            Shine(p, face, 6f);
        }, border: new Vector4(34, 34, 34, 34));
    }

    /// <summary>An empty cell's card: a soft inner frame round three dots, a place kept for skins to come.</summary>
    private static Sprite MoreToCome() => Icon(EmptyCell, p =>
    {
        var faint = new Color(0.23f, 0.15f, 0.28f, 0.22f);
        p.Border(new RoundedRectShape(14, 14, 100, 100, 22), 5f, faint);
        foreach (var x in (ReadOnlySpan<float>)[40f, 64f, 88f]) p.Fill(new CircleShape(new Vector2(x, 64), 8), faint with { A = 0.4f });
    });

    // White: the cell tints it with its state colour.
    private static Sprite CellFace()
    {
        return Painted(Cell, 128, 128, p =>
        {
            var face = new RoundedRectShape(5, 4, 118, 116, 26);
            p.Shadow(face, new Vector2(0, 3), 3f, ShadowColor);
            p.Fill(face, Paint.Vertical(4, Color.White, 120, Color.FromHex("#E6E6EE")));
            p.Border(face, 4f, new Color(1, 1, 1, 0.6f));
        }, border: new Vector4(36, 36, 36, 36));
    }
}
