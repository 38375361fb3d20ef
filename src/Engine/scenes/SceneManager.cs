namespace Engine.Scenes;

public enum LoadSceneMode
{
    Single,
    Additive,
}

/// <summary>
/// Scenes of one world. Scenes are built by code registered under a name and a build index; a load runs
/// the builder with the new scene active so objects it creates land in it.
/// </summary>
public sealed class SceneManager
{
    /// <summary>Frames a background load spends before it reaches 0.9.</summary>
    public int BackgroundLoadFrames { get; set; } = 6;

    private readonly World _world;
    private readonly List<Scene> _loaded = new();
    private readonly List<(string Name, Action<Scene> Build)> _buildList = new();
    private readonly List<PendingLoad> _pending = new();
    private readonly Scene _keptAcrossLoads;

    internal SceneManager(World world)
    {
        _world = world;
        var initial = new Scene("Untitled", -1) { IsLoaded = true };
        _loaded.Add(initial);
        ActiveScene = initial;
        _keptAcrossLoads = new Scene("DontDestroyOnLoad", -1) { IsLoaded = true };
    }

    public Scene ActiveScene { get; private set; }
    public Scene KeptAcrossLoads => _keptAcrossLoads;
    public int SceneCount => _loaded.Count;
    public int SceneCountInBuildSettings => _buildList.Count;
    public Scene GetSceneAt(int index) => _loaded[index];

    /// <summary>Adds a scene to the build list; its index is its position in the list.</summary>
    public int Register(string name, Action<Scene> build)
    {
        _buildList.Add((name, build));
        return _buildList.Count - 1;
    }

    public Scene? GetSceneByName(string name) => _loaded.FirstOrDefault(s => s.Name == name);

    public bool SetActiveScene(Scene scene)
    {
        if (!scene.IsLoaded || scene == _keptAcrossLoads) return false;
        ActiveScene = scene;
        return true;
    }

    /// <summary>Keeps a root object (and its subtree) alive across single-mode loads.</summary>
    public void DontDestroyOnLoad(SceneObject obj)
    {
        var root = obj.Transform.Root.SceneObject;
        if (root.Scene != _keptAcrossLoads) root.MoveToScene(_keptAcrossLoads);
    }

    public void MoveGameObjectToScene(SceneObject obj, Scene scene) => obj.MoveToScene(scene);

    public Scene LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single) => LoadNow(IndexOf(name), mode);
    public Scene LoadScene(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) => LoadNow(buildIndex, mode);

    public AsyncOperation LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single) => LoadAsync(IndexOf(name), mode);
    public AsyncOperation LoadSceneAsync(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) => LoadAsync(buildIndex, mode);

    /// <summary>Unloads a scene over the next frame, destroying its objects.</summary>
    public AsyncOperation? UnloadSceneAsync(string name)
    {
        var scene = GetSceneByName(name);
        if (scene == null) return null;
        var pending = new PendingLoad(null, LoadSceneMode.Single, 1);
        pending.Operation = new AsyncOperation(_ => Unload(scene));
        _pending.Add(pending);
        return pending.Operation;
    }

    private int IndexOf(string name)
    {
        var index = _buildList.FindIndex(e => e.Name == name);
        if (index < 0) throw new ArgumentException($"scene '{name}' is not in the build list", nameof(name));
        return index;
    }

    private AsyncOperation LoadAsync(int buildIndex, LoadSceneMode mode)
    {
        CheckIndex(buildIndex);
        var pending = new PendingLoad(buildIndex, mode, BackgroundLoadFrames);
        pending.Operation = new AsyncOperation(_ => LoadBuilt(pending), () => pending.Built ??= BuildHeld(buildIndex));
        _pending.Add(pending);
        return pending.Operation;
    }

    private void CheckIndex(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= _buildList.Count)
            throw new ArgumentOutOfRangeException(nameof(buildIndex), $"no scene at build index {buildIndex}");
    }

    private Scene LoadNow(int buildIndex, LoadSceneMode mode)
    {
        CheckIndex(buildIndex);
        var (name, build) = _buildList[buildIndex];
        if (mode == LoadSceneMode.Single)
            foreach (var old in _loaded.ToArray()) Unload(old);
        var scene = new Scene(name, buildIndex);
        _loaded.Add(scene);
        var previous = ActiveScene;
        ActiveScene = scene;
        // Build inactive, then activate: every object exists before the first creation hook runs.
        build(scene);
        return Activate(scene, mode, previous);
    }

    /// <summary>
    /// A background load's scene, built ahead while its activation is held back: its objects exist, inert (no hook
    /// runs and nothing of it is drawn) in a scene not yet loaded, while the scenes loaded go on.
    /// </summary>
    private Scene BuildHeld(int buildIndex)
    {
        var (name, build) = _buildList[buildIndex];
        var scene = new Scene(name, buildIndex);
        var previous = ActiveScene;
        ActiveScene = scene;
        try
        {
            build(scene);
        }
        finally
        {
            ActiveScene = previous;
        }
        return scene;
    }

    /// <summary>Lets a background load's scene in: one built ahead as a direct load lets its scene in (the old scenes first, in single mode), any other loaded now.</summary>
    private void LoadBuilt(PendingLoad load)
    {
        if (load.Built is not { } scene)
        {
            LoadNow(load.BuildIndex!.Value, load.Mode);
            return;
        }
        if (load.Mode == LoadSceneMode.Single)
            foreach (var old in _loaded.ToArray()) Unload(old);
        _loaded.Add(scene);
        var previous = ActiveScene;
        ActiveScene = scene;
        Activate(scene, load.Mode, previous);
    }

    private Scene Activate(Scene scene, LoadSceneMode mode, Scene previous)
    {
        scene.IsLoaded = true;
        foreach (var root in scene.GetRootGameObjects()) root.RefreshActivation();
        if (mode == LoadSceneMode.Additive && previous.IsLoaded) ActiveScene = previous;
        return scene;
    }

    private void Unload(Scene scene)
    {
        if (!scene.IsLoaded) return;
        foreach (var root in scene.GetRootGameObjects()) root.DestroyNow();
        scene.IsLoaded = false;
        _loaded.Remove(scene);
        if (ActiveScene == scene)
            ActiveScene = _loaded.Count > 0 ? _loaded[0] : CreateEmptyScene();
    }

    private Scene CreateEmptyScene()
    {
        var s = new Scene("Untitled", -1) { IsLoaded = true };
        _loaded.Add(s);
        return s;
    }

    /// <summary>Advances background loads; called once per frame by the world.</summary>
    internal void Tick()
    {
        for (var i = 0; i < _pending.Count; i++)
        {
            var p = _pending[i];
            p.FramesLeft--;
            if (p.FramesLeft > 0)
            {
                p.Operation.Progress = 0.9f * (1f - p.FramesLeft / (float)p.TotalFrames);
                continue;
            }
            p.Operation.Progress = 0.9f;
            if (!p.Operation.AllowSceneActivation) continue;
            _pending.RemoveAt(i--);
            p.Operation.Finish();
        }
    }

    /// <summary>A background load (a build index) or unload (none).</summary>
    private sealed class PendingLoad(int? buildIndex, LoadSceneMode mode, int frames)
    {
        public int? BuildIndex { get; } = buildIndex;
        public LoadSceneMode Mode { get; } = mode;
        public AsyncOperation Operation { get; set; } = null!;
        public Scene? Built { get; set; }
        public int TotalFrames { get; } = Math.Max(1, frames);
        public int FramesLeft { get; set; } = Math.Max(1, frames);
    }
}
