using Engine;
using Zorbel.PoolManager;

namespace Velmoor;

/// <summary>
/// Turns the current level into objects on the play field: the board, every item from the pool, colours,
/// pickup and vehicle wiring, path lines, and the links between cars and targets. Items are built from the
/// last to the first, and a link is only made to an item already built. A board is kept while the next level
/// stands on the same one: building it anew (objects and a static body per volume) was most of a start's memory.
/// </summary>
public sealed partial class GameScene : Behaviour
{
    public static GameScene? Instance
    {
        get => InRun<GameScene>.Value;
        private set => InRun<GameScene>.Value = value;
    }

    public Transform? m_PlatLayer;
    public Transform? m_ItemLayer;
    public Transform? m_LineLayer;
    private List<HitabledObject>? m_HitabledObjects;
    private Plat? m_Plat;
    private Template? m_PlatTemplate;
    private readonly List<int> m_Seat = new();
    private readonly List<HitabledObject> m_Trucks = new();
    private readonly Dictionary<string, HitabledObject> m_ItemTemp = new(StringComparer.Ordinal);

    /// <summary>
    /// Exposes the live list, or an empty one while none exists, so callers need no null check.
    /// </summary>
    public IReadOnlyList<HitabledObject> hitabledObjects => m_HitabledObjects ?? (IReadOnlyList<HitabledObject>)[];
    public Plat? plat => m_Plat;
    /// <summary>
    /// Zero once OnInit has finished; anything else means build leftovers.
    /// </summary>
    internal int pendingBuildState => m_Seat.Count + m_Trucks.Count + m_ItemTemp.Count;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        // Only the current holder clears the reference, so an old scene destroyed late does not
        // wipe out its successor.
        if (Instance == this) Instance = null;
    }

    public void OnInit()
    {
        var logic = Logic.Instance;
        var level = logic.currentLevel;
        var board = level != null ? BoardOf(level) : null;
        if (board != m_PlatTemplate || !m_Plat.IsAlive()) RemoveBoard();
        ClearItems();
        if (level == null) return;
        if (board != null && m_Plat == null)
        {
            m_Plat = SceneObject.Instantiate(board, m_PlatLayer).GetComponent<Plat>();
            m_PlatTemplate = board;
        }
        m_Plat?.OnInit();
        logic.ClearAllVehicles();
        var cars = new List<Vehicle>();
        for (var i = level.items.Count - 1; i >= 0; i--)
            if (CraeteItem(level.items[i]) is Vehicle { type: HitabledObjectType.car } car && !cars.Contains(car))
                cars.Add(car);
        foreach (var car in cars) car.SetStartAngle();
        EmoJiMgr.I?.ReserveForHits(cars.Count);
        SetTruckLineColor();
        m_ItemTemp.Clear();
        FieldHost.Current?.RefreshGuide();
    }

    /// <summary>
    /// Turns the lines of the trucks still listed white, then empties the list, so a second call
    /// changes nothing until trucks are added again.
    /// </summary>
    public void SetTruckLineColor()
    {
        for (var i = m_Trucks.Count - 1; i >= 0; i--)
            if (m_Trucks[i].drawLine is { } line) line.color = Color.White;
        m_Seat.Clear();
        m_Trucks.Clear();
    }

    private Template? BoardOf(DataLevel level)
    {
        var plats = Logic.dataPlats;
        return level.platIndex >= 0 && level.platIndex < plats.Length ? World.Templates.Find(plats[level.platIndex].plat.name) : null;
    }

    /// <summary>Removes the board, every item and every line.</summary>
    public void Clear()
    {
        RemoveBoard();
        ClearItems();
    }

    private void RemoveBoard()
    {
        if (m_Plat.IsAlive()) m_Plat.Remove();
        m_Plat = null;
        m_PlatTemplate = null;
    }

    private void ClearItems()
    {
        m_Trucks.Clear();
        m_Seat.Clear();
        m_ItemTemp.Clear();
        if (m_HitabledObjects == null) return;
        for (var i = m_HitabledObjects.Count - 1; i >= 0; i--) m_HitabledObjects[i].Remove();
        m_HitabledObjects.Clear();
    }

    public void Reset()
    {
        if (m_HitabledObjects == null) return;
        for (var i = m_HitabledObjects.Count - 1; i >= 0; i--) m_HitabledObjects[i].Reset();
    }

    /// <summary>
    /// Unlike Reset, leaves cars and trucks as they are.
    /// </summary>
    public void ResetAllActiveItems()
    {
        if (m_HitabledObjects == null) return;
        for (var i = m_HitabledObjects.Count - 1; i >= 0; i--)
            if (m_HitabledObjects[i].type is not (HitabledObjectType.car or HitabledObjectType.truck))
                m_HitabledObjects[i].Reset();
    }
}
