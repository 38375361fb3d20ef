using Velmoor.Tests.LevelGen;

namespace Velmoor.Tests.Tool;

/// <summary>Levels on the 7 by 9 board for the small content folders.</summary>
internal static class SmallLevels
{
    public static DataLevel Straight() => Fixtures.Level(1, Fixtures.Car(0, -3, 0, "t"), Fixtures.Target(0, 3, 0, "t"));

    public static DataLevel TwoPairs() => Fixtures.Level(1,
        Fixtures.Item(HitabledObjectType.car, "1", -2, -3, "carA", 0, "targetA"),
        Fixtures.Item(HitabledObjectType.car, "1", 2, -3, "carB", 1, "targetB"),
        Fixtures.Target(-2, 3, 0, "targetA"), Fixtures.Target(2, 3, 1, "targetB"), Fixtures.Wall("1", 0, 0));

    public static DataLevel TwoStops()
    {
        var car = Fixtures.Car(0, -3, 0, "t1");
        car.boundIDs = ["t1", "t2"];
        var level = Fixtures.Level(1, car, Fixtures.Target(-2, 2, 0, "t1"), Fixtures.Target(2, 2, 0, "t2"));
        level.isChallenge = true;
        return level;
    }

    /// <summary>A wall row whose only gap holds a post: the cells join, but no projectile gets through.</summary>
    public static DataLevel WalledOff() => Fixtures.Level(1, Fixtures.Car(0, -3, 0, "t"), Fixtures.Target(0, 3, 0, "t"),
        Fixtures.Wall("3", -2, 0), Fixtures.Item(HitabledObjectType.post, "1", 0, 0, "post"), Fixtures.Wall("3", 2, 0));

    /// <summary>A wall far from the straight way: the car sees its target on a clear line.</summary>
    public static DataLevel WallAside() => Fixtures.Level(1, Fixtures.Car(0, -3, 0, "t"), Fixtures.Target(0, 3, 0, "t"),
        Fixtures.Wall("1", -3, 3));
}
