using System.Numerics;
using Velmoor.LevelTool.Editing;
using Zorbel.UI;

namespace Velmoor.Desktop.Editor;

/// <summary>
/// The play scene under the editor. While editing, the field shows the level as it stands (built by the game's own
/// scene builder, so every piece is the model the game draws) with the HUD, the touch input and the pause key put
/// away. Play builds the level through the real flow: it stands at fresh slots of a stand-in level list (the game's
/// loader then judges it as it judges a shipped level), the stored counter points at it, and a win plays it again.
/// </summary>
internal sealed class EditorStage
{
    private const string SlotPrefix = "Editor";
    private const int Slots = 1 << 12;

    private readonly World _world;
    private readonly PlaySceneParts _parts;
    // from the levels past the tutorial on, so its hints never cover the board
    private int _nextSlot = NewbieGuideMgr.GuideLevels;

    private EditorStage(World world, PlaySceneParts parts) => (_world, _parts) = (world, parts);

    public PlaySceneParts Parts => _parts;
    public World World => _world;
    public Camera Camera => _parts.Camera;
    public bool Playing { get; private set; }

    /// <summary>
    /// Puts the stand-in level lists in place before the game's level choice first reads them, and at their first
    /// slot a level for the flow's own first start, which the editor's field replaces at once: the opened level
    /// when the game plays it, else one figure and its target on the first board.
    /// </summary>
    public static void RegisterSlots(World world, LevelDocument? doc)
    {
        DataAssets.RegisterContracts(world.Resources);
        var slots = new DataLevels { levels = Enumerable.Range(0, Slots).Select(i => new DataLevels.LevelProperty { id = SlotPrefix + i }).ToArray() };
        world.Resources.Register(DataAssets.Levels, slots);
        world.Resources.Register(DataAssets.ChallengeLevels, slots);
        var boards = world.Resources.Load<DataPlats>(DataAssets.Plats)?.plats ?? [];
        var playable = doc is { Challenge: false, Level.items.Count: > 0 }
                       && LevelRules.CheckAsPlayed(doc.Level, world.Resources.Load<DataGame>(DataAssets.Game), boards, false).All(f => f.Mendable);
        if ((playable ? LevelCopy.Of(doc!.Level) : FirstStart(boards)) is { } first) world.Resources.Register(DataAssets.LevelPrefix + SlotPrefix + 0, first);
    }

    private static DataLevel? FirstStart(PlatProperty[] boards)
    {
        if (boards.Select((b, i) => (b.plat, i)).FirstOrDefault(b => b.plat is { IsUsable: true, Rows: >= 2 }) is not ({ } plat, var index)) return null;
        var column = plat.Columns / 2;
        ItemProperty Piece(HitabledObjectType type, int row, string id, string bound) => new()
        {
            type = type, hitabledObjectID = "1", position = plat.CellCentre(column, row), colorIndex = 0, id = id, boundID = bound,
        };
        return new DataLevel
        {
            platIndex = index,
            items = [Piece(HitabledObjectType.car, plat.Rows - 1, "figure", "target"), Piece(HitabledObjectType.carPark, 0, "target", "")],
        };
    }

    public static EditorStage Take(World world, PlaySceneParts parts)
    {
        // no sign-in panel over the level and no tutorial finger: the stored values are the editor's own
        parts.Screens.Hud.signInPrompt = null;
        return new EditorStage(world, parts);
    }

    /// <summary>Whether the flow has started its first level, after which the editor may build its own.</summary>
    public bool Ready => _parts.Flow.startedCount > 0;

    /// <summary>Shows the level for editing: the field rebuilt, nothing on it moving or taking input.</summary>
    public void ShowForEditing(LevelDocument doc)
    {
        if (Playing) StopPlaying();
        SetPlayControls(false);
        var logic = Logic.Instance;
        logic.gameType = doc.Challenge ? GameType.Challenge : GameType.Normal;
        logic.currentLevel = Buildable(doc.Level);
        logic.gameOver = true;
        // past the tutorial's levels, so its hint does not blink over the board
        MG.level = NewbieGuideMgr.GuideLevels;
        _parts.GameScene.OnInit();
    }

    // A piece of no registered template, or far off the board, is listed as a problem but not put on the field:
    // the pool has nothing to spawn for it, and the physics cannot take it.
    private static DataLevel Buildable(DataLevel level)
    {
        var copy = LevelCopy.Of(level);
        copy.items.RemoveAll(i => ItemTemplates.Find(ItemTemplates.NameOf(i)) == null || !Near(i.position));
        return copy;
    }

    private static bool Near(Vector3 p) =>
        float.IsFinite(p.X) && float.IsFinite(p.Y) && float.IsFinite(p.Z)
        && MathF.Max(MathF.Abs(p.X), MathF.Max(MathF.Abs(p.Y), MathF.Abs(p.Z))) <= LevelRules.MaxCoordinate;

    /// <summary>Starts playing the level by hand; a reason when the game would not play it.</summary>
    public string? Play(LevelDocument doc)
    {
        var refusal = LevelRules.CheckAsPlayed(doc.Level, Logic.dataGame, Logic.dataPlats, doc.Challenge).FirstOrDefault(f => !f.Mendable);
        if (doc.Level.items.Count == 0) return "the level has no items";
        if (refusal != null) return "the game skips this level: " + refusal;
        if (_nextSlot + 2 > Slots) _nextSlot = NewbieGuideMgr.GuideLevels;
        var slot = _nextSlot;
        _nextSlot += 2;
        var prefix = doc.Challenge ? DataAssets.ChallengePrefix : DataAssets.LevelPrefix;
        for (var i = 0; i < 2; i++) _world.Resources.Register(prefix + SlotPrefix + (slot + i), LevelCopy.Of(doc.Level));
        if (doc.Challenge) MG.challengelevel = slot + 1;
        else MG.level = slot;
        Logic.Instance.gameType = doc.Challenge ? GameType.Challenge : GameType.Normal;
        SetPlayControls(true);
        Playing = true;
        _parts.Flow.OnGameStart();
        return null;
    }

    private void StopPlaying()
    {
        Playing = false;
        foreach (var shown in UIPanelManager.shownPanels.ToList())
            if (shown.panel.IsAlive()) shown.panel.ClosePanel(null);
        _parts.Flow.CancelInvoke();
        _world.Time.TimeScale = 1f;
    }

    private void SetPlayControls(bool on)
    {
        _parts.Touch.Enabled = on;
        _parts.Screens.PauseKey.Enabled = false;
        _parts.Screens.Hud.SceneObject.SetActive(on);
    }

    /// <summary>The board cell under a screen point (engine pixels, origin lower left), or nothing off the board's plane.</summary>
    public (int column, int row)? CellAt(Vector2 screen, PlatTemplate plat)
    {
        var layer = _parts.GameScene.m_ItemLayer;
        if (layer == null) return null;
        var ray = Camera.ScreenPointToRay(screen);
        var planeY = layer.Position.Y;
        if (MathF.Abs(ray.Direction.Y) < 1e-5f) return null;
        var t = (planeY - ray.Origin.Y) / ray.Direction.Y;
        if (t < 0) return null;
        var local = layer.InverseTransformPoint(ray.Origin + ray.Direction * t);
        return plat.CellAt(local);
    }

    /// <summary>A point of the item layer (board plane) in the world.</summary>
    public Vector3 WorldPoint(Vector3 local) => _parts.GameScene.m_ItemLayer?.TransformPoint(local) ?? local;
}
