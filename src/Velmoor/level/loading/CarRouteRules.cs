namespace Velmoor;

/// <summary>
/// Every car linked to targets of its colour and every target the aim of a car, and a way on the board from each car
/// through its targets in turn: a flight crosses pickups, torches and posts, and a target carrying TNT needs a torch
/// passed on the way.
/// </summary>
internal static class CarRouteRules
{
    private static readonly HashSet<HitabledObjectType> Crossable =
        [HitabledObjectType.coin, HitabledObjectType.key, HitabledObjectType.torch, HitabledObjectType.post];

    public static void Check(DataLevel level, bool challenge, BoardCells board, List<LevelFault> faults)
    {
        var aims = CarLinks.Of(level, challenge);
        foreach (var item in level.items)
        {
            if (item.type == HitabledObjectType.car) CheckCar(level, challenge, board, item, aims.GetValueOrDefault(item) ?? [], faults);
            else if (item.type == HitabledObjectType.carPark && !aims.Values.Any(t => t.Contains(item)))
                faults.Add(new(item.id, "target is the aim of no car"));
        }
    }

    private static void CheckCar(DataLevel level, bool challenge, BoardCells board, ItemProperty car, List<ItemProperty> targets, List<LevelFault> faults)
    {
        if (targets.Count == 0)
        {
            faults.Add(new(car.id, challenge
                ? "no target is linked: list the targets in boundIDs, each after the car"
                : "no target is linked: name it in boundID and list the car before it"));
            return;
        }
        foreach (var t in targets)
        {
            if (t.type != HitabledObjectType.carPark) faults.Add(new(car.id, $"is linked to '{t.id}', which is not a target"));
            else if (!level.isBoss && t.colorIndex != car.colorIndex)
                faults.Add(new(car.id, $"target '{t.id}' has colour {t.colorIndex}, the car {car.colorIndex}"));
        }
        if (!HasRoute(level, board, car, targets))
            faults.Add(new(car.id, "has no way on the board to its target" + (targets.Count > 1 ? "s" : "")));
    }

    private static bool HasRoute(DataLevel level, BoardCells board, ItemProperty car, List<ItemProperty> targets)
    {
        // a pusher can walk off and shove the boxes aside, so with one on the board neither closes a way
        var pushers = level.items.Any(i => i.type == HitabledObjectType.truck);
        bool Cross(ItemProperty other) => other == car || targets.Contains(other) || Crossable.Contains(other.type)
            || (pushers && other.type is HitabledObjectType.box or HitabledObjectType.truck);
        var torches = level.items.Where(i => i.type == HitabledObjectType.torch).Select(board.CellOf).ToList();
        var at = board.CellOf(car);
        var burning = false;
        foreach (var target in targets)
        {
            var goal = board.CellOf(target);
            var needsFire = !burning && ItemTemplates.Find(ItemTemplates.NameOf(target))!.HasTNT;
            if (needsFire)
            {
                // only a car that passed a torch brings a TNT target down
                if (!torches.Any(t => board.Reaches(at, t, Cross) && board.Reaches(t, goal, Cross))) return false;
                burning = true;
            }
            else if (!board.Reaches(at, goal, Cross)) return false;
            at = goal;
        }
        return true;
    }
}
