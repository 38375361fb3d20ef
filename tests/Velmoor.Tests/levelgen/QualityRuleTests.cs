/*
 * Checks which boards and planned routes the quality rules turn down, by building small levels in
 * memory and comparing the reason returned, where null means accepted. Board tests give CheckBoard
 * a level alone; route tests give CheckRoutes a level together with a hand-written route for the
 * car. The shared car and target stand six units apart on the line x = 0, and the distances in the
 * cases are chosen against that.
 */
using System.Numerics;
using Velmoor.LevelTool;

namespace Velmoor.Tests.LevelGen;

public sealed class QualityRuleTests
{
    private static readonly ItemProperty Car = Fixtures.Car(0, -3, 0, "t");
    private static readonly ItemProperty Target = Fixtures.Target(0, 3, 0, "t");

    [Theory]
    [InlineData(2f, 0f, "straight shot")]   // the wall stands beside the line
    [InlineData(0f, 0f, null)]              // the wall stands on it
    public void With_walls_a_target_on_a_clear_straight_line_is_rejected(float wallX, float wallZ, string? expected)
    {
        var level = Fixtures.Level(1, Car, Target, Fixtures.Wall("1", wallX, wallZ));
        Assert.Equal(expected, QualityRules.CheckBoard(level));
    }

    [Fact]
    public void Without_walls_a_straight_line_is_allowed()
    {
        // The hole stands at (2, 0), where the wall of the rejected case stands, so only the kind
        // of obstacle differs.
        var level = Fixtures.Level(1, Car, Target, Fixtures.Item(HitabledObjectType.hole, "1", 2, 0, "hole"));
        Assert.Null(QualityRules.CheckBoard(level));
    }

    /// <summary>
    /// Against the straight 6 units, the hop covers 1 and the wander about 27.7, while the last
    /// route passes about 1.9 from the wall at the origin.
    /// </summary>
    public static TheoryData<string, float[], string?> Routes => new()
    {
        { "around the wall", [0, -3, 1.2f, -0.5f, 1.2f, 0.5f, 0, 3], null },
        { "a hop", [0, -3, 0, -2], "route too short" },
        { "a long wander", [0, -3, -3, -3, -3, 3, 3, 3, 3, -3, 0, 3], "route too long" },
        { "far from the wall", [0, -3, -2.5f, 0, 0, 3], "wall beside no route" },
    };

    [Theory]
    [MemberData(nameof(Routes))]
    public void Routes_that_hop_wander_or_leave_an_obstacle_aside_are_rejected(string why, float[] points, string? expected)
    {
        var level = Fixtures.Level(1, Car, Target, Fixtures.Wall("1", 0, 0));
        // Pair i comes from indexes 2i and 2i + 1, so eight numbers give four waypoints.
        var route = new PlannedRoute("car", Enumerable.Range(0, points.Length / 2).Select(i => new Vector2(points[2 * i], points[2 * i + 1])).ToList());
        // Comparing inside Assert.True lets a failure print the name of the case.
        Assert.True(expected == QualityRules.CheckRoutes(level, [route]), why);
    }

    [Fact]
    public void A_torch_on_the_way_counts_in_the_straight_tour()
    {
        // the route bends out to the torch: long against the straight line, short against the way through the torch
        var level = Fixtures.Level(1, Car, Fixtures.Target(0, 3, 0, "t", tnt: true), Fixtures.Item(HitabledObjectType.torch, "1", 3, 0, "torch"));
        // Both legs are √18 long, about 8.49 in all against 6 straight to the target.
        var route = new PlannedRoute("car", [new(0, -3), new(3, 0), new(0, 3)]);
        Assert.Null(QualityRules.CheckRoutes(level, [route]));
    }
}
