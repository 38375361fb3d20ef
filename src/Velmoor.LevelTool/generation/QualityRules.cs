using System.Numerics;
using Velmoor;

namespace Velmoor.LevelTool.Generation;

/// <summary>
/// What makes a generated level worth playing, beyond being valid and won: with walls on the board no car sees its
/// target on a clear straight line (in a challenge level, not all of its targets); each route is neither a hop nor
/// a long wander; every obstacle and pickup lies next to some route, so each of them shapes the play.
/// </summary>
internal static class QualityRules
{
    /// <summary>Half the width of a projectile with some air: a straight shot closer than this to an item hits it.</summary>
    public const float ShotClearance = 0.3f;
    public const float MinRouteLength = 1.5f;
    /// <summary>A route may be this many times as long as the straight legs through its stops.</summary>
    public const float MaxDetour = 2.6f;
    /// <summary>An obstacle or pickup is relevant when a route passes this close to it.</summary>
    public const float RelevantReach = 1.0f;

    private static readonly HashSet<HitabledObjectType> Blocking =
    [
        HitabledObjectType.wall, HitabledObjectType.hole, HitabledObjectType.post, HitabledObjectType.explosive,
        HitabledObjectType.box, HitabledObjectType.truck, HitabledObjectType.car, HitabledObjectType.carPark,
    ];

    private static readonly HashSet<HitabledObjectType> MustBeRelevant =
    [
        HitabledObjectType.wall, HitabledObjectType.hole, HitabledObjectType.post, HitabledObjectType.torch,
        HitabledObjectType.explosive, HitabledObjectType.coin, HitabledObjectType.key,
    ];

    /// <summary>The first rule the board breaks before any route is known, or nothing.</summary>
    public static string? CheckBoard(DataLevel level)
    {
        if (!level.items.Any(i => i.type == HitabledObjectType.wall)) return null;
        foreach (var car in level.items.Where(i => i.type == HitabledObjectType.car))
        {
            var targets = TargetsOf(level, car);
            var clear = targets.Count(t => StraightShot(level, car, t));
            if (level.isChallenge ? clear == targets.Count : clear > 0) return "straight shot";
        }
        return null;
    }

    /// <summary>The first rule the planned routes break, or nothing.</summary>
    public static string? CheckRoutes(DataLevel level, IReadOnlyList<PlannedRoute> routes)
    {
        foreach (var route in routes)
        {
            var car = level.items.First(i => i.id == route.CarId);
            if (route.Length < MinRouteLength) return "route too short";
            if (route.Length > MaxDetour * StraightTour(level, car)) return "route too long";
        }
        foreach (var item in level.items.Where(i => MustBeRelevant.Contains(i.type)))
            if (!routes.Any(r => BoardGeometry.DistanceTo(item, r.Points) <= RelevantReach)) return $"{item.type} beside no route";
        return null;
    }

    private static bool StraightShot(DataLevel level, ItemProperty car, ItemProperty target)
    {
        var others = level.items.Where(i => i != car && i != target && Blocking.Contains(i.type));
        return !BoardGeometry.SegmentTouches(BoardGeometry.Flat(car), BoardGeometry.Flat(target), others, ShotClearance);
    }

    private static List<ItemProperty> TargetsOf(DataLevel level, ItemProperty car)
    {
        var ids = level.isChallenge ? car.boundIDs : [car.boundID!];
        return level.items.Where(i => i.type == HitabledObjectType.carPark && ids.Contains(i.id!)).ToList();
    }

    /// <summary>Straight legs from the car through a torch (when a target carries TNT) and its targets, nearest first.</summary>
    private static float StraightTour(DataLevel level, ItemProperty car)
    {
        var at = BoardGeometry.Flat(car);
        var left = TargetsOf(level, car).Select(BoardGeometry.Flat).ToList();
        var length = 0f;
        if (TargetsOf(level, car).Any(t => ItemTemplates.Find(ItemTemplates.NameOf(t))!.HasTNT))
        {
            var torch = level.items.Where(i => i.type == HitabledObjectType.torch).Select(BoardGeometry.Flat)
                .OrderBy(p => Vector2.Distance(at, p)).FirstOrDefault(at);
            length += Vector2.Distance(at, torch);
            at = torch;
        }
        while (left.Count > 0)
        {
            var next = left.MinBy(p => Vector2.Distance(at, p));
            length += Vector2.Distance(at, next);
            at = next;
            left.Remove(next);
        }
        return length;
    }
}
