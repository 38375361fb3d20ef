namespace Engine.Core;

/// <summary>
/// One running game: its scenes, clock, scheduler, services and frame loop. Everything runs on the thread that
/// calls <see cref="RunFrame"/>. The world last created or stepped in the current <see cref="RunContext"/> is
/// <see cref="Current"/>; class-level facades reach their world through it, so runs side by side never meet.
/// </summary>
public sealed partial class World
{
    private readonly List<IWorldSystem> _systems = new();
    // The frame walks this copy: a hook or contact may add a system while the systems run.
    private IWorldSystem[] _systemsInFrame = [];
    private readonly List<SceneObject> _destroyQueue = new();
    private readonly List<Component> _componentDestroyQueue = new();
    private readonly RentedLists<Component> _componentLists = new();
    private readonly RentedLists<Transform> _transformLists = new();
    private float _fixedAccumulator;

    public static World? Current
    {
        get => RunContext.Current.World;
        private set => RunContext.Current.World = value;
    }

    public World(IClock? clock = null, IKeyValueStore? settings = null, ResourceStore? resources = null, IRandomSource? random = null)
    {
        Clock = clock ?? new SimulatedClock();
        Time = new GameTime(Clock);
        Scheduler = new Scheduler(this);
        Scenes = new SceneManager(this);
        Settings = settings ?? new MemoryKeyValueStore();
        Resources = resources ?? new ResourceStore(ContentSource.Find());
        Random = random ?? new SeededRandom(0);
        Current = this;
    }

    public IClock Clock { get; }
    public GameTime Time { get; }
    public Scheduler Scheduler { get; }
    public SceneManager Scenes { get; }
    public TemplateRegistry Templates { get; } = new();
    public PointerInput Input { get; } = new();
    public ScreenInfo Screen { get; } = new();
    public IKeyValueStore Settings { get; set; }
    public ResourceStore Resources { get; }
    public IRandomSource Random { get; set; }
    public IAudioService Audio { get; set; } = new SilentAudioService();
    public IHaptics Haptics { get; set; } = new LoggingHaptics();
    internal FrameLists Frame { get; } = new();
    internal List<Camera> Cameras { get; } = new();

    /// <summary>Exceptions thrown by hooks, callbacks and routines since start; each was logged.</summary>
    public int ExceptionCount { get; private set; }
    public bool HasFocus { get; private set; } = true;

    /// <summary>Number of behaviours that receive a per-frame update.</summary>
    public int UpdatingBehaviourCount => Frame.UpdateCount;

    public void MakeCurrent() => Current = this;

    public void AddSystem(IWorldSystem system)
    {
        _systems.Add(system);
        _systems.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        _systemsInFrame = _systems.ToArray();
    }

    public T? GetSystem<T>() where T : class, IWorldSystem
    {
        foreach (var s in _systems)
            if (s is T t) return t;
        return null;
    }

    /// <summary>
    /// One frame: time, then fixed steps (behaviour fixed updates, then systems: physics and contacts),
    /// starts, updates, delayed calls, routines, tagged steps, systems, late updates, end-of-frame routines,
    /// deferred destruction.
    /// </summary>
    public void RunFrame()
    {
        Current = this;
        Time.BeginFrame();
        Input.BeginFrame();
        Scheduler.BeginFrame();
        Frame.FlushStarts();
        RunFixedSteps();
        Frame.FlushStarts();
        Frame.RunUpdate();
        Scheduler.RunNextFrameActions();
        Scheduler.RunDelayedCalls();
        Scheduler.RunRoutines(Coroutine.WaitKind.NextFrame);
        Scheduler.RunTaggedSteps();
        Scenes.Tick();
        foreach (var s in _systemsInFrame) Guard(s, static x => x.Update());
        Frame.RunLateUpdate();
        foreach (var s in _systemsInFrame) Guard(s, static x => x.LateUpdate());
        Scheduler.RunRoutines(Coroutine.WaitKind.EndOfFrame);
        ProcessDestroyQueue();
        Input.EndFrame();
        Time.EndFrame();
    }

    private void RunFixedSteps()
    {
        var dt = Time.FixedDeltaTime;
        _fixedAccumulator += Time.DeltaTime;
        var frameStart = Time.Time - Time.DeltaTime;
        var stepIndex = 0;
        while (_fixedAccumulator >= dt - 1e-6f)
        {
            _fixedAccumulator -= dt;
            Time.InFixedStep = true;
            Time.FixedTime = frameStart + dt * ++stepIndex;
            Frame.RunFixedUpdate();
            foreach (var s in _systemsInFrame)
            {
                try { s.FixedStep(dt); }
                catch (Exception ex) { ReportException(ex, s.GetType().Name); }
            }
            Scheduler.RunRoutines(Coroutine.WaitKind.FixedStep);
            Time.InFixedStep = false;
            Frame.FlushStarts();
        }
        if (_fixedAccumulator < 0) _fixedAccumulator = 0;
        Time.FixedTime = Time.Time;
    }

    /// <summary>Tells every active behaviour that the window gained or lost focus.</summary>
    public void SetFocus(bool hasFocus)
    {
        // The change itself lives apart: its callbacks capture the flag, which would allocate on every call.
        if (HasFocus != hasFocus) ChangeFocus(hasFocus);
    }

    private void ChangeFocus(bool hasFocus)
    {
        HasFocus = hasFocus;
        ForEachActiveBehaviour(b => Lifecycle.Guard(b, "OnApplicationFocus", x => x.CallOnApplicationFocus(hasFocus)));
        ForEachActiveBehaviour(b => Lifecycle.Guard(b, "OnApplicationPause", x => x.CallOnApplicationPause(!hasFocus)));
    }

    public void Quit() => ForEachActiveBehaviour(b => Lifecycle.Guard(b, "OnApplicationQuit", x => x.CallOnApplicationQuit()));

    private void ForEachActiveBehaviour(Action<Behaviour> action)
    {
        var all = new List<Behaviour>();
        for (var i = 0; i < Scenes.SceneCount; i++) Collect(Scenes.GetSceneAt(i), all);
        Collect(Scenes.KeptAcrossLoads, all);
        foreach (var b in all)
            if (b.IsActiveAndEnabled) action(b);
    }

    private static void Collect(Scene scene, List<Behaviour> into)
    {
        foreach (var root in scene.GetRootGameObjects()) root.GetComponentsInChildren(into);
    }

    internal void ReportException(Exception ex, string where)
    {
        ExceptionCount++;
        EngineLog.Error($"exception in {where}: {ex}");
    }

    private void Guard(IWorldSystem system, Action<IWorldSystem> call)
    {
        try
        {
            call(system);
        }
        catch (Exception ex)
        {
            ReportException(ex, system.GetType().Name);
        }
    }

    /// <summary>
    /// Counts changes that can move, show, hide or reorder UI (rectangles placed, objects activated, components
    /// enabled, added or destroyed, the hierarchy rearranged, canvas and group switches): the UI's draw list is
    /// reused while it stays the same within a frame.
    /// </summary>
    internal int UiRevision { get; private set; }

    internal void UiChanged() => UiRevision++;

    internal void QueueDestroy(SceneObject obj) => _destroyQueue.Add(obj);
    internal void QueueDestroy(Component component) => _componentDestroyQueue.Add(component);

    private void ProcessDestroyQueue()
    {
        // Destruction hooks may queue more; drain until quiet.
        while (_destroyQueue.Count > 0 || _componentDestroyQueue.Count > 0)
        {
            if (_componentDestroyQueue.Count > 0)
            {
                var comps = _componentDestroyQueue.ToArray();
                _componentDestroyQueue.Clear();
                foreach (var c in comps)
                    if (!c.IsDestroyed) c.SceneObject.DestroyComponentNow(c);
            }
            if (_destroyQueue.Count > 0)
            {
                var objs = _destroyQueue.ToArray();
                _destroyQueue.Clear();
                foreach (var o in objs) o.DestroyNow();
            }
        }
    }

    internal List<Component> RentComponentList() => _componentLists.Rent();
    internal void ReturnComponentList(List<Component> list) => _componentLists.Return(list);
    /// <summary>An object now has this many components: the rented lists can walk it without growing.</summary>
    internal void ComponentsSeen(int count) => _componentLists.Seen(count);

    internal List<Transform> RentTransformList() => _transformLists.Rent();
    // not sized to the most children seen: a pool's root holds every parked instance
    internal void ReturnTransformList(List<Transform> list) => _transformLists.Return(list);
}
