using System.Numerics;
using Engine;

namespace Velmoor.Content;

/// <summary>A built board.</summary>
/// <param name="Solid">One box per run of solid cells along a row, on the layer "Plat": what path drawing casts against.</param>
/// <param name="Empty">One trigger per empty cell, tagged "PlatEmpty": a box entering one falls through.</param>
public sealed record BoardModel(SceneObject Root, PlatTemplate Plat, IReadOnlyList<VolumeMark> Solid, IReadOnlyList<VolumeMark> Empty)
{
    public bool IsEmpty(int column, int row) => !Plat.IsSolid(column, row);
}

/// <summary>
/// Builds a board from its cell rows: a soft grass checker of bevelled tiles whose top is just under the board
/// surface (y = 0) over a slab of earth, with gaps where the cells are empty. The tiles of each tint are one mesh.
/// </summary>
public static class BoardModels
{
    public const float TileThickness = 0.3f;
    public const float EarthDepth = 0.45f;
    /// <summary>The tiles' top lies this far under the board surface, so a path line lying on the surface shows over them.</summary>
    public const float TileSink = 0.03f;

    public static BoardModel Build(World world, PlatTemplate plat)
    {
        var root = new SceneObject(world, plat.name);
        Parts(plat).Build(root.Transform);
        return new BoardModel(root, plat, SolidRuns(root.Transform, plat), EmptyCells(root.Transform, plat));
    }

    /// <summary>The meshes a build of the board draws, built (once per board) without any object: a board about to be shown can go to the GPU ahead.</summary>
    public static IReadOnlyList<Mesh> Meshes(PlatTemplate plat) => Parts(plat).Meshes();

    private static ColourParts Parts(PlatTemplate plat)
    {
        var key = "board:" + plat.cellSize + ":" + string.Join("/", plat.cells);
        var tile = Solids.BevelBox(new Vector3(plat.cellSize * 0.97f, TileThickness, plat.cellSize * 0.97f), 0.07f * plat.cellSize);
        var earth = Solids.BevelBox(new Vector3(plat.cellSize, EarthDepth, plat.cellSize), 0.02f);
        var parts = new ColourParts(key).Part("TilesLight", "#A6DC6E").Part("TilesDark", "#8FCB5C").Part("Earth", "#9A6440").Part("Stones", "#C9B79A");
        for (var row = 0; row < plat.Rows; row++)
        for (var column = 0; column < plat.Columns; column++)
        {
            if (!plat.IsSolid(column, row)) continue;
            var centre = plat.CellCentre(column, row) - new Vector3(0, TileSink, 0);
            parts.Add((column + row) % 2 == 0 ? "TilesLight" : "TilesDark", tile, centre - new Vector3(0, TileThickness / 2, 0), 1f);
            parts.Add("Earth", earth, centre - new Vector3(0, TileThickness + EarthDepth / 2 - 0.02f, 0), 1f);
            // A pebble at some edge cells, placed by the cell so every build of a board looks the same.
            if (IsEdge(plat, column, row) && (column * 7 + row * 3) % 4 == 0)
                parts.Add("Stones", Prims.BallSmall, centre + new Vector3(0.3f, -TileThickness - 0.1f, -0.3f) * plat.cellSize, 0.16f * plat.cellSize);
        }
        return parts;
    }

    private static bool IsEdge(PlatTemplate plat, int column, int row) =>
        !plat.IsSolid(column - 1, row) || !plat.IsSolid(column + 1, row) || !plat.IsSolid(column, row - 1) || !plat.IsSolid(column, row + 1);

    private static List<VolumeMark> SolidRuns(Transform root, PlatTemplate plat)
    {
        var marks = new List<VolumeMark>();
        for (var row = 0; row < plat.Rows; row++)
        {
            var column = 0;
            while (column < plat.Columns)
            {
                if (!plat.IsSolid(column, row)) { column++; continue; }
                var start = column;
                while (plat.IsSolid(column, row)) column++;
                var centre = (plat.CellCentre(start, row) + plat.CellCentre(column - 1, row)) / 2 - new Vector3(0, TileThickness / 2, 0);
                marks.Add(VolumeMark.Add(root, $"Plat_{row}_{start}", VolumeShape.Box,
                    new Vector3((column - start) * plat.cellSize, TileThickness, plat.cellSize), centre, isTrigger: false, layer: LayerMask.Plat));
            }
        }
        return marks;
    }

    private static List<VolumeMark> EmptyCells(Transform root, PlatTemplate plat)
    {
        var marks = new List<VolumeMark>();
        for (var row = 0; row < plat.Rows; row++)
        for (var column = 0; column < plat.Columns; column++)
        {
            if (plat.IsSolid(column, row)) continue;
            marks.Add(VolumeMark.Add(root, $"PlatEmpty_{row}_{column}", VolumeShape.Box,
                new Vector3(plat.cellSize * 0.9f, 0.4f, plat.cellSize * 0.9f), plat.CellCentre(column, row) + new Vector3(0, 0.2f, 0),
                isTrigger: true, tag: "PlatEmpty"));
        }
        return marks;
    }
}
