/*
 * Holds the editor's state and advances it once per frame through Update. Keys are read first,
 * then a finished bot reply is taken; after that exactly one mode gets the input: the running
 * game, an open question, or editing by keys and pointer. Edits go to the document, whose Changed
 * event rebuilds the field, so the handlers never redraw it themselves. Closing is only a flag:
 * the loop that calls Update sees it and stops.
 */
using System.Numerics;
using Velmoor.LevelTool;
using Velmoor.LevelTool.Editing;
using RL = Raylib_cs.Raylib;
using MouseButton = Raylib_cs.MouseButton;

namespace Velmoor.Desktop.Editor;

/// <summary>A question the editor waits on: its text and the keys that answer it.</summary>
internal sealed record Prompt(string Text, IReadOnlyDictionary<string, Action> Answers);

/// <summary>
/// The editor's frame: the keys and the pointer turned into edits of the level (and undo, save, play, solve), the
/// field rebuilt after each change, the bot's reply taken when it comes. Everything shown is read from here by the
/// overlay.
/// </summary>
internal sealed partial class EditorController
{
    private readonly EditorStage _stage;
    private readonly LevelContent _content;
    private readonly FreshIds _ids;
    private readonly EditorKeys _keys = new();
    /// <summary>
    /// Set from the start of a bot run until its reply is taken.
    /// </summary>
    private SolveProcess? _solving;
    private string? _dragged;
    /// <summary>
    /// The cell where the drag began, which lets Drop tell a click from a move.
    /// </summary>
    private (int column, int row)? _dragFrom;

    public EditorController(EditorStage stage, LevelContent content, LevelDocument doc, EditorTarget target, int seed)
    {
        (_stage, _content, Doc, Target) = (stage, content, doc, target);
        _ids = new FreshIds(seed);
        // A bot result describes the level it played, so any change to the document discards it.
        Doc.Changed += () =>
        {
            _stage.ShowForEditing(Doc);
            Solution = null;
        };
        // No change has been raised yet, so the opening level has to be shown by hand.
        _stage.ShowForEditing(Doc);
    }

    public LevelDocument Doc { get; }
    public EditorTarget Target { get; }
    public EditorStage Stage => _stage;
    /// <summary>
    /// Index into EditorPalette.Entries. It stays after a placement, so the next click on an empty
    /// cell places the same kind again.
    /// </summary>
    public int Entry { get; private set; }
    public int Colour { get; private set; }
    public string? Selected { get; private set; }
    /// <summary>
    /// Refreshed only while editing; during play or a question it keeps its last value.
    /// </summary>
    public (int column, int row)? Hover { get; private set; }
    public string Message { get; set; } = "";
    public Prompt? Question { get; private set; }
    public SolveReply? Solution { get; private set; }
    public bool Solving => _solving != null;
    /// <summary>Set once the designer has chosen to close.</summary>
    public bool Closing { get; private set; }

    /// <summary>One editor frame; <paramref name="scripted"/> are the script's keys for it.</summary>
    public void Update(IReadOnlyList<string> scripted, bool keyboard, EditorLayout layout)
    {
        _keys.Read(scripted, keyboard);
        // Comes before the mode checks, so that a reply is also taken during play or while a
        // question is open.
        TakeSolution();
        if (_stage.Playing)
        {
            if (_keys.Pressed("esc")) BackToEditing();
            return;
        }
        // An open question swallows all other input until one of its own keys is pressed.
        if (Question is { } question)
        {
            foreach (var (key, answer) in question.Answers)
                if (_keys.Pressed(key))
                {
                    // Cleared before the answer runs, because the answer may raise a question of
                    // its own: saving can lead to the offer to list the level. Clearing afterwards
                    // would wipe that out.
                    Question = null;
                    answer();
                    break;
                }
            return;
        }
        HandleKeys();
        HandlePointer(layout);
    }

    /// <summary>The window asks to close: closes at once with nothing unsaved, else asks.</summary>
    public void AskToClose()
    {
        if (!Doc.Unsaved)
        {
            Closing = true;
            return;
        }
        Question = new Prompt("Unsaved edits. S: save and close   D: close without saving   Esc: keep editing", new Dictionary<string, Action>
        {
            ["s"] = () =>
            {
                // A failed save leaves the editor open, with the reason as its message.
                if (Save()) Closing = true;
            },
            ["d"] = () => Closing = true,
            ["esc"] = () => { },
        });
    }

    private void HandleKeys()
    {
        // The chain runs at most one command per frame, the first that matches. Turning and
        // deleting need a selected piece; without one their keys fall through to the later tests.
        if (_keys.Pressed("ctrl+z")) Say(Doc.Undo() ? "undone" : "nothing to undo");
        else if (_keys.Pressed("ctrl+y")) Say(Doc.Redo() ? "redone" : "nothing to redo");
        else if (_keys.Pressed("ctrl+s")) Save();
        else if (_keys.Pressed("ctrl+q")) AskToClose();
        else if (_keys.Pressed("p")) Play();
        else if (_keys.Pressed("b")) Solve();
        else if (_keys.Pressed("r") && Selected != null) Say(Doc.Turn(Selected) ? "turned" : "this piece has no direction");
        else if ((_keys.Pressed("delete") || _keys.Pressed("backspace")) && Selected != null) RemoveSelected();
        else if (_keys.Pressed("[")) Doc.SetBoard(Doc.Level.platIndex - 1);
        else if (_keys.Pressed("]")) Doc.SetBoard(Doc.Level.platIndex + 1);
        else if (_keys.Pressed("esc")) Selected = null;
        else if (_keys.Colour() is { } colour) SetColour(colour);
    }

    private void HandlePointer(EditorLayout layout)
    {
        var input = _stage.World.Input;
        // The input counts Y from the bottom and the layout from the top: in a window 1280 high,
        // 1200 becomes 80. CellAt below takes the unflipped position.
        var at = new Vector2(input.Position.X, layout.Height - input.Position.Y);
        var plat = Doc.Board;
        // Null over the controls or without a board, which is how the code below knows there is no
        // cell to act on.
        Hover = plat == null || layout.OnControls(at) ? null : _stage.CellAt(input.Position, plat);
        // A right click selects the piece under the pointer first, because RemoveSelected works on
        // the selection.
        if (RL.IsMouseButtonPressed(MouseButton.Right) && Hover is { } under && Doc.PieceAt(under) is { id: { } hit })
        {
            Selected = hit;
            RemoveSelected();
            return;
        }
        if (input.PressedThisFrame) Press(at, layout);
        else if (input.ReleasedThisFrame && _dragged != null) Drop();
    }

    private void Press(Vector2 at, EditorLayout layout)
    {
        if (layout.TileAt(at) is { } tile)
        {
            Entry = tile;
            Selected = null;
            Say("placing: " + EditorPalette.Entries[tile].Label);
            return;
        }
        // Tiles, swatches and board arrows are tested before the board, so a click on the controls
        // never places a piece.
        if (layout.SwatchAt(at) is { } swatch)
        {
            SetColour(swatch);
            return;
        }
        if (layout.BoardPrevious.Contains(at)) Doc.SetBoard(Doc.Level.platIndex - 1);
        else if (layout.BoardNext.Contains(at)) Doc.SetBoard(Doc.Level.platIndex + 1);
        if (layout.OnControls(at) || Hover is not { } cell) return;
        if (Doc.PieceAt(cell) is { id: { } id })
        {
            // Pressing a piece selects it and arms a drag; whether it moves is decided on release.
            Selected = id;
            (_dragged, _dragFrom) = (id, cell);
            return;
        }
        var entry = EditorPalette.Entries[Entry];
        // The new piece becomes the selection, so it can be turned or recoloured at once; null
        // means that nothing was placed.
        Selected = Doc.Place(entry, cell, Colour, _ids);
        Say(Selected == null ? "this level has no board to place on" : $"placed {entry.Label} at {cell}");
    }

    private void Drop()
    {
        // The drag state is copied and cleared first, so the drag ends whichever way the method
        // returns.
        var (id, from) = (_dragged!, _dragFrom);
        (_dragged, _dragFrom) = (null, null);
        // Letting go outside the board cancels the drag, and letting go on the starting cell
        // leaves a plain selection.
        if (Hover is not { } cell || cell == from) return;
        var piece = Doc.Level.items.FirstOrDefault(i => i.id == id);
        // a figure let go on a target is linked to it, not moved onto it
        if (piece?.type == HitabledObjectType.car && Doc.PieceAt(cell) is { type: HitabledObjectType.carPark, id: { } target })
            Say(Doc.Link(id, target) ? $"linked {id} to {target}" : "already linked");
        else if (Doc.Move(id, cell)) Say($"moved to {cell}");
    }

    private void RemoveSelected()
    {
        // Callers make sure that a piece is selected before they call.
        if (Doc.Remove(Selected!)) Say("removed");
        Selected = null;
    }

    private void SetColour(int colour)
    {
        // Colours count from 0, so a palette of 4 accepts 0 to 3 and key 5, colour 4, is ignored.
        // A null palette sets no limit here.
        if (Doc.Palette is { } size && colour >= size) return;
        Colour = colour;
        // The colour is kept for later placements even with nothing selected. The message adds 1
        // to match the key pressed.
        if (Selected != null && Doc.Recolour(Selected, colour)) Say($"colour {colour + 1}");
    }

    private void Say(string message) => Message = message;
}
