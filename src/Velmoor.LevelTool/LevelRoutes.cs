/*
 * Run places the items on a BoardCells, works out which targets belong to each car, and then
 * checks every car and target against those links. Placing comes first because the route search
 * asks about the items that Place handed to the board. The links come from SingleLinks or
 * ChallengeLinks, depending on the kind of level, and CheckCar passes them on to HasRoute.
 * LevelCheck runs this only on a level without faults so far, so ids are present and unique here.
 */
using Velmoor;

namespace Velmoor.LevelTool;

/// <summary>
/// The board side of a level check: items on solid cells without overlaps, the car-target links exactly as the
/// scene builder makes them, and a route on the board from every car through its targets.
/// </summary>
internal sealed class LevelRoutes
{
    /// <summary>
    /// A route may run over these kinds; any other kind closes its cells unless Cross in HasRoute
    /// lets it through.
    /// </summary>
    private static readonly HashSet<HitabledObjectType> Crossable =
        [HitabledObjectType.coin, HitabledObjectType.key, HitabledObjectType.torch, HitabledObjectType.post];

    private readonly string _file;
    private readonly DataLevel _level;
    private readonly bool _challenge;
    private readonly BoardCells _board;
    private readonly Faults _faults;
    private readonly Dictionary<string, int> _index;

    public LevelRoutes(string file, DataLevel level, bool challenge, PlatTemplate plat, Faults faults, Dictionary<string, int> index)
    {
        (_file, _level, _challenge, _faults, _index) = (file, level, challenge, faults, index);
        _board = new BoardCells(plat);
    }

    public void Run()
    {
        // With an item off the board or on top of another, links and routes are not checked at
        // all.
        if (!Place()) return;
        var aims = _challenge ? ChallengeLinks() : SingleLinks();
        foreach (var item in _level.items)
        {
            // In a normal level a car without a link is missing from the dictionary; the empty
            // list makes CheckCar report it.
            if (item.type == HitabledObjectType.car) CheckCar(item, aims.GetValueOrDefault(item) ?? []);
            else if (item.type == HitabledObjectType.carPark && !aims.Values.Any(t => t.Contains(item)))
                _faults.Add(_file, item.id, "target is the aim of no car");
        }
    }

    private bool Place()
    {
        var ok = true;
        foreach (var item in _level.items)
        {
            var template = ItemTemplates.Find(ItemTemplates.NameOf(item))!;
            foreach (var cell in _board.FootprintOf(item, template))
            {
                // Solidity is tested first, so Cover is called only for cells that are on the
                // board.
                var fault = !_board.IsSolid(cell) ? $"cell {cell} is not on the board"
                    : _board.Cover(cell, item) is { } other ? $"overlaps item '{other.id}' on cell {cell}" : null;
                if (fault == null) continue;
                _faults.Add(_file, item.id, fault);
                ok = false;
                // One fault per item is enough; its remaining cells are left uncovered, which does
                // no harm as Run stops after a failed Place.
                break;
            }
        }
        return ok;
    }

    // The builder walks the items from the last to the first and links an item to a partner already built.
    private Dictionary<ItemProperty, List<ItemProperty>> SingleLinks()
    {
        var bound = new Dictionary<ItemProperty, ItemProperty>();
        var built = new Dictionary<string, ItemProperty>(StringComparer.Ordinal);
        for (var i = _level.items.Count - 1; i >= 0; i--)
        {
            var item = _level.items[i];
            // A car at index 0 that names a target at index 5 is linked, as the target is already
            // built. With the places swapped, the link is made only if the target names the car.
            if (!string.IsNullOrEmpty(item.boundID) && built.TryGetValue(item.boundID, out var partner))
            {
                // Links are stored both ways, so either side may name the other. A later visit
                // overwrites: when two targets name one car, the target listed earlier wins.
                bound[item] = partner;
                bound[partner] = item;
            }
            built[item.id!] = item;
        }
        return bound.Where(kv => kv.Key.type == HitabledObjectType.car).ToDictionary(kv => kv.Key, kv => new List<ItemProperty> { kv.Value });
    }

    /// <summary>
    /// A car first takes the targets listed after it, in the order of its boundIDs; targets listed
    /// before it that name it in boundID are appended as the walk reaches them. With boundIDs a and
    /// b after the car and c before it naming the car, the result is a, b, c. HasRoute visits them
    /// in this order.
    /// </summary>
    private Dictionary<ItemProperty, List<ItemProperty>> ChallengeLinks()
    {
        var aims = new Dictionary<ItemProperty, List<ItemProperty>>();
        var built = new Dictionary<string, ItemProperty>(StringComparer.Ordinal);
        for (var i = _level.items.Count - 1; i >= 0; i--)
        {
            var item = _level.items[i];
            // Each car gets an entry, even an empty one, so that targets visited later can join
            // it. Ids not built yet are dropped.
            if (item.type == HitabledObjectType.car)
                aims[item] = item.boundIDs.Where(built.ContainsKey).Select(id => built[id]).Distinct().ToList();
            else if (item.type == HitabledObjectType.carPark && !string.IsNullOrEmpty(item.boundID)
                     && built.TryGetValue(item.boundID, out var car) && aims.TryGetValue(car, out var list) && !list.Contains(item))
                list.Add(item);
            built[item.id!] = item;
        }
        return aims;
    }

    private void CheckCar(ItemProperty car, List<ItemProperty> targets)
    {
        if (targets.Count == 0)
        {
            _faults.Add(_file, car.id, _challenge
                ? "no target is linked: list the targets in boundIDs, each after the car"
                : "no target is linked: name it in boundID and list the car before it");
            return;
        }
        foreach (var t in targets)
        {
            // In a boss level the colours of car and target may differ.
            if (t.type != HitabledObjectType.carPark) _faults.Add(_file, car.id, $"is linked to '{t.id}', which is not a target");
            else if (!_level.isBoss && t.colorIndex != car.colorIndex)
                _faults.Add(_file, car.id, $"target '{t.id}' has colour {t.colorIndex}, the car {car.colorIndex}");
        }
        if (!HasRoute(car, targets)) _faults.Add(_file, car.id, "has no way on the board to its target" + (targets.Count > 1 ? "s" : ""));
    }

    private bool HasRoute(ItemProperty car, List<ItemProperty> targets)
    {
        // a pusher can walk off and shove the boxes aside, so with one on the board neither closes a way
        var pushers = _level.items.Any(i => i.type == HitabledObjectType.truck);
        // The car itself and all its own targets are open, while other cars and their targets
        // close the way.
        bool Cross(ItemProperty other) => other == car || targets.Contains(other) || Crossable.Contains(other.type)
            || (pushers && other.type is HitabledObjectType.box or HitabledObjectType.truck);
        var torches = _level.items.Where(i => i.type == HitabledObjectType.torch).Select(_board.CellOf).ToList();
        var at = _board.CellOf(car);
        var burning = false;
        foreach (var target in targets)
        {
            var goal = _board.CellOf(target);
            // Fire is needed once: after the first TNT target the car keeps burning, and later
            // ones need only a way.
            var needsFire = !burning && ItemTemplates.Find(ItemTemplates.NameOf(target))!.HasTNT;
            if (needsFire)
            {
                // only a car that passed a torch brings a TNT target down
                if (!torches.Any(t => _board.Reaches(at, t, Cross) && _board.Reaches(t, goal, Cross))) return false;
                burning = true;
            }
            else if (!_board.Reaches(at, goal, Cross)) return false;
            // The next leg starts from this target, so the order of the list counts.
            at = goal;
        }
        return true;
    }
}
