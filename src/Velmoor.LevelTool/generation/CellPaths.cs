namespace Velmoor.LevelTool.Generation;

/// <summary>Shortest ways between cells of a board, stepping to the four neighbours over solid cells no item covers.</summary>
internal static class CellPaths
{
    /// <summary>The cells of a shortest way, both ends included, or nothing when none exists.</summary>
    public static List<(int, int)>? Shortest(BoardCells board, (int, int) from, (int, int) to)
    {
        var previous = new Dictionary<(int, int), (int, int)> { [from] = from };
        var queue = new Queue<(int, int)>();
        queue.Enqueue(from);
        while (queue.Count > 0)
        {
            var cell = queue.Dequeue();
            if (cell == to) return Walk(previous, from, to);
            foreach (var next in board.Neighbours(cell))
            {
                if (!board.IsSolid(next) || previous.ContainsKey(next)) continue;
                if (next != to && board.CoverOf(next) != null) continue;
                previous[next] = cell;
                queue.Enqueue(next);
            }
        }
        return null;
    }

    private static List<(int, int)> Walk(Dictionary<(int, int), (int, int)> previous, (int, int) from, (int, int) to)
    {
        var cells = new List<(int, int)> { to };
        for (var c = to; c != from; c = previous[c]) cells.Add(previous[c]);
        cells.Reverse();
        return cells;
    }
}
