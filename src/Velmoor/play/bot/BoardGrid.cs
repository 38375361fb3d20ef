using System.Numerics;

namespace Velmoor;

/// <summary>
/// The board seen by the bot: a fine grid over the level's plat, each cell free when it lies on a solid tile
/// away from its edge and outside the inflated footprint of every obstacle. Positions are on the board plane
/// (x, z); the item layer sits at the world origin.
/// </summary>
public sealed class BoardGrid
{
    public const float Step = 0.25f;
    private const float EdgeMargin = 0.2f;

    private readonly PlatTemplate m_Plat;
    private readonly List<Obstacle> m_Obstacles = new();

    public readonly record struct Obstacle(Vector2 Centre, Vector2 HalfSize, float Clearance)
    {
        public bool Covers(Vector2 p)
        {
            var d = Vector2.Abs(p - Centre) - HalfSize;
            var outside = Vector2.Max(d, Vector2.Zero);
            return outside.Length() < Clearance;
        }
    }

    public BoardGrid(PlatTemplate plat)
    {
        m_Plat = plat;
        var size = plat.cellSize;
        Min = new Vector2(-plat.Columns * size / 2f, -plat.Rows * size / 2f);
        Columns = (int)MathF.Ceiling(plat.Columns * size / Step);
        Rows = (int)MathF.Ceiling(plat.Rows * size / Step);
    }

    public Vector2 Min { get; }
    public int Columns { get; }
    public int Rows { get; }

    public void Block(Vector2 centre, Vector2 halfSize, float clearance) => m_Obstacles.Add(new(centre, halfSize, clearance));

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

    public bool OnBoard(Vector2 p)
    {
        foreach (var offset in Corners)
        {
            var (column, row) = m_Plat.CellAt(new Vector3(p.X + offset.X, 0f, p.Y + offset.Y));
            if (!m_Plat.IsSolid(column, row)) return false;
        }
        return true;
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
