using System.Text;
using Velmoor;

namespace Velmoor.LevelTool.Printing;

/// <summary>
/// A level as text: the board's cells as seen from above, far row first, one character per cell, then a legend.
/// Cars are capital letters by colour (A for colour 0), their targets the same letter in small (with * when they
/// carry TNT); '.' is an empty solid cell, a blank no cell at all.
/// </summary>
internal static class BoardText
{
    private static readonly Dictionary<HitabledObjectType, char> Marks = new()
    {
        [HitabledObjectType.wall] = '#',
        [HitabledObjectType.hole] = 'O',
        [HitabledObjectType.post] = '|',
        [HitabledObjectType.torch] = '^',
        [HitabledObjectType.coin] = '$',
        [HitabledObjectType.key] = '%',
        [HitabledObjectType.explosive] = 'X',
        [HitabledObjectType.box] = '=',
        [HitabledObjectType.truck] = '@',
        [HitabledObjectType.door] = '+',
    };

    public const string Legend = "# wall  O hole  | post  ^ torch  $ coin  % key  X explosive  = box  @ pusher  + door  * TNT";

    public static string Render(DataLevel level, PlatTemplate plat)
    {
        var board = new BoardCells(plat);
        var grid = new char[plat.Rows, plat.Columns];
        for (var r = 0; r < plat.Rows; r++)
            for (var c = 0; c < plat.Columns; c++)
                grid[r, c] = plat.IsSolid(c, r) ? '.' : ' ';
        var tnt = new List<(int, int)>();
        foreach (var item in level.items)
        {
            var template = ItemTemplates.Find(ItemTemplates.NameOf(item));
            var cells = template == null ? [board.CellOf(item)] : board.FootprintOf(item, template).ToList();
            foreach (var (column, row) in cells)
                if (row >= 0 && row < plat.Rows && column >= 0 && column < plat.Columns) grid[row, column] = MarkOf(item);
            if (template?.HasTNT == true) tnt.Add(board.CellOf(item));
        }
        var text = new StringBuilder();
        for (var r = 0; r < plat.Rows; r++)
        {
            var line = new StringBuilder();
            for (var c = 0; c < plat.Columns; c++)
            {
                line.Append(grid[r, c]);
                line.Append(tnt.Contains((c, r)) ? '*' : ' ');
            }
            text.Append(line.ToString().TrimEnd()).Append('\n');
        }
        return text.ToString();
    }

    private static char MarkOf(ItemProperty item) => item.type switch
    {
        HitabledObjectType.car => Letter(item.colorIndex, 'A'),
        HitabledObjectType.carPark => Letter(item.colorIndex, 'a'),
        _ => Marks.GetValueOrDefault(item.type, '?'),
    };

    private static char Letter(int colour, char first) => colour is >= 0 and < 26 ? (char)(first + colour) : '?';
}
