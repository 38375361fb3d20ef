/*
 * Ray casts at the middle of the screen reveal which graphic the draw list currently has on top
 * there. Scene sets up a button under a larger panel, and Top reports the name that is hit. A
 * table of named cases holds a preparation, a change and the expected hit before and after it; two
 * theories run the table, once within a frame and once across frames. The remaining tests count
 * builds while nothing in the UI changes, and cover plain objects, late parenting and a window
 * resize.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.UI;

/// <summary>
/// The draw list is built once and reused by later ray casts, in the same frame and the frames after, until the
/// UI changes: whatever one caller does to the UI, the next caller (in this frame or a later one) hits what is
/// there now; what happens outside the UI builds nothing.
/// </summary>
public sealed class DrawListReuseTests
{
    /// <summary>A button in the middle and, above it in the hierarchy, a panel covering it, both hit-testable.</summary>
    public sealed class Scene
    {
        /// <summary>
        /// The panel is created after the button and so lies on top of it. Back is an empty second
        /// canvas with its own raycaster, used by the cases that change canvas order. The final
        /// step lets the scene settle before a case touches it.
        /// </summary>
        internal Scene()
        {
            Ui = new UiScene();
            Button = Ui.Target("button", null, Vector2.Zero, new(100, 100), recordEvents: false);
            Panel = Ui.Target("panel", null, Vector2.Zero, new(300, 300), recordEvents: false);
            Back = new SceneObject(Ui.World, "Back", null, rect: true);
            Back.AddComponent<Canvas>();
            Back.AddComponent<GraphicRaycaster>();
            Ui.Test.Step();
        }

        internal UiScene Ui { get; }
        public Image Button { get; }
        public Image Panel { get; }
        public SceneObject Back { get; }

        /// <summary>The topmost graphic under the middle of the screen, as the next caller in this frame sees it.</summary>
        public string? Top()
        {
            // The cast goes through the UI system, so it uses the kept list or has it rebuilt.
            // Hits come topmost first; an empty result becomes null.
            var hits = new List<RaycastResult>();
            UISystem.Of(Ui.World).Raycast(Ui.Screen(Vector2.Zero), hits);
            return hits.Count == 0 ? null : hits[0].GameObject!.Name;
        }
    }

    /// <summary>
    /// Arrange runs before the first cast and Act after it. In "a canvas raised" the button hangs
    /// under Back at order -1, so the panel is hit until order 10 lifts Back above it. In "a
    /// panel's group disabled" a non-blocking group lets the cast through to the button; disabling
    /// the group ends its effect and the panel is hit again.
    /// </summary>
    private static readonly Dictionary<string, (Action<Scene> Arrange, Action<Scene> Act, string? Before, string? After)> Cases = new()
    {
        ["a panel opened"] = (s => s.Panel.SceneObject.SetActive(false), s => s.Panel.SceneObject.SetActive(true), "button", "panel"),
        ["a panel closed"] = (_ => { }, s => s.Panel.SceneObject.SetActive(false), "panel", "button"),
        ["a panel built"] = (s => s.Panel.SceneObject.SetActive(false), s => s.Ui.Target("new", null, Vector2.Zero, new(50, 50), recordEvents: false), "button", "new"),
        ["a panel destroyed now"] = (_ => { }, s => s.Panel.SceneObject.DestroyNow(), "panel", "button"),
        ["a panel moved away"] = (_ => { }, s => s.Panel.RectTransform!.AnchoredPosition = new Vector2(600, 0), "panel", "button"),
        ["a panel sent behind"] = (_ => { }, s => s.Panel.Transform.SetAsFirstSibling(), "panel", "button"),
        ["a panel's graphic disabled"] = (_ => { }, s => s.Panel.Enabled = false, "panel", "button"),
        ["a panel's group stops blocking"] = (s => s.Panel.SceneObject.AddComponent<CanvasGroup>(), s => s.Panel.GetComponent<CanvasGroup>()!.BlocksRaycasts = false, "panel", "button"),
        ["a panel's group disabled"] = (s => s.Panel.SceneObject.AddComponent<CanvasGroup>().BlocksRaycasts = false, s => s.Panel.GetComponent<CanvasGroup>()!.Enabled = false, "button", "panel"),
        ["a canvas raised"] = (s => { s.Back.GetComponent<Canvas>()!.SortingOrder = -1; s.Button.Transform.SetParent(s.Back.Transform, false); }, s => s.Back.GetComponent<Canvas>()!.SortingOrder = 10, "panel", "button"),
        ["a button moved to a raised canvas"] = (s => s.Back.GetComponent<Canvas>()!.SortingOrder = 10, s => s.Button.Transform.SetParent(s.Back.Transform, false), "panel", "button"),
    };

    /// <summary>
    /// Only the names go through the theory data; each test looks up the delegates by name.
    /// </summary>
    public static TheoryData<string> Changes => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_made_by_one_caller_is_seen_by_the_next_in_the_same_frame(string change)
    {
        var (arrange, act, before, after) = Cases[change];
        var scene = new Scene();
        arrange(scene);
        scene.Ui.Test.Step();
        // This cast does more than check the setup: it makes the list exist, so the change that
        // follows has to invalidate it.
        Assert.Equal(before, scene.Top());
        act(scene);
        // No step runs between the change and this cast, so an invalidation done only once a frame
        // would be too late.
        Assert.True(after == scene.Top(), $"after {change} the next ray cast in the frame hit {scene.Top() ?? "nothing"}, not {after}");
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_made_in_one_frame_is_seen_in_the_next(string change)
    {
        var (arrange, act, before, after) = Cases[change];
        var scene = new Scene();
        arrange(scene);
        scene.Ui.Test.Step();
        Assert.Equal(before, scene.Top());
        // Moves on a frame, so the change falls in a later frame than the cast that built the
        // list.
        scene.Ui.Test.Step();
        act(scene);
        scene.Ui.Test.Step();
        Assert.True(after == scene.Top(), $"a frame after {change} a ray cast hit {scene.Top() ?? "nothing"}, not {after}");
    }

    [Fact]
    public void Frames_that_change_nothing_in_the_UI_reuse_the_list_whatever_moves_outside_it_or_is_set_to_what_it_is()
    {
        var scene = new Scene();
        var world = scene.Ui.World;
        var crate = new SceneObject(world, "crate");
        var lid = new SceneObject(world, "lid", crate.Transform);
        var ui = UISystem.Of(world);
        Assert.Equal("panel", scene.Top());
        // Read after a cast, so the list is already built and any further count is a rebuild.
        var builds = ui.Builds;

        for (var frame = 0; frame < 5; frame++)
        {
            // Moving, toggling, adding a component, creating and destroying all happen outside a
            // canvas, so none of them may touch the list.
            crate.Transform.Position = new Vector3(frame, 0, 0);
            lid.SetActive(frame % 2 == 0);
            lid.AddComponent<Light>();
            SceneObject.Destroy(new SceneObject(world, "spark", crate.Transform));
            // an animator holding a pose writes the same placement every frame
            var button = scene.Button.Transform;
            (button.LocalPosition, button.LocalRotation, button.LocalScale) = (button.LocalPosition, button.LocalRotation, button.LocalScale);
            scene.Ui.Test.Step();
            // Without a cast in each frame a needless invalidation would stay unseen, since it is
            // the cast that asks for the list.
            Assert.Equal("panel", scene.Top());
        }

        Assert.Equal(builds, ui.Builds);
        // A real change must add exactly one build, which also shows that the counter works.
        scene.Panel.SceneObject.SetActive(false);
        Assert.Equal("button", scene.Top());
        Assert.Equal(builds + 1, ui.Builds);
    }

    [Fact]
    public void A_plain_object_in_a_canvas_moved_in_a_later_frame_moves_the_rectangles_below_it()
    {
        var scene = new Scene();
        scene.Panel.SceneObject.SetActive(false);
        // The holder has no rectangle of its own but stands between the canvas and the button, so
        // its movement has to reach the UI through a plain transform.
        var holder = new SceneObject(scene.Ui.World, "holder", scene.Ui.Root);
        scene.Button.Transform.SetParent(holder.Transform, false);
        scene.Ui.Test.Step();
        Assert.Equal("button", scene.Top());

        // The button reaches only 50 units from its centre, so a shift of 600 clears the middle of
        // the screen.
        holder.Transform.LocalPosition = new Vector3(600, 0, 0);
        scene.Ui.Test.Step();

        Assert.Null(scene.Top());
    }

    [Fact]
    public void A_plain_object_carrying_a_rectangle_put_under_a_canvas_in_a_later_frame_is_hit()
    {
        var scene = new Scene();
        scene.Panel.SceneObject.SetActive(false);
        var crate = new SceneObject(scene.Ui.World, "crate");
        // The sticker hangs under a plain object outside any canvas, so it is not hit at first and
        // the button is.
        var sticker = scene.Ui.Target("sticker", crate.Transform, Vector2.Zero, new(50, 50), recordEvents: false);
        scene.Ui.Test.Step();
        Assert.Equal("button", scene.Top());

        // Only the plain parent is moved. It becomes the last child of the root, which puts the
        // sticker above the button.
        crate.Transform.SetParent(scene.Ui.Root, false);
        scene.Ui.Test.Step();

        Assert.Equal(sticker.SceneObject.Name, scene.Top());
    }

    [Fact]
    public void A_window_resized_between_two_casts_moves_what_they_hit()
    {
        var scene = new Scene();
        scene.Panel.SceneObject.SetActive(false);
        scene.Ui.Test.Step();
        var hits = new List<RaycastResult>();
        var ui = UISystem.Of(scene.Ui.World);
        // Kept in pixels, (270, 480) in the 540 × 960 window, and not recomputed after the resize.
        var middle = scene.Ui.Screen(Vector2.Zero);
        ui.Raycast(middle, hits);
        Assert.Equal("button", Assert.Single(hits).GameObject!.Name);

        // The new width doubles the factor to 1.5 and moves the centre to x = 540. The button then
        // spans 465 to 615 pixels, so the old point misses it. No step runs in between, so the
        // size change alone must refresh the list.
        scene.Ui.World.Screen.Width = 1080;
        // Emptied so that the last check sees only what the second cast found.
        hits.Clear();
        ui.Raycast(middle, hits);
        Assert.Empty(hits);
    }
}
