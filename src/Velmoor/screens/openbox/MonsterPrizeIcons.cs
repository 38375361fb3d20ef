/*
 * Paints one prize icon per monster skin name, all at the first read of All, and keeps them for
 * later reads. Paint stacks the layers back to front: medallion, feature, head, shine, eyes,
 * mouth. Head and Feature choose shapes by name, and the skin's own colours come from
 * MonsterLooks. The open-box panel finds an icon by comparing its sprite name with the skin's
 * name.
 */
using System.Numerics;
using Engine;
using Engine.Painting;
using Velmoor.Content;
using static Velmoor.Content.SpriteStyle;

namespace Velmoor;

/// <summary>
/// The big prize's monster icons, named after the monster skins: the monster's head in its prize blue on a
/// golden medallion, with the feature that tells it apart (leaves, shell, hat, horns ...).
/// </summary>
internal static class MonsterPrizeIcons
{
    private static readonly Color Hide = new(35 / 255f, 109 / 255f, 242 / 255f);
    private static readonly Color Medal = Color.FromHex("#FFD45C");
    private static readonly Color EyeInk = Color.FromHex("#2A2230");
    /// <summary>
    /// Lazy runs the painting once; if it throws, the exception is kept and thrown again at later
    /// reads.
    /// </summary>
    private static readonly Lazy<Sprite[]> _all = new(() => MonsterModels.Skins.Select(Paint).ToArray());

    public static Sprite[] All => _all.Value;

    private static Vector2 V(float x, float y) => new(x, y);

    private static Sprite Paint(string name) => Icon(name, p =>
    {
        var look = MonsterLooks.All[name];
        var c = p.Center;
        Sticker(p, new CircleShape(c, 58), Lighter(Medal, 0.3f), Darker(Medal, 0.25f), 3f);
        // The feature goes under the head, which hides the inner ends of horns, ears and hat so
        // they seem to grow out of it.
        Feature(p, name, look);
        var head = Head(name);
        Sticker(p, head, Lighter(Hide, 0.25f), Darker(Hide, 0.25f), 4f, shadow: false);
        Shine(p, head, 6f, 0.35f);
        // The ghost's head circle is centred at y 62 instead of 72, so its eyes move up too; y
        // grows downwards.
        var eyeY = name == "Ghost" ? 60f : 68f;
        foreach (var x in new[] { 50f, 78f })
        {
            p.Fill(new CircleShape(V(x, eyeY), 8), Color.White);
            p.Fill(new CircleShape(V(x + 1, eyeY + 1), 4), EyeInk);
        }
        p.Fill(new StrokeShape(3.5f, V(54, 88), V(64, 93), V(74, 88)), EyeInk);
    });

    /// <summary>
    /// Shapes are centred near x 64. The slime is a circle with a pointed top, and the ghost a dome
    /// with straight sides and two notches cut from its hem; names not listed get a plain circle.
    /// </summary>
    private static Shape Head(string name) => name switch
    {
        "Slime" => new CircleShape(V(64, 78), 32).Union(new PolygonShape([V(64, 30), V(88, 66), V(40, 66)])),
        "Ghost" => new CircleShape(V(64, 62), 32).Union(new RoundedRectShape(32, 62, 64, 36, 0)).Subtract(new CircleShape(V(48, 100), 7))
            .Subtract(new CircleShape(V(80, 100), 7)),
        "Golem" => new PolygonShape([V(34, 42), V(96, 38), V(102, 104), V(28, 106)]),
        _ => new CircleShape(V(64, 72), 32),
    };

    /// <summary>
    /// A name without a case, such as Slime or Ghost, gets no feature and is told apart by its head
    /// alone.
    /// </summary>
    private static void Feature(Painter p, string name, SkinColors look)
    {
        switch (name)
        {
            case "Wood":
                Sticker(p, new CircleShape(V(48, 40), 15).Union(new CircleShape(V(80, 38), 16)).Union(new CircleShape(V(64, 28), 14)), look[Swatch.Hair], Darker(look[Swatch.Hair], 0.3f), 3f, false);
                break;
            case "Turtle":
                // The shell reaches y 120 while the head ends at 104, so a rim stays visible below
                // and beside it.
                Sticker(p, new CircleShape(V(64, 92), 34).Intersect(new RoundedRectShape(24, 70, 80, 50, 0)), look[Swatch.Skin], Darker(look[Swatch.Skin], 0.35f), 3f, false);
                break;
            case "Mage":
                Sticker(p, new PolygonShape([V(64, 6), V(96, 50), V(32, 50)]), Color.FromHex("#7B5BD6"), Color.FromHex("#4B3296"), 3f, false);
                p.Fill(PolygonShape.Star(V(64, 32), 7, 3), look[Swatch.Glow]);
                break;
            case "Goblin":
                // The ears mirror each other about x 64: 14 pairs with 114, 40 with 88 and 36 with
                // 92.
                Sticker(p, new PolygonShape([V(14, 54), V(40, 62), V(36, 80)]).Union(new PolygonShape([V(114, 54), V(88, 62), V(92, 80)])), look[Swatch.Skin], Darker(look[Swatch.Skin], 0.3f), 3f, false);
                break;
            case "Dragon":
            case "Skeleton":
                // Both skins share the horn shape and differ only in colour.
                var horn = name == "Dragon" ? look[Swatch.Trim] : look[Swatch.White];
                Sticker(p, new PolygonShape([V(42, 50), V(34, 20), V(56, 44)]).Union(new PolygonShape([V(86, 50), V(94, 20), V(72, 44)])), horn, Darker(horn, 0.3f), 3f, false);
                break;
            case "Golem":
                p.Fill(new CircleShape(V(40, 40), 9).Union(new CircleShape(V(88, 36), 8)), look[Swatch.Hair]);
                break;
            case "carPark":
                p.Fill(new CircleShape(V(44, 46), 9).Union(new CircleShape(V(84, 46), 9)), Darker(Hide, 0.2f));
                break;
        }
    }
}
