/*
 * Checks how a world loads, holds back, replaces and unloads scenes, and how objects are copied
 * and messaged. A scene is registered as a name with a builder; loading runs the builder, and the
 * objects it makes land in the new scene. The tests then read the outcome from the scene list and
 * from counters kept by small behaviours. Marker counts in static fields, so its totals span the
 * objects of a test, and the constructor has to zero them first.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Scene;

public class ScenesAndTemplatesTests
{
    private sealed class Marker : Behaviour
    {
        public static int Awakes, Destroys;
        public int Value;
        public SceneObject? Link;
        protected override void Awake() => Awakes++;
        protected override void OnDestroy() => Destroys++;
    }

    public ScenesAndTemplatesTests() => Marker.Awakes = Marker.Destroys = 0;

    [Fact]
    public void Single_load_replaces_scenes_but_keeps_objects_marked_to_survive()
    {
        var t = new TestWorld();
        var scenes = t.World.Scenes;
        scenes.Register("Loading", _ => new SceneObject("logo").AddComponent<Marker>());
        scenes.Register("Game", _ => new SceneObject("board").AddComponent<Marker>());
        scenes.LoadScene("Loading");
        var keeper = new SceneObject("keeper");
        scenes.DontDestroyOnLoad(keeper);
        // Single throws unless there is exactly one root, so this also shows that the keeper has
        // left the roots of "Loading".
        var logo = scenes.ActiveScene.GetRootGameObjects().Single();
        scenes.LoadScene("Game");
        Assert.True(logo.IsDestroyed);
        Assert.False(keeper.IsDestroyed);
        Assert.Equal("Game", scenes.ActiveScene.Name);
        // One destroy for the logo and two awakes for logo and board, all without a step: a direct
        // load takes effect before it returns.
        Assert.Equal(1, Marker.Destroys);
        Assert.Equal(2, Marker.Awakes);
    }

    [Fact]
    public void Scene_builder_objects_wake_only_after_the_whole_scene_exists()
    {
        var t = new TestWorld();
        // Stays at -1 if the callback never runs, which sets that case apart from any real root
        // count.
        var seen = -1;
        t.World.Scenes.Register("Game", scene =>
        {
            // OnAwake is assigned after AddComponent returns, so an Awake run inside AddComponent
            // would find it null and leave seen at -1. An Awake run before "second" exists would
            // report 1 instead of 2.
            new SceneObject("first").AddComponent<CountsRoots>().OnAwake = () => seen = scene.RootCount;
            _ = new SceneObject("second");
        });
        t.World.Scenes.LoadScene("Game");
        Assert.Equal(2, seen);
    }

    private sealed class CountsRoots : Behaviour
    {
        public Action? OnAwake;
        protected override void Awake() => OnAwake?.Invoke();
    }

    [Fact]
    public void Background_load_holds_at_0_9_until_activation_is_allowed()
    {
        var t = new TestWorld();
        var scenes = t.World.Scenes;
        scenes.Register("Loading", _ => { });
        scenes.Register("Game", _ => new SceneObject("board"));
        scenes.LoadScene("Loading");
        // Scenes are numbered from 0 in the order they were registered, so 1 is "Game".
        var op = scenes.LoadSceneAsync(1, LoadSceneMode.Additive);
        // Set before the first step, so no frame can activate the scene before the hold is in
        // place.
        op.AllowSceneActivation = false;
        var completed = 0;
        op.Completed += _ => completed++;
        var progress = new List<float>();
        for (var i = 0; i < 20; i++)
        {
            t.Step();
            progress.Add(op.Progress);
        }
        // Comparing the list with its sorted self proves that progress never goes back; equal
        // neighbours are allowed.
        Assert.Equal(progress.OrderBy(p => p), progress);
        Assert.Equal(0.9f, progress[^1]);
        Assert.False(op.IsDone);
        // While held back, the scene cannot be found by name.
        Assert.Null(scenes.GetSceneByName("Game"));
        op.AllowSceneActivation = true;
        // One step after the release has to be enough to finish the load and raise Completed, once
        // only.
        t.Step();
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.Equal(1, completed);
        Assert.NotNull(scenes.GetSceneByName("Game"));
        Assert.Equal("Loading", scenes.ActiveScene.Name); // additive keeps the active scene
    }

    [Fact]
    public void A_held_back_load_built_ahead_stays_inert_beside_the_loaded_scene_and_is_only_woken_on_activation()
    {
        var t = new TestWorld();
        var scenes = t.World.Scenes;
        var (builds, awakened) = (0, 0);
        scenes.Register("Loading", _ => new SceneObject("bar"));
        scenes.Register("Game", _ =>
        {
            builds++;
            new SceneObject("board").AddComponent<CountsRoots>().OnAwake = () => awakened++;
        });
        scenes.LoadScene("Loading");
        var loading = scenes.ActiveScene;
        var op = scenes.LoadSceneAsync(1);
        op.AllowSceneActivation = false;
        t.Step(10);
        // Ten held frames have not even run the builder; without BuildAhead it waits for
        // activation.
        Assert.Equal((0, 0), (builds, awakened));

        op.BuildAhead();
        // The second call must do nothing: builds stays at 1.
        op.BuildAhead();
        Assert.Equal((1, 0), (builds, awakened));
        Assert.Null(scenes.GetSceneByName("Game"));
        Assert.Same(loading, scenes.ActiveScene);
        // the loaded scene goes on meanwhile: what it makes lands in it
        Assert.Same(loading, new SceneObject("made meanwhile").Scene);
        t.Step(10);
        Assert.Equal((1, 0), (builds, awakened));

        op.AllowSceneActivation = true;
        t.Step();
        Assert.True(op.IsDone);
        // Activation wakes the tree built earlier and does not run the builder again, which would
        // make builds 2.
        Assert.Equal((1, 1), (builds, awakened));
        Assert.Equal("Game", scenes.ActiveScene.Name);
        // No mode was passed to this load, and it replaces the loaded scene, unlike the additive
        // one in the test above.
        Assert.Null(scenes.GetSceneByName("Loading"));
    }

    [Fact]
    public void Moving_a_root_between_scenes_and_unloading_the_old_one()
    {
        var t = new TestWorld();
        var scenes = t.World.Scenes;
        scenes.Register("A", _ => new SceneObject("carried"));
        scenes.Register("B", _ => { });
        scenes.LoadScene("A");
        var carried = scenes.ActiveScene.GetRootGameObjects().Single();
        // Additive, so "A" stays loaded and its root is still there to be moved.
        var b = scenes.LoadScene("B", LoadSceneMode.Additive);
        // The move has to come before the unload, or the root would go down with "A".
        scenes.MoveGameObjectToScene(carried, b);
        scenes.SetActiveScene(b);
        scenes.UnloadSceneAsync("A");
        t.Step();
        Assert.Null(scenes.GetSceneByName("A"));
        Assert.False(carried.IsDestroyed);
        Assert.Same(b, carried.Scene);
    }

    [Fact]
    public void Template_copies_are_fresh_trees()
    {
        var t = new TestWorld();
        // The builder runs for each Instantiate and makes its objects in the world it is handed.
        var template = new Template("Crate", w =>
        {
            var root = new SceneObject(w, "Crate");
            root.AddComponent<Marker>().Value = 7;
            _ = new SceneObject(w, "lid", root.Transform);
            return root;
        });
        var a = SceneObject.Instantiate(template);
        var b = SceneObject.Instantiate(template);
        // Changed once both copies exist; the 7 still found in b shows that they share no
        // component.
        a.GetComponent<Marker>()!.Value = 9;
        Assert.Equal(7, b.GetComponent<Marker>()!.Value);
        Assert.Same(template, b.SourceTemplate);
        Assert.Equal("lid", b.Transform.GetChild(0).SceneObject.Name);
        // One awake per copy: the template itself puts no live Marker in the world.
        Assert.Equal(2, Marker.Awakes);
        _ = t;
    }

    [Fact]
    public void Copy_of_a_plain_object_copies_fields_and_points_inner_links_at_the_copy()
    {
        _ = new TestWorld();
        var original = new SceneObject("orig");
        var child = new SceneObject("child", original.Transform);
        var m = original.AddComponent<Marker>();
        m.Value = 3;
        // Points inside the tree being copied, so the copy has to swap it for its own child; a
        // plain field copy would keep the original's child.
        m.Link = child;
        original.Transform.LocalScale = new Vector3(2, 2, 2);
        var copy = SceneObject.Instantiate(original);
        var cm = copy.GetComponent<Marker>()!;
        Assert.Equal(3, cm.Value);
        Assert.NotSame(child, cm.Link);
        Assert.Same(copy.Transform.GetChild(0).SceneObject, cm.Link);
        Assert.Equal(new Vector3(2, 2, 2), copy.Transform.LocalScale);
        // One awake for the original and one for the copy.
        Assert.Equal(2, Marker.Awakes);
    }

    [Fact]
    public void SendMessage_reaches_every_component_that_answers_and_broadcast_walks_active_children()
    {
        _ = new TestWorld();
        var root = new SceneObject("root");
        var a = root.AddComponent<Answers>();
        root.AddComponent<Marker>(); // no such method: skipped
        var child = new SceneObject("child", root.Transform).AddComponent<Answers>();
        var hidden = new SceneObject("hidden", root.Transform);
        var h = hidden.AddComponent<Answers>();
        hidden.SetActive(false);
        root.SendMessage("Hello");
        // SendMessage stays on the object itself; the child is reached only by the broadcast
        // below.
        Assert.Equal(1, a.Count);
        Assert.Equal(0, child.Count);
        root.BroadcastMessage("Hello");
        Assert.Equal(2, a.Count);
        Assert.Equal(1, child.Count);
        Assert.Equal(0, h.Count);
        root.SendMessage("HelloWith", 5);
        // 1 from SendMessage, 1 from the broadcast and 5 from the argument.
        Assert.Equal(7, a.Count);
    }

    private sealed class Answers : Behaviour
    {
        public int Count;
        /// <summary>
        /// Private and called by no code here: messages find it by its name alone, so renaming it
        /// breaks the test without a compile error.
        /// </summary>
        private void Hello() => Count++;
        /// <summary>
        /// The unboxing accepts only an int; a boxed float would throw.
        /// </summary>
        private void HelloWith(object? amount) => Count += (int)amount!;
    }
}
