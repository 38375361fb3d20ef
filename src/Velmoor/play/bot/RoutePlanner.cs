using System.Numerics;

namespace Velmoor;

/// <summary>
/// Grid search for one route leg: A* over the free cells of a board grid, eight neighbours, from a start point
/// to any cell within reach of the goal, then pulled taut where the straight line keeps clear. Optionally keeps
/// away from routes already planned at the moment the car would pass (all cars set off together).
/// </summary>
public static class RoutePlanner
{
    /// <summary>Something moving on the board from the release on: where it is at a given time, and whether it still counts.</summary>
    public interface IMover
    {
        Vector2 At(float seconds);
        bool InFlight(float seconds);
    }

    /// <summary>A planned route flown at a speed: where its car is at a given time.</summary>
    public sealed record Flight(IReadOnlyList<Vector2> Points, float Speed) : IMover
    {
        private readonly float m_Length = Polyline.Length(Points);

        public Vector2 At(float seconds) => Polyline.PointAt(Points, seconds * Speed);

        /// <summary>Still flying; a car that has arrived stands frozen at its target and touches nothing.</summary>
        public bool InFlight(float seconds) => seconds * Speed < m_Length;
    }

    public const float Separation = 1.0f;

    public static List<Vector2>? FindPath(BoardGrid grid, Vector2 start, Vector2 goal, float goalReach,
        IReadOnlyList<IMover> others, float speed, float startDistance)
    {
        var (sc, sr) = grid.CellOf(start);
        var open = new PriorityQueue<(int c, int r), float>();
        var startCell = (sc, sr);
        var search = new SearchCells(grid, startCell);
        search.Reach(startCell, 0f, startCell);
        open.Enqueue(startCell, Vector2.Distance(start, goal));
        while (open.TryDequeue(out var cell, out _))
        {
            var here = cell == startCell ? start : grid.CentreOf(cell.c, cell.r);
            if (Vector2.Distance(here, goal) <= goalReach) return Pull(grid, Trace(search, cell, startCell, grid, start, goal), others, speed, startDistance);
            var g = search.CostOf(cell);
            for (var dc = -1; dc <= 1; dc++)
                for (var dr = -1; dr <= 1; dr++)
                {
                    if (dc == 0 && dr == 0) continue;
                    var next = (cell.c + dc, cell.r + dr);
                    if (!grid.Inside(next.Item1, next.Item2)) continue;
                    var p = grid.CentreOf(next.Item1, next.Item2);
                    var ng = g + Vector2.Distance(here, p);
                    if (search.CostOf(next) <= ng) continue;
                    var nearGoal = Vector2.Distance(p, goal) <= goalReach;
                    if (!nearGoal && !grid.IsFreeCentre(next.Item1, next.Item2)) continue;
                    if (Crowded(p, (startDistance + ng) / speed, others)) continue;
                    search.Reach(next, ng, cell);
                    open.Enqueue(next, ng + Vector2.Distance(p, goal));
                }
        }
        return null;
    }

    /// <summary>
    /// The search's cost so far and way back for each cell, in arrays over the grid. The start cell may lie
    /// outside the grid (a figure at the board's rim), so it is kept apart.
    /// </summary>
    private sealed class SearchCells
    {
        private const int FromStart = -1;

        private readonly BoardGrid m_Grid;
        private readonly (int c, int r) m_Start;
        private readonly float[] m_Cost;
        private readonly int[] m_From;
        private float m_StartCost = float.PositiveInfinity;

        public SearchCells(BoardGrid grid, (int c, int r) start)
        {
            m_Grid = grid;
            m_Start = start;
            m_Cost = new float[Math.Max(0, grid.Columns) * Math.Max(0, grid.Rows)];
            Array.Fill(m_Cost, float.PositiveInfinity);
            m_From = new int[m_Cost.Length];
        }

        /// <summary>The cheapest cost found so far; infinite for a cell not reached.</summary>
        public float CostOf((int c, int r) cell) =>
            cell == m_Start ? m_StartCost : m_Grid.Inside(cell.c, cell.r) ? m_Cost[Index(cell)] : float.PositiveInfinity;

        public void Reach((int c, int r) cell, float cost, (int c, int r) from)
        {
            if (cell == m_Start)
            {
                m_StartCost = cost;
                return;
            }
            m_Cost[Index(cell)] = cost;
            m_From[Index(cell)] = from == m_Start ? FromStart : Index(from);
        }

        public (int c, int r) From((int c, int r) cell)
        {
            var from = m_From[Index(cell)];
            return from == FromStart ? m_Start : (from % m_Grid.Columns, from / m_Grid.Columns);
        }

        private int Index((int c, int r) cell) => cell.r * m_Grid.Columns + cell.c;
    }

    private static bool Crowded(Vector2 p, float seconds, IReadOnlyList<IMover> others)
    {
        foreach (var other in others)
            if (other.InFlight(seconds) && Vector2.Distance(other.At(seconds), p) < Separation) return true;
        return false;
    }

    private static List<Vector2> Trace(SearchCells search, (int c, int r) end, (int, int) startCell,
        BoardGrid grid, Vector2 start, Vector2 goal)
    {
        var cells = new List<Vector2> { goal };
        var cell = end;
        while (cell != startCell)
        {
            cells.Add(grid.CentreOf(cell.c, cell.r));
            cell = search.From(cell);
        }
        cells.Add(start);
        cells.Reverse();
        return cells;
    }

    /// <summary>Drops the points a straight line can skip, keeping the route clear of obstacles and of the other cars in flight.</summary>
    private static List<Vector2> Pull(BoardGrid grid, List<Vector2> points, IReadOnlyList<IMover> others, float speed, float startDistance)
    {
        var result = new List<Vector2> { points[0] };
        var travelled = startDistance;
        var i = 0;
        while (i < points.Count - 1)
        {
            var j = points.Count - 1;
            while (j > i + 1 && !(grid.SegmentFree(points[i], points[j]) && SegmentUncrowded(points[i], points[j], travelled, speed, others))) j--;
            travelled += Vector2.Distance(points[i], points[j]);
            result.Add(points[j]);
            i = j;
        }
        return result;
    }

    private static bool SegmentUncrowded(Vector2 a, Vector2 b, float travelled, float speed, IReadOnlyList<IMover> others)
    {
        var length = Vector2.Distance(a, b);
        var steps = Math.Max(1, (int)MathF.Ceiling(length / 0.1f));
        for (var k = 0; k <= steps; k++)
        {
            var d = length * k / steps;
            if (Crowded(Vector2.Lerp(a, b, k / (float)steps), (travelled + d) / speed, others)) return false;
        }
        return true;
    }
}

/// <summary>Arc-length walks along a polyline.</summary>
public static class Polyline
{
    public static float Length(IReadOnlyList<Vector2> points)
    {
        var length = 0f;
        for (var i = 1; i < points.Count; i++) length += Vector2.Distance(points[i - 1], points[i]);
        return length;
    }

    public static Vector2 PointAt(IReadOnlyList<Vector2> points, float distance)
    {
        if (points.Count == 0) return Vector2.Zero;
        for (var i = 1; i < points.Count; i++)
        {
            var segment = Vector2.Distance(points[i - 1], points[i]);
            if (distance <= segment) return Vector2.Lerp(points[i - 1], points[i], segment > 0 ? distance / segment : 0f);
            distance -= segment;
        }
        return points[^1];
    }

    /// <summary>The shortest distance from a point to the line.</summary>
    public static float DistanceTo(IReadOnlyList<Vector2> points, Vector2 p)
    {
        if (points.Count == 0) return float.MaxValue;
        var best = Vector2.Distance(points[0], p);
        for (var i = 1; i < points.Count; i++)
        {
            var a = points[i - 1];
            var ab = points[i] - a;
            var t = ab.LengthSquared() > 0f ? Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f) : 0f;
            best = MathF.Min(best, Vector2.Distance(a + ab * t, p));
        }
        return best;
    }

    /// <summary>Points every <paramref name="spacing"/> along the line, ending on its last point.</summary>
    public static List<Vector2> Resample(IReadOnlyList<Vector2> points, float spacing)
    {
        var total = Length(points);
        var result = new List<Vector2>();
        for (var d = 0f; d < total; d += spacing) result.Add(PointAt(points, d));
        result.Add(points[^1]);
        return result;
    }
}
