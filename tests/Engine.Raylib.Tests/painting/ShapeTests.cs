/*
 * Checks the geometry of shapes through their signed distance: negative inside, zero on the edge,
 * positive outside. A table of points with hand-worked distances covers the single shapes, which
 * are built by name, and separate tests cover set combinations and the star.
 */
using System.Numerics;
using Engine.Painting;

namespace Engine.Raylib.Tests.Painting;

public class ShapeTests
{
    /// <summary>
    /// Rows name their shape as text, and Make builds it. For the ring at (50, 50), the point is 20
    /// from the circle's line and half the band is 2, so 18 is expected; for the stroke at (50,
    /// 60), 10 - 8 / 2 gives 6.
    /// </summary>
    public static TheoryData<string, float, float, float> Distances => new()
    {
        // shape, point x, point y, expected signed distance
        { "circle", 50, 50, -30 },
        { "circle", 90, 50, 10 },
        { "rounded", 50, 50, -20 },       // centre of a 40 x 60 box: 20 to the nearest side
        { "rounded", 30, 50, 0 },         // on the left side
        { "rounded", 25, 15, 15 * MathF.Sqrt(2) - 10 }, // beyond a corner rounded by 10: distance to the arc
        { "triangle", 50, 40, -10 },
        { "triangle", 50, 20, 10 },
        { "stroke", 50, 50, -4 },         // on a line 8 wide
        { "stroke", 50, 60, 6 },
        { "ring", 50, 30, -2 },           // centre of a band 4 wide at radius 20
        { "ring", 50, 50, 18 },
    };

    private static Shape Make(string name) => name switch
    {
        "circle" => new CircleShape(new Vector2(50, 50), 30),
        "rounded" => new RoundedRectShape(30, 20, 40, 60, 10),
        "triangle" => new PolygonShape([new Vector2(20, 30), new Vector2(80, 30), new Vector2(50, 80)]),
        "stroke" => new StrokeShape(8, new Vector2(20, 50), new Vector2(80, 50)),
        "ring" => new CircleShape(new Vector2(50, 50), 20).Outline(4),
        _ => throw new ArgumentException(name),
    };

    [Theory]
    [MemberData(nameof(Distances))]
    public void Signed_distance_is_negative_inside_and_measures_to_the_edge(string shape, float x, float y, float expected) =>
        Assert.Equal(expected, Make(shape).Distance(new Vector2(x, y)), 3);

    [Fact]
    public void Combinations_follow_set_rules()
    {
        // Along y = 50 the circles cover x 20 to 60 and 40 to 80, so they share 40 to 60. Only
        // signs are checked, since they alone decide what is in or out.
        var a = new CircleShape(new Vector2(40, 50), 20);
        var b = new CircleShape(new Vector2(60, 50), 20);
        var onlyA = new Vector2(25, 50);
        var both = new Vector2(50, 50);
        Assert.True(a.Union(b).Distance(new Vector2(75, 50)) < 0);
        Assert.True(a.Subtract(b).Distance(onlyA) < 0);
        Assert.True(a.Subtract(b).Distance(both) > 0);
        Assert.True(a.Intersect(b).Distance(both) < 0);
        Assert.True(a.Intersect(b).Distance(onlyA) > 0);
    }

    [Fact]
    public void A_star_has_its_tips_outside_the_inner_radius_and_its_first_tip_up()
    {
        var star = PolygonShape.Star(new Vector2(50, 50), 40, 15);
        // The top tip is at y = 10, so y = 12 is just inside it. Straight down lies an inner
        // corner, only 15 from the centre, so y = 88 is outside.
        Assert.True(star.Distance(new Vector2(50, 12)) < 0, "top tip inside");
        Assert.True(star.Distance(new Vector2(50, 88)) > 0, "no tip straight down on a five-point star");
        Assert.True(star.Distance(new Vector2(50, 50)) < -10);
    }
}
