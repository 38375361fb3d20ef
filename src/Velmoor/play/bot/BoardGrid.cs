using System.Numerics;

namespace Velmoor;

/// <summary>
/// The board seen by the bot: a fine grid over the level's plat, each cell free when it lies on a solid tile
/// away from its edge and outside the inflated footprint of every obstacle. Positions are on the board plane
/// (x, z); the item layer sits at the world origin. The plat's tiles are read once: the search asks about
/// them many thousands of times.
/// </summary>
public sealed class BoardGrid
{
    public const float Step = 0.25f;
    private const float EdgeMargin = 0.2f;

    private readonly List<Obstacle> m_Obstacles = new();
    private readonly float m_CellSize;
    private readonly int m_PlatColumns;
    private readonly int m_PlatRows;
    private readonly float m_HalfColumns;
    private readonly float m_HalfRows;
    private readonly bool[] m_Solid;
    // What IsFree says of each fine cell's centre: 0 not asked yet, 1 free, 2 not; cleared when an obstacle is added.
    private readonly byte[] m_CentreFree;

    public readonly record struct Obstacle(Vector2 Centre, Vector2 HalfSize, float Clearance)
    {
        public bool Covers(Vector2 p)
        {
            var d = Vector2.Abs(p - Centre) - HalfSize;
            // far out along one axis: the distance can only be longer
            if (d.X > Clearance + 1e-3f || d.Y > Clearance + 1e-3f) return false;
            var outside = Vector2.Max(d, Vector2.Zero);
            return outside.Length() < Clearance;
        }
    }

    public BoardGrid(PlatTemplate plat)
    {
        m_CellSize = plat.cellSize;
        m_PlatColumns = plat.Columns;
        m_PlatRows = plat.Rows;
        // as the plat's own cell lookup computes them
        m_HalfColumns = (m_PlatColumns - 1) / 2f;
        m_HalfRows = (m_PlatRows - 1) / 2f;
        m_Solid = new bool[m_PlatColumns * m_PlatRows];
        for (var row = 0; row < m_PlatRows; row++)
            for (var column = 0; column < m_PlatColumns; column++)
                m_Solid[row * m_PlatColumns + column] = plat.IsSolid(column, row);
        var size = plat.cellSize;
        Min = new Vector2(-m_PlatColumns * size / 2f, -m_PlatRows * size / 2f);
        Columns = (int)MathF.Ceiling(m_PlatColumns * size / Step);
        Rows = (int)MathF.Ceiling(m_PlatRows * size / Step);
        m_CentreFree = new byte[Math.Max(0, Columns) * Math.Max(0, Rows)];
    }

    public Vector2 Min { get; }
    public int Columns { get; }
    public int Rows { get; }

    public void Block(Vector2 centre, Vector2 halfSize, float clearance)
    {
        m_Obstacles.Add(new(centre, halfSize, clearance));
        Array.Clear(m_CentreFree);
    }

    public Vector2 CentreOf(int column, int row) => Min + new Vector2((column + 0.5f) * Step, (row + 0.5f) * Step);

    public (int column, int row) CellOf(Vector2 p) =>
        ((int)MathF.Floor((p.X - Min.X) / Step), (int)MathF.Floor((p.Y - Min.Y) / Step));

    public bool Inside(int column, int row) => column >= 0 && row >= 0 && column < Columns && row < Rows;

    /// <summary>Free of obstacles and over a solid tile, far enough from any edge that the pointer stays on the board.</summary>
    public bool IsFree(Vector2 p)
    {
        if (!OnBoard(p)) return false;
        foreach (var o in m_Obstacles)
            if (o.Covers(p)) return false;
        return true;
    }

    /// <summary><see cref="IsFree"/> at the centre of a cell inside the grid, worked out once per cell.</summary>
    public bool IsFreeCentre(int column, int row)
    {
        ref var known = ref m_CentreFree[row * Columns + column];
        if (known == 0) known = IsFree(CentreOf(column, row)) ? (byte)1 : (byte)2;
        return known == 1;
    }

    public bool OnBoard(Vector2 p)
    {
        foreach (var offset in Corners)
            if (!SolidAt(p.X + offset.X, p.Y + offset.Y)) return false;
        return true;
    }

    /// <summary>The plat's tile under a board point is solid (the cell lookup of <see cref="PlatTemplate.CellAt"/>).</summary>
    private bool SolidAt(float x, float z)
    {
        var column = (int)MathF.Round(x / m_CellSize + m_HalfColumns);
        var row = (int)MathF.Round(m_HalfRows - z / m_CellSize);
        return column >= 0 && row >= 0 && column < m_PlatColumns && row < m_PlatRows && m_Solid[row * m_PlatColumns + column];
    }

    private static readonly Vector2[] Corners =
    [
        Vector2.Zero, new(EdgeMargin, EdgeMargin), new(-EdgeMargin, EdgeMargin), new(EdgeMargin, -EdgeMargin), new(-EdgeMargin, -EdgeMargin),
    ];

    /// <summary>Whether the straight segment keeps clear, checked every tenth of a unit.</summary>
    public bool SegmentFree(Vector2 a, Vector2 b)
    {
        var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(a, b) / 0.1f));
        for (var i = 0; i <= steps; i++)
            if (!IsFree(Vector2.Lerp(a, b, i / (float)steps))) return false;
        return true;
    }
}
