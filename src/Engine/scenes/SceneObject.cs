/*
 * Keeps a node's activation, scene and lifetime in step with its place in the hierarchy.
 * SetActive, Reparent and MoveToScene change one input and then call RefreshActivation, which
 * compares a fresh result with the cached flag and, on a difference, notifies the components and
 * descends to the children. Destruction is queued on the world or done at once; DestroyNow marks
 * the subtree destroyed before unlinking its top. Component hooks can re-enter these methods, so
 * the loops that run them work on copies of the lists.
 */
namespace Engine.Scenes;

/// <summary>
/// A node of the scene: name, layer, tag, activation, a transform and components.
/// Created into the active scene of its world (or under a parent).
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;
    /// <summary>
    /// Cached outcome of the own flag, the parent's cached flag and, for a root, whether its scene
    /// is loaded. Children read this field directly, so it must be updated before they refresh.
    /// </summary>
    private bool _activeInHierarchy;

    public string Name { get; set; }
    public int Layer { get; set; }
    public string Tag { get; set; } = "Untagged";
    public World World { get; }
    public Transform Transform { get; }
    public RectTransform? RectTransform => Transform as RectTransform;
    public Scene? Scene { get; private set; }
    public bool IsDestroyed { get; private set; }
    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy => _activeInHierarchy;

    /// <summary>The template this object was built from, if any; copies of it are built afresh from that template.</summary>
    public Template? SourceTemplate { get; internal set; }

    public IReadOnlyList<Component> Components => _components;

    public SceneObject(string name = "GameObject", Transform? parent = null, bool rect = false)
        : this(parent?.World ?? World.Current ?? throw new InvalidOperationException("no current world"), name, parent, rect)
    {
    }

    public SceneObject(World world, string name, Transform? parent = null, bool rect = false)
    {
        World = world;
        Name = name;
        Transform = rect ? new RectTransform() : new Transform();
        // Attaching comes first because LinkParent reaches the world through the transform's
        // owner.
        Transform.Attach(this);
        Transform.Awoken = true;
        _components.Add(Transform);
        if (parent != null)
        {
            Scene = parent.SceneObject.Scene;
            Transform.LinkParent(parent, false);
            Layer = parent.SceneObject.Layer;
            // Written directly, without RefreshActivation: _activeSelf starts true, so the parent
            // alone decides, and the transform is the only component so far.
            _activeInHierarchy = parent.SceneObject.ActiveInHierarchy;
        }
        else
        {
            Scene = world.Scenes.ActiveScene;
            Scene.AddRoot(this);
            _activeInHierarchy = Scene.IsLoaded;
        }
    }

    /// <summary>New object with one component, for code that only needs the component.</summary>
    public static T Create<T>(string name, Transform? parent = null) where T : Component, new() =>
        new SceneObject(name, parent).AddComponent<T>();

    /// <summary>
    /// Under an inactive parent this only stores the flag: SetActive(true) leaves the combined
    /// result false, so no hook runs until the parent becomes active.
    /// </summary>
    public void SetActive(bool value)
    {
        if (IsDestroyed || _activeSelf == value) return;
        _activeSelf = value;
        RefreshActivation();
    }

    public override string ToString() => Name;

    // --- hierarchy ---

    internal void Reparent(Transform? parent, bool worldPositionStays)
    {
        if (IsDestroyed || parent == Transform.Parent) return;
        // IsChildOf also matches the object itself, so self-parenting is refused too. A cycle
        // would make walks up the parents endless.
        if (parent != null && parent.IsChildOf(Transform))
        {
            EngineLog.Error($"cannot parent {Name} under its own descendant {parent.SceneObject.Name}");
            return;
        }
        // Must run before LinkParent, while a null parent still shows that the object is listed as
        // a root.
        if (Transform.Parent == null) Scene?.RemoveRoot(this);
        Transform.LinkParent(parent, worldPositionStays);
        if (parent == null)
        {
            // A detached object stays in its own scene while that is loaded, and otherwise joins
            // the active one.
            var scene = Scene is { IsLoaded: true } ? Scene : World.Scenes.ActiveScene;
            scene.AddRoot(this);
            SetSceneRecursive(scene);
        }
        else
        {
            SetSceneRecursive(parent.SceneObject.Scene);
        }
        // Comes after the scene is set, because a root's activation depends on Scene.
        RefreshActivation();
    }

    internal void MoveToScene(Scene scene)
    {
        if (Transform.Parent != null)
        {
            EngineLog.Error($"only a root object can move between scenes: {Name}");
            return;
        }
        Scene?.RemoveRoot(this);
        scene.AddRoot(this);
        SetSceneRecursive(scene);
        // The flag flips only if the two scenes differ in being loaded.
        RefreshActivation();
    }

    private void SetSceneRecursive(Scene? scene)
    {
        Scene = scene;
        foreach (var child in Transform.ChildList) child.SceneObject.SetSceneRecursive(scene);
    }

    // --- activation ---

    /// <summary>
    /// Tells the world's UI that a rectangle was shown, hidden or destroyed. A plain object's own change moves
    /// nothing the UI draws: only rectangles are drawn, and each one below it reports its own.
    /// </summary>
    private void UiChanged()
    {
        if (Transform is RectTransform) World.UiChanged();
    }

    private bool ParentActive =>
        Transform.Parent is { } p ? p.SceneObject._activeInHierarchy : Scene is { IsLoaded: true };

    internal void RefreshActivation()
    {
        var now = !IsDestroyed && _activeSelf && ParentActive;
        if (now == _activeInHierarchy) return;
        // Stored before any hook runs, so a nested call compares against the new state.
        _activeInHierarchy = now;
        UiChanged();
        var scratch = World.RentComponentList();
        scratch.AddRange(_components);
        // A separate pass, so every copied component hears of the change before the first one is
        // activated or disabled.
        foreach (var c in scratch) c.OnOwnerActivationChanged(now);
        foreach (var c in scratch)
        {
            if (_activeInHierarchy != now) break; // a hook flipped us back; that call did the rest
            if (c.IsDestroyed) continue;
            if (now) Lifecycle.Activate(c);
            else if (c is Behaviour b)
            {
                Lifecycle.Disable(b);
                // Routines end here and do not resume on reactivation; StopAllCoroutines leaves
                // the behaviour's delayed calls queued.
                World.Scheduler.StopAllCoroutines(b);
            }
        }
        World.ReturnComponentList(scratch);
        // The nested call that flipped the flag has already refreshed the children for the newer
        // state.
        if (_activeInHierarchy != now) return;
        var children = World.RentTransformList();
        children.AddRange(Transform.ChildList);
        // A hook may have moved a copied child elsewhere; Reparent has then refreshed it under its
        // new parent.
        foreach (var child in children)
            if (child.Parent == Transform) child.SceneObject.RefreshActivation();
        World.ReturnTransformList(children);
    }

    // --- destruction ---

    /// <summary>Destroys the object and its subtree at the end of the frame.</summary>
    public static void Destroy(SceneObject? obj)
    {
        if (obj == null || obj.IsDestroyed) return;
        obj.World.QueueDestroy(obj);
    }

    /// <summary>Removes a component at the end of the frame.</summary>
    public static void Destroy(Component? component)
    {
        if (component == null || component.IsDestroyed) return;
        if (component is Engine.Scenes.Transform)
        {
            EngineLog.Error("a transform cannot be removed from its object");
            return;
        }
        component.World.QueueDestroy(component);
    }

    public static void DestroyImmediate(SceneObject? obj)
    {
        if (obj == null || obj.IsDestroyed) return;
        obj.DestroyNow();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        DestroySubtree();
        // LinkParent is used directly because Reparent returns at once for a destroyed object.
        if (Transform.Parent == null) Scene?.RemoveRoot(this);
        else Transform.LinkParent(null, false);
    }

    private void DestroySubtree()
    {
        // Set before the components are destroyed, so a hook calling SetActive, Reparent or
        // Destroy on this object has no effect. Descendants keep their links to each other.
        IsDestroyed = true;
        _activeInHierarchy = false;
        UiChanged();
        foreach (var c in _components.ToArray()) Lifecycle.Destroy(c);
        foreach (var child in Transform.ChildList.ToArray()) child.SceneObject.DestroySubtree();
    }

    internal void DestroyComponentNow(Component component)
    {
        if (component.IsDestroyed) return;
        Lifecycle.Destroy(component);
        // Removed last, so the component is still listed in Components while Lifecycle.Destroy
        // runs.
        _components.Remove(component);
    }
}
