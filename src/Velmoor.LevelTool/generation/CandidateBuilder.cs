using Engine;
using Velmoor;

namespace Velmoor.LevelTool.Generation;

/// <summary>
/// Builds one candidate level at random for a difficulty: cars on the near rows, their targets on the far rows (in
/// a challenge level spread over the board), obstacles in the rows between, and pickups on the cells of a shortest
/// way from a car to its target. Nothing is judged here: the generator keeps only candidates that pass the checks.
/// </summary>
internal sealed class CandidateBuilder
{
    private static readonly string[] WallVariants = ["1", "3", "3v"];

    private readonly PlatTemplate _plat;
    private readonly int _platIndex;
    private readonly int _palette;
    private readonly IRandomSource _random;
    private readonly ItemStamp _stamp;

    public CandidateBuilder(PlatTemplate plat, int platIndex, int palette, IRandomSource random, ItemStamp stamp) =>
        (_plat, _platIndex, _palette, _random, _stamp) = (plat, platIndex, palette, random, stamp);

    /// <summary>A candidate, or nothing when the board has no room left for an item.</summary>
    public DataLevel? Build(Difficulty d)
    {
        var board = new BoardCells(_plat);
        var rows = _plat.Rows;
        // more than three figures get a third row at each end, or the back row's figures are walled in by the front row's
        var ends = d.Cars > 3 && rows >= 11 ? 3 : 2;
        var near = Enumerable.Range(rows - ends, ends).ToArray();
        var far = d.IsChallenge ? Enumerable.Range(0, rows - 3).ToArray() : Enumerable.Range(0, ends).ToArray();
        var middle = Enumerable.Range(ends, Math.Max(0, rows - 2 * ends)).ToArray();

        var colours = Shuffled(Enumerable.Range(0, _palette).ToList());
        var cars = new List<ItemProperty>();
        for (var i = 0; i < d.Cars; i++)
            if (Place(board, Item(HitabledObjectType.car, "1", colours[i]), near) is { } car) cars.Add(car);
            else return null;

        var targets = new List<ItemProperty>();
        var tnt = Shuffled(Enumerable.Range(0, d.Targets).ToList()).Take(d.Torches).ToHashSet();
        for (var i = 0; i < d.Targets; i++)
        {
            var colour = d.IsChallenge ? cars[0].colorIndex : cars[i].colorIndex;
            if (Place(board, Item(HitabledObjectType.carPark, tnt.Contains(i) ? "2" : "1", colour), far) is { } target) targets.Add(target);
            else return null;
        }

        var obstacles = new List<ItemProperty>();
        var wanted = Enumerable.Repeat((HitabledObjectType.wall, ""), d.Walls)
            .Concat(Enumerable.Repeat((HitabledObjectType.hole, "1"), d.Holes))
            .Concat(Enumerable.Repeat((HitabledObjectType.post, "1"), d.Posts))
            .Concat(Enumerable.Repeat((HitabledObjectType.torch, "1"), d.Torches));
        foreach (var (type, variant) in wanted)
        {
            var item = Item(type, type == HitabledObjectType.wall ? WallVariants[_random.Range(0, WallVariants.Length)] : variant, -1);
            if (Place(board, item, middle) is { } placed) obstacles.Add(placed);
            else return null;
        }

        var pickups = PlacePickups(board, d, cars, targets);
        if (pickups == null) return null;

        var items = cars.Concat(targets).Concat(obstacles).Concat(pickups).ToList();
        foreach (var item in items) _stamp.Give(item);
        Link(d, cars, targets);
        return new DataLevel { platIndex = _platIndex, items = items, isChallenge = d.IsChallenge };
    }

    private static void Link(Difficulty d, List<ItemProperty> cars, List<ItemProperty> targets)
    {
        // the scene builder links a car to a target listed after it
        if (d.IsChallenge)
        {
            cars[0].boundID = targets[0].id;
            cars[0].boundIDs = targets.Select(t => t.id!).ToList();
            return;
        }
        for (var i = 0; i < cars.Count; i++) cars[i].boundID = targets[i].id;
    }

    private List<ItemProperty>? PlacePickups(BoardCells board, Difficulty d, List<ItemProperty> cars, List<ItemProperty> targets)
    {
        var onWays = new List<(int, int)>();
        for (var i = 0; i < cars.Count; i++)
        {
            var target = d.IsChallenge ? targets[_random.Range(0, targets.Count)] : targets[i];
            var way = CellPaths.Shortest(board, board.CellOf(cars[i]), board.CellOf(target));
            if (way != null) onWays.AddRange(way.Skip(1).SkipLast(1).Where(c => board.CoverOf(c) == null));
        }
        var cells = onWays.Distinct().ToList();
        var everyFree = Enumerable.Range(0, _plat.Rows).ToArray();
        var pickups = new List<ItemProperty>();
        var wanted = Enumerable.Repeat(HitabledObjectType.coin, d.Coins).Concat(Enumerable.Repeat(HitabledObjectType.key, d.Keys));
        foreach (var type in wanted)
        {
            var item = Item(type, "1", -1);
            var free = cells.Where(c => board.CoverOf(c) == null).ToList();
            var placed = free.Count > 0 ? PlaceAt(board, item, free[_random.Range(0, free.Count)]) : Place(board, item, everyFree);
            if (placed == null) return null;
            pickups.Add(placed);
        }
        return pickups;
    }

    private ItemProperty Item(HitabledObjectType type, string variant, int colour)
    {
        var item = new ItemProperty { type = type, hitabledObjectID = variant, colorIndex = colour, icon = type.ToString(), boundID = "" };
        var template = ItemTemplates.Find(ItemTemplates.NameOf(item))!;
        item.size = new(template.Width, template.Depth);
        return item;
    }

    /// <summary>Puts the item on a random cell of the given rows where its whole footprint is free and inside those rows.</summary>
    private ItemProperty? Place(BoardCells board, ItemProperty item, int[] rows)
    {
        var template = ItemTemplates.Find(ItemTemplates.NameOf(item))!;
        var rowSet = rows.ToHashSet();
        var fits = new List<(int, int)>();
        foreach (var row in rows)
            for (var column = 0; column < _plat.Columns; column++)
            {
                item.position = _plat.CellCentre(column, row);
                if (board.FootprintOf(item, template).All(c => rowSet.Contains(c.row) && board.IsSolid(c) && board.CoverOf(c) == null))
                    fits.Add((column, row));
            }
        return fits.Count == 0 ? null : PlaceAt(board, item, fits[_random.Range(0, fits.Count)]);
    }

    private ItemProperty PlaceAt(BoardCells board, ItemProperty item, (int column, int row) cell)
    {
        item.position = _plat.CellCentre(cell.column, cell.row);
        foreach (var c in board.FootprintOf(item, ItemTemplates.Find(ItemTemplates.NameOf(item))!)) board.Cover(c, item);
        return item;
    }

    private List<int> Shuffled(List<int> values)
    {
        for (var i = values.Count - 1; i > 0; i--)
        {
            var j = _random.Range(0, i + 1);
            (values[i], values[j]) = (values[j], values[i]);
        }
        return values;
    }
}
