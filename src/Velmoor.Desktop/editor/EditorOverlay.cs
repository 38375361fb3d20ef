/*
 * Draws the editor's marks in two passes, bars laid on the board in the world pass and bands of
 * text and boxes in the screen pass. It keeps no drawing state of its own: both passes ask the
 * delegates for the controller, and the screen pass also asks for the failure and builds a new
 * EditorLayout from the window's size. World marks go through Segment, which turns points of the
 * item layer into world bars. The screen pass ends early on a failure, on a missing controller or
 * during play, in that order.
 */
using System.Numerics;
using Engine.Raylib;
using Engine.Raylib.Fonts;
using Engine.Raylib.Rendering;
using Velmoor.LevelTool.Editing;

namespace Velmoor.Desktop.Editor;

/// <summary>
/// What the editor draws over the game's picture: on the board the grid, the selected piece, the pieces with a
/// problem outlined in red, the links from figures to their targets and the bot's winning routes; around it the
/// status and problem list above and the palette and colours below. While playing only a line saying how to go back.
/// </summary>
internal sealed class EditorOverlay : IDrawLayer
{
    /// <summary>
    /// Heights over the board plane, in the item layer's own units. They keep the kinds of mark
    /// apart where they cross: grid lowest, then outlines, then routes, with links on top.
    /// </summary>
    private const float GridHeight = 0.04f, OutlineHeight = 0.08f, LinkHeight = 0.5f, RouteHeight = 0.25f;
    private static readonly Color Ink = Color.FromHex("#1B1E2B");
    private static readonly Color Band = new(0.08f, 0.09f, 0.13f);
    private static readonly Color Paper = Color.FromHex("#F4F1E8");
    private static readonly Color Faint = new(0.75f, 0.78f, 0.85f);
    private static readonly Color Problem = Color.FromHex("#FF3B30");
    private static readonly Color Chosen = Color.FromHex("#FFD54F");
    private static readonly Color Grid = new(0.12f, 0.2f, 0.12f);

    /// <summary>
    /// Asked on every draw rather than once, so the overlay can exist before there is a controller;
    /// while it returns null, nothing of the level is drawn.
    /// </summary>
    private readonly Func<EditorController?> _controller;
    private readonly Func<string?> _failure;

    /// <param name="failure">A message that takes the whole window (the level could not be opened), or nothing.</param>
    public EditorOverlay(Func<EditorController?> controller, Func<string?> failure) => (_controller, _failure) = (controller, failure);

    /// <summary>
    /// Draws only while editing and only when the level's board is known, since the cell size and
    /// the cell centres come from the board. Without one, the screen pass still shows the bands and
    /// the problem list.
    /// </summary>
    public void DrawWorld(WorldPass pass)
    {
        if (_controller() is not { Stage.Playing: false } c || c.Doc.Board is not { } plat) return;
        var stage = c.Stage;
        DrawGrid(pass, stage, plat);
        var faulty = c.Doc.FaultsByItem;
        foreach (var item in c.Doc.Level.items)
        {
            // Problems are matched to pieces by id, so a piece without an id gets no red outline.
            var bad = item.id != null && faulty.Contains(item.id);
            // A problem outranks the selection: a selected piece with a fault is drawn red and
            // thicker, not yellow.
            if (bad || item.id == c.Selected) DrawFootprint(pass, stage, plat, item, bad ? Problem : Chosen, bad ? 0.09f : 0.06f);
        }
        // Thinner than the piece outlines at the same height, so along a shared edge it lies
        // inside their bars: half of 0.03 tall against half of 0.06 or 0.09.
        if (c.Hover is { } hover) Outline(pass, stage, plat.CellCentre(hover.column, hover.row), plat.cellSize, plat.cellSize, Paper, 0.03f);
        // Links take the figure's colour made lighter, which tells them from the bot's route in
        // the full colour.
        foreach (var (car, targets) in c.Doc.Links())
            foreach (var target in targets)
                Segment(pass, stage, car.position, target.position, LinkHeight, 0.05f, Lighter(ColourOf(car), 0.35f));
        if (c.Solution is { Won: true } solution)
            foreach (var route in solution.Routes)
            {
                // The figure is looked up by id in the level as it stands now; a route whose id
                // matches no piece is drawn in the paper colour.
                var colour = c.Doc.Level.items.FirstOrDefault(i => i.id == route.CarId) is { } car ? ColourOf(car) : Paper;
                // Joins each point to the one before it, so a route of one point or none draws
                // nothing.
                for (var i = 1; i < route.Points.Count; i++)
                    Segment(pass, stage, Flat(route.Points[i - 1]), Flat(route.Points[i]), RouteHeight, 0.12f, colour);
            }
    }

    /// <summary>
    /// Later drawing covers earlier, so the question comes last, after both bands.
    /// </summary>
    public void DrawScreen(ScreenPass pass)
    {
        var layout = new EditorLayout(pass.Width, pass.Height);
        // Checked before the controller, because a level that could not be opened may leave none
        // to ask.
        if (_failure() is { } failure)
        {
            pass.Rectangle(0, 0, pass.Width, pass.Height, Band);
            pass.Text.Draw(failure + "\n\nEsc closes the editor.", 30 * layout.Unit, 0, pass.Width - 60 * layout.Unit, pass.Height,
                new TextSetting(26 * layout.Unit, WrapWidth: pass.Width - 60 * layout.Unit), Paper, HorizontalAlign.Center, VerticalAlign.Middle);
            return;
        }
        if (_controller() is not { } c) return;
        if (c.Stage.Playing)
        {
            Line(pass, layout, "PLAY  ·  Esc: back to editing", 0, Chosen);
            return;
        }
        DrawTop(pass, layout, c);
        DrawPalette(pass, layout, c);
        if (c.Question is { } question)
        {
            var y = pass.Height * 0.42f;
            pass.Rectangle(0, y, pass.Width, 90 * layout.Unit, Band);
            pass.Text.Draw(question.Text, 16 * layout.Unit, y, pass.Width - 32 * layout.Unit, 90 * layout.Unit,
                new TextSetting(22 * layout.Unit, WrapWidth: pass.Width - 32 * layout.Unit), Chosen, HorizontalAlign.Center, VerticalAlign.Middle);
        }
    }

    /// <summary>
    /// Rows are fixed: 0 the title, 1 the problem count, 2 to 5 the problems, 6 the count of those
    /// left out, 7 the bot, 8 the message.
    /// </summary>
    private static void DrawTop(ScreenPass pass, EditorLayout layout, EditorController c)
    {
        pass.Rectangle(0, 0, pass.Width, layout.TopBand, Band);
        var doc = c.Doc;
        var name = Path.GetFileName(c.Target.File) + (doc.Unsaved ? " *" : "");
        var kind = (doc.Challenge ? "challenge" : "normal") + (doc.Level.isBoss ? ", boss" : "");
        Line(pass, layout, $"EDIT  {name}  ({kind})", 0, Paper);
        var board = doc.Board?.name ?? $"board {doc.Level.platIndex}";
        Button(pass, layout.BoardPrevious, "<", layout);
        Button(pass, layout.BoardNext, ">", layout);
        // The name fills the gap between the two buttons: from 190 to 48 units off the right edge,
        // 142 units wide.
        pass.Text.Draw(board, layout.BoardPrevious.X + layout.BoardPrevious.Width, layout.BoardPrevious.Y,
            layout.BoardNext.X - layout.BoardPrevious.X - layout.BoardPrevious.Width, layout.BoardPrevious.Height, 18 * layout.Unit, Paper,
            HorizontalAlign.Center, VerticalAlign.Middle);
        var row = 1;
        var faults = doc.Faults;
        Line(pass, layout, faults.Count == 0 ? "No problems: the game plays this level." : $"{faults.Count} problem{(faults.Count == 1 ? "" : "s")}:", row++,
            faults.Count == 0 ? Faint : Problem);
        // Four is the limit the rows allow: problems take rows 2 to 5 and "and N more" row 6. A
        // higher number would run into the bot's line at row 7, unless rows 7 and 8 move too.
        const int Shown = 4;
        foreach (var fault in faults.Take(Shown)) Line(pass, layout, "• " + fault, row++, Paper);
        if (faults.Count > Shown) Line(pass, layout, $"  and {faults.Count - Shown} more", row++, Faint);
        Line(pass, layout, SolveLine(c), 7, c.Solution is { Won: true } ? Chosen : Faint);
        Line(pass, layout, c.Message, 8, Faint);
    }

    /// <summary>
    /// The first case that holds wins: a running bot hides an older result, and the key help shows
    /// only while there is no result.
    /// </summary>
    private static string SolveLine(EditorController c)
    {
        if (c.Solving) return "Bot: playing the level...";
        if (c.Solution is not { } s) return "B: the bot solves   P: play   Ctrl+S: save   Ctrl+Z/Y: undo/redo";
        if (!s.Won) return "Bot: no win found (" + s.Reason + ")";
        var measure = s.Difficulty is { } d ? $"difficulty {d:0.#}" : "no difficulty measured";
        var direct = s.DirectWins switch { true => "direct routes win", false => "direct routes do not win", _ => "" };
        return $"Bot: won in {s.Attempts} attempt{(s.Attempts == 1 ? "" : "s")}, {s.Routes.Count} route{(s.Routes.Count == 1 ? "" : "s")} drawn; {measure}; {direct}";
    }

    /// <summary>
    /// Tiles are built from EditorPalette.Entries in order, so one index serves the box, the entry
    /// and the controller's chosen entry.
    /// </summary>
    private static void DrawPalette(ScreenPass pass, EditorLayout layout, EditorController c)
    {
        pass.Rectangle(0, layout.PaletteTop, pass.Width, pass.Height - layout.PaletteTop, Band);
        // Empty while the game's data is missing; then coloured tiles fall back to PieceColour and
        // no swatches are drawn.
        var colours = Logic.dataGame?.carColors ?? [];
        for (var i = 0; i < layout.Tiles.Length; i++)
        {
            var box = layout.Tiles[i];
            var entry = EditorPalette.Entries[i];
            var inset = 4 * layout.Unit;
            pass.Rectangle(box.X + inset, box.Y + inset, box.Width - 2 * inset, box.Height - 2 * inset, i == c.Entry ? Chosen : Ink);
            var swatch = entry.Coloured && c.Colour < colours.Length ? colours[c.Colour] : PieceColour(entry);
            var size = box.Height * 0.34f;
            pass.Rectangle(box.X + (box.Width - size) / 2, box.Y + inset * 2.5f, size, size, swatch);
            pass.Text.Draw(entry.Label, box.X + inset, box.Y + box.Height * 0.55f, box.Width - 2 * inset, box.Height * 0.4f,
                new TextSetting(15 * layout.Unit, WrapWidth: box.Width - 2 * inset), i == c.Entry ? Ink : Paper, HorizontalAlign.Center, VerticalAlign.Top);
        }
        // Stops at the shorter of the two lists, so colours beyond the tenth get no swatch and
        // missing ones leave the band bare.
        for (var i = 0; i < layout.Swatches.Length && i < colours.Length; i++)
        {
            var box = layout.Swatches[i];
            // The chosen swatch is filled with paper first and its colour inset by only 2 units,
            // which leaves a thin frame; the others are inset by 7 and look smaller.
            var inset = (i == c.Colour ? 2 : 7) * layout.Unit;
            if (i == c.Colour) pass.Rectangle(box.X, box.Y, box.Width, box.Height, Paper);
            pass.Rectangle(box.X + inset, box.Y + inset, box.Width - 2 * inset, box.Height - 2 * inset, colours[i]);
            // Numbered 1 to 9 and then 0: the tenth swatch has i = 9, and 10 % 10 is 0.
            pass.Text.Draw(((i + 1) % 10).ToString(System.Globalization.CultureInfo.InvariantCulture), box.X, box.Y, box.Width, box.Height,
                14 * layout.Unit, Ink, HorizontalAlign.Center, VerticalAlign.Middle);
        }
    }

    // the colours the scene builder gives pieces without a palette colour
    private static Color PieceColour(PaletteEntry entry) => entry.Template.Name switch
    {
        var n when n.StartsWith("coin", StringComparison.Ordinal) || n.StartsWith("key", StringComparison.Ordinal) => new Color(173 / 255f, 183 / 255f, 61 / 255f),
        var n when n.StartsWith("box", StringComparison.Ordinal) => new Color(203 / 255f, 199 / 255f, 160 / 255f),
        var n when n.StartsWith("wall", StringComparison.Ordinal) => new Color(195 / 255f, 187 / 255f, 187 / 255f),
        _ => Color.White,
    };

    /// <summary>
    /// Row n starts 12 + 24n units down, so row 8 spans 204 to 228. Row 0 has larger text and gives
    /// up 240 units of width: it ends 252 units from the right edge, clear of the board buttons
    /// that start at 230.
    /// </summary>
    private static void Line(ScreenPass pass, EditorLayout layout, string text, int row, Color colour)
    {
        var height = 24 * layout.Unit;
        pass.Text.Draw(text, 12 * layout.Unit, 12 * layout.Unit + row * height, layout.Width - 24 * layout.Unit - (row == 0 ? 240 * layout.Unit : 0), height,
            new TextSetting(row == 0 ? 19 * layout.Unit : 16 * layout.Unit), colour, HorizontalAlign.Left, VerticalAlign.Middle);
    }

    private static void Button(ScreenPass pass, Box box, string label, EditorLayout layout)
    {
        pass.Rectangle(box.X, box.Y, box.Width, box.Height, Ink);
        pass.Text.Draw(label, box.X, box.Y, box.Width, box.Height, 22 * layout.Unit, Paper, HorizontalAlign.Center, VerticalAlign.Middle);
    }

    /// <summary>
    /// Only solid cells are outlined, so holes in the board stay bare.
    /// </summary>
    private static void DrawGrid(WorldPass pass, EditorStage stage, PlatTemplate plat)
    {
        for (var row = 0; row < plat.Rows; row++)
            for (var column = 0; column < plat.Columns; column++)
                if (plat.IsSolid(column, row)) Outline(pass, stage, plat.CellCentre(column, row), plat.cellSize, plat.cellSize, Grid, 0.015f, GridHeight);
    }

    /// <summary>
    /// A piece of no known template counts as one cell. EditorStage leaves such a piece off the
    /// field, so this outline is what shows where it stands.
    /// </summary>
    private static void DrawFootprint(WorldPass pass, EditorStage stage, PlatTemplate plat, ItemProperty item, Color colour, float thickness)
    {
        var template = ItemTemplates.Find(ItemTemplates.NameOf(item));
        var (width, depth) = template == null ? (1, 1) : (template.Width, template.Depth);
        Outline(pass, stage, item.position, width * plat.cellSize, depth * plat.cellSize, colour, thickness);
    }

    /// <summary>
    /// Width runs along x and depth along z. The corners go round in order, and the modulo joins
    /// the last back to the first.
    /// </summary>
    private static void Outline(WorldPass pass, EditorStage stage, Vector3 centre, float width, float depth, Color colour, float thickness, float height = OutlineHeight)
    {
        var (hx, hz) = (width / 2, depth / 2);
        var corners = new[] { new Vector3(-hx, 0, -hz), new Vector3(hx, 0, -hz), new Vector3(hx, 0, hz), new Vector3(-hx, 0, hz) };
        for (var i = 0; i < 4; i++) Segment(pass, stage, centre + corners[i], centre + corners[(i + 1) % 4], height, thickness, colour);
    }

    /// <summary>A flat bar between two points of the board plane, raised to a height.</summary>
    private static void Segment(WorldPass pass, EditorStage stage, Vector3 start, Vector3 end, float height, float thickness, Color colour)
    {
        // The height replaces the point's own Y before the change to world space, so it is
        // measured from the board plane wherever the layer stands.
        var a = stage.WorldPoint(start with { Y = height });
        var b = stage.WorldPoint(end with { Y = height });
        var along = b - a;
        var length = along.Length();
        // Points that coincide, such as a repeated route point, give no direction to turn the bar
        // to.
        if (length < 1e-4f) return;
        // The cube's long side lies along z, hence X before Z: a segment along +x gives Atan2(1,
        // 0), a quarter turn about Y.
        var yaw = MathF.Atan2(along.X, along.Z);
        // One thickness longer than the segment, half at each end, so bars meeting at a corner
        // leave no notch.
        pass.Draw(Primitive.Cube, (a + b) / 2, new Vector3(thickness, thickness * 0.5f, length + thickness), Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw), colour);
    }

    /// <summary>
    /// The bot's points hold z in their Y; the zero here is overwritten by the height in Segment.
    /// </summary>
    private static Vector3 Flat(Vector2 p) => new(p.X, 0, p.Y);

    /// <summary>
    /// White when the game's data is missing or the index lies outside its colours, so a faulty
    /// piece can still be drawn.
    /// </summary>
    private static Color ColourOf(ItemProperty item) =>
        Logic.dataGame?.carColors is { } colours && item.colorIndex >= 0 && item.colorIndex < colours.Length ? colours[item.colorIndex] : Color.White;

    /// <summary>
    /// Moves each channel the given share of the way to 1 and keeps alpha: 0.2 lightened by 0.35
    /// becomes 0.2 + 0.8 * 0.35 = 0.48.
    /// </summary>
    private static Color Lighter(Color c, float by) => new(c.R + (1 - c.R) * by, c.G + (1 - c.G) * by, c.B + (1 - c.B) * by, c.A);
}
