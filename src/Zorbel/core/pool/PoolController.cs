/*
 * Keeps reusable scene objects by id, moving each one between a parked list and a handed-out list.
 * InitData registers an id and either parks a first instance at once or starts a preload.
 * LoadFromPool then takes the oldest parked instance, or creates one when none is parked, and
 * PutIntoPool parks it again. The size limit never refuses a spawn: going over it only marks the
 * id dirty, and Update later destroys parked instances that have idled long enough. All state
 * belongs to the current run, so an id must be registered again in a fresh one.
 */
using Engine;

namespace Zorbel.PoolManager;

/// <summary>
/// The pool, kept per run: registrations, parked instances (oldest first) and instances handed out,
/// per id. A key of the pooled or shown map exists only while its list is non-empty.
/// </summary>
public static partial class PoolController
{
    /// <summary>The pool of one run.</summary>
    internal sealed class RunState
    {
        public float RemoveTime = 5f;
        public readonly Dictionary<string, PoolDetail> Details = new();
        public readonly Dictionary<string, List<PoolabledObjcet>> Prepares = new();
        public readonly Dictionary<string, List<PoolabledObjcet>> Shows = new();
        public readonly List<PoolPreload> PreloadList = new();
        /// <summary>
        /// Holds an id at most once, since SetDirty checks before adding.
        /// </summary>
        public readonly List<string> DirtyIDs = new();
        /// <summary>Lists whose key went away when they emptied, given to the next key that needs one: a spawn allocates nothing for its bookkeeping.</summary>
        public readonly Stack<List<PoolabledObjcet>> SpareLists = new();
        public bool IsDirty;
    }

    /// <summary>
    /// Looked up on each access, so the members below follow the current run; a map kept in a
    /// static field would outlive it.
    /// </summary>
    private static RunState Run => FrameworkContext.Current.Pool;

    /// <summary>Seconds an instance must have been parked before the trim may destroy it.</summary>
    public static float RemoveTime
    {
        get => Run.RemoveTime;
        set => Run.RemoveTime = value;
    }

    private static Dictionary<string, PoolDetail> m_Details => Run.Details;
    private static Dictionary<string, List<PoolabledObjcet>> m_Prepares => Run.Prepares;
    private static Dictionary<string, List<PoolabledObjcet>> m_Shows => Run.Shows;
    private static List<PoolPreload> m_PreloadList => Run.PreloadList;
    private static List<string> m_DirtyIDs => Run.DirtyIDs;

    private static bool m_IsDirty
    {
        get => Run.IsDirty;
        set => Run.IsDirty = value;
    }

    /// <summary>Registers one id; the first registration of an id wins, with its settings.</summary>
    public static void InitData(PoolDetail detail)
    {
        if (m_Details.ContainsKey(detail.id)) return;
        m_Details.Add(detail.id, detail);
        if (!detail.usePreload)
        {
            Preload(detail);
            return;
        }
        var preload = new PoolPreload(detail);
        preload.Begin();
        m_PreloadList.Add(preload);
    }

    /// <summary>Creates one instance of the id and parks it.</summary>
    public static void Preload(PoolDetail data)
    {
        // On failure the registration stays, so a later spawn of the id tries to create again.
        var instance = CreateInPool(data.id);
        if (instance == null) return;
        instance.PutIntoPool();
        Append(m_Prepares, data.id, instance);
        if (data.maxPoolSize < GetLoadedNums(data.id)) SetDirty(data.id);
    }

    /// <summary>
    /// The new instance is in neither map yet; the caller has to append it to one, or it is not
    /// counted towards the id's size.
    /// </summary>
    public static PoolabledObjcet? CreateInPool(string id)
    {
        if (!m_Details.TryGetValue(id, out var data))
        {
            EngineLog.Error("不存在当前缓冲ID " + id);
            return null;
        }
        if (data.template == null)
        {
            EngineLog.Error($"pool id {id} has no template");
            return null;
        }
        var isUI = data.template.IsUI;
        var manager = PoolManager.Instance;
        if (isUI) manager.CreateUIPool();
        else manager.CreateCommonPool();
        var copy = SceneObject.Instantiate(data.template);
        var pooled = copy.AddComponent<PoolabledObjcet>();
        pooled.InitData(data, isUI);
        return pooled;
    }

    public static SceneObject? LoadFromPool(string id)
    {
        if (!m_Details.ContainsKey(id))
        {
            EngineLog.Error("不存在当前缓冲ID " + id);
            return null;
        }
        var instance = TakeOldest(id) ?? CreateInPool(id);
        if (instance == null) return null;
        instance.SceneObject.SetActive(true);
        // No size check here: with a size of 2, three instances can be out at once. The first
        // return leaves 1 parked and 2 shown, and 2 < 3 marks the id dirty.
        Append(m_Shows, id, instance);
        return instance.SceneObject;
    }

    public static void PutIntoPool(SceneObject obj)
    {
        var instance = obj.GetComponent<PoolabledObjcet>();
        if (instance == null)
        {
            EngineLog.Warning(string.Format("GameObject {0} 不是缓冲池物体.", obj.Name), obj);
            SceneObject.Destroy(obj);
            return;
        }
        var id = instance.id;
        // A second return of the same instance stops here; parking it twice would let two later
        // spawns share one object.
        if (!m_Shows.TryGetValue(id, out var shown) || !shown.Contains(instance)) return;
        RemoveFrom(m_Shows, id, instance);
        instance.PutIntoPool();
        Append(m_Prepares, id, instance);
        if (instance.data!.maxPoolSize < GetLoadedNums(id)) SetDirty(id);
    }

    /// <summary>
    /// Parked and handed-out instances both count; an id with neither gives 0.
    /// </summary>
    public static int GetLoadedNums(string itemID) =>
        (m_Prepares.TryGetValue(itemID, out var pooled) ? pooled.Count : 0) +
        (m_Shows.TryGetValue(itemID, out var shown) ? shown.Count : 0);

    public static void RemovePreload(PoolPreload preload) => m_PreloadList.Remove(preload);

    private static PoolabledObjcet? TakeOldest(string id)
    {
        if (!m_Prepares.TryGetValue(id, out var pooled)) return null;
        // Safe to index because an emptied list loses its key; the trim pass relies on the same
        // rule.
        var oldest = pooled[0];
        RemoveFrom(m_Prepares, id, oldest);
        return oldest;
    }

    private static void Append(Dictionary<string, List<PoolabledObjcet>> map, string id, PoolabledObjcet instance)
    {
        if (!map.TryGetValue(id, out var list))
        {
            list = Run.SpareLists.Count > 0 ? Run.SpareLists.Pop() : new List<PoolabledObjcet>();
            map[id] = list;
        }
        list.Add(instance);
    }

    /// <summary>
    /// The id must have a key in the map, otherwise the lookup throws. The remaining instances keep
    /// their order, oldest first.
    /// </summary>
    private static void RemoveFrom(Dictionary<string, List<PoolabledObjcet>> map, string id, PoolabledObjcet instance)
    {
        var list = map[id];
        list.Remove(instance);
        if (list.Count > 0) return;
        // The key goes before the list is offered for reuse; if it stayed, the next id to take the
        // list would share it with this one.
        map.Remove(id);
        Run.SpareLists.Push(list);
    }
}
