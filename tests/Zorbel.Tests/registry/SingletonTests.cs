/*
 * Tests singletons built on the component registry, with Manager for the M family and Panels for
 * the UI family. Access through Instance returns the live component or creates one, from a
 * template if AutoCreate has set one, and sends a wake-up message once per instance taken into
 * use. The holder classes keep static state, which has to let go of destroyed instances. The two
 * families share this pattern but differ in flag order, log texts and when they create.
 */
using Engine;

namespace Zorbel.Tests.Registry;

public class SingletonTests
{
    /// <summary>
    /// The counters are static and outlive a test. xUnit constructs the class anew for each test,
    /// so this reset runs before every one.
    /// </summary>
    public SingletonTests() => Manager.WakeUps = Panels.WakeUps = 0;

    private static int RootCount(TestWorld t) => t.World.Scenes.ActiveScene.RootCount;

    [Fact]
    public void Instance_without_any_creates_one_object_named_after_the_class_and_wakes_it_once()
    {
        using var t = new TestWorld();

        var first = Manager.Instance;
        // Counted after the first access, so that the later comparison shows only whether the
        // second access added an object.
        var roots = RootCount(t);
        var second = Manager.Instance;

        Assert.Same(first, second);
        Assert.Equal("Manager", first.SceneObject.Name);
        Assert.Single(first.SceneObject.GetComponents<Manager>());
        Assert.Equal(1, Manager.WakeUps);
        Assert.Equal(roots, RootCount(t));
        Assert.Equal(1, MSingleton<Manager>.State._GlobalInstanceCount);
    }

    [Fact]
    public void The_wake_up_message_reaches_every_component_of_the_singleton_object_that_answers_it()
    {
        using var t = new TestWorld();
        var holder = new SceneObject("holder");
        // The holder stays inactive until both components are on it, so a single activation wakes
        // the singleton with its listener already in place.
        holder.SetActive(false);
        var listener = holder.AddComponent<WakeUpListener>();
        holder.AddComponent<Manager>();
        holder.SetActive(true);

        Assert.Equal(1, listener.Calls);
        Assert.Equal(1, Manager.WakeUps);
        Assert.Same(holder.GetComponent<Manager>(), Manager.Instance);
        // Checked again because reading Instance must not wake a component that was already woken
        // when it was activated.
        Assert.Equal(1, Manager.WakeUps);
    }

    [Fact]
    public void A_second_placed_instance_logs_an_error_and_takes_over_only_when_the_first_is_gone()
    {
        using var t = new TestWorld();
        var first = new SceneObject("a").AddComponent<Manager>();
        var second = new SceneObject("b").AddComponent<Manager>();

        Assert.Equal(["多于一个被实例化 SingletonComponent Manager"], t.Errors);
        Assert.Same(first, Manager.Instance);
        // The surplus instance is reported but neither destroyed nor left out of the registry,
        // which is what allows it to take over later.
        Assert.Equal(2, MComponent.FindObjectsNumOfType<Manager>());

        SceneObject.Destroy(first.SceneObject);
        t.Step();
        Assert.Same(second, Manager.Instance);
        // The count is still 1: taking over from the first instance does not send the second one a
        // wake-up message.
        Assert.Equal(1, Manager.WakeUps);
    }

    [Fact]
    public void After_the_last_instance_is_destroyed_the_next_Instance_creates_and_wakes_a_new_one()
    {
        using var t = new TestWorld();
        var first = Manager.Instance;
        SceneObject.Destroy(first.SceneObject);
        t.Step();

        // The static reference is cleared by the destruction itself, before anyone asks for the
        // instance again.
        Assert.Null(MSingleton<Manager>.State._instance);
        var next = Manager.Instance;
        Assert.NotSame(first, next);
        Assert.True(next.IsAlive());
        Assert.Equal(2, Manager.WakeUps);
    }

    [Fact]
    public void DoesInstanceExist_never_creates_and_only_the_M_family_reports_the_miss()
    {
        using var t = new TestWorld();

        Assert.Null(Manager.DoesInstanceExist);
        Assert.Null(Panels.DoesInstanceExist);
        Assert.Equal(0, RootCount(t));
        // Both families missed, but the log holds only Manager's line, and the root count shows
        // that neither created an object.
        Assert.Equal(["在场景中没有发现 Manager 组件实例"], t.Errors);

        var placed = new SceneObject("m").AddComponent<Manager>();
        Assert.Same(placed, Manager.DoesInstanceExist);
    }

    [Fact]
    public void The_UI_holder_takes_the_error_flag_first()
    {
        using var t = new TestWorld();

        // In this holder the first flag asks for the error and the second for creation, so this
        // call reports without creating. The call further down swaps the two and creates.
        Assert.Null(UISingleton<Panels>.GetSingleton(true, false, true));
        Assert.Equal(["在场景中没有发现 Panels 组件实例"], t.Errors);
        Assert.Equal(0, RootCount(t));

        var created = UISingleton<Panels>.GetSingleton(false, true, true);
        Assert.NotNull(created);
        Assert.Equal("Panels", created.SceneObject.Name);
        Assert.Equal(1, Panels.WakeUps);
    }

    [Fact]
    public void A_second_UI_instance_logs_the_UI_text()
    {
        using var t = new TestWorld();
        new SceneObject("a").AddComponent<Panels>();
        new SceneObject("b").AddComponent<Panels>();

        Assert.Equal(["多于一个被实例化 UISingletonComponent Panels"], t.Errors);
    }

    [Fact]
    public void A_template_is_cloned_under_its_own_name()
    {
        using var t = new TestWorld();
        var template = new Template("ManagerHolder", w =>
        {
            var root = new SceneObject(w, "built");
            root.AddComponent<Manager>();
            return root;
        });
        var prefab = SceneObject.Instantiate(template);
        SceneObject.Destroy(prefab.GetComponent<Manager>());
        t.Step();
        // The name is set just before AutoCreate, so the check can tell the prefab's current name
        // from the template's ManagerHolder and the builder's own name. No suffix for clones is
        // expected either.
        prefab.Name = "ManagerPrefab";
        Manager.AutoCreate(prefab);

        var made = Manager.Instance;
        Assert.NotSame(prefab, made.SceneObject);
        Assert.Equal("ManagerPrefab", made.SceneObject.Name);
        Assert.Empty(t.Warnings);
    }

    [Fact]
    public void A_template_without_the_component_is_reported_and_nothing_is_returned()
    {
        using var t = new TestWorld();
        var prefab = new SceneObject("Empty");
        Manager.AutoCreate(prefab);

        // Creation is allowed by the flags, yet an unsuitable template gives null and one error;
        // there is no fallback to a bare object.
        Assert.Null(MSingleton<Manager>.GetSingleton(true, true, true));
        Assert.Equal(["预制体 Empty 上并没有挂载Manager组件"], t.Errors);
    }

    [Fact]
    public void AutoCreate_without_a_template_warns_and_clears_the_template()
    {
        using var t = new TestWorld();
        // A template is set first so that there is something for the null call to clear. Only that
        // second call warns.
        Manager.AutoCreate(new SceneObject("x"));
        Manager.AutoCreate(null);

        Assert.Equal(["并没有挂载预制体Manager"], t.Warnings);
        Assert.Null(MSingleton<Manager>.State._autoCreateTemplate);
    }

    [Fact]
    public void AddComponent_puts_the_singleton_on_the_given_object_once()
    {
        using var t = new TestWorld();
        var holder = new SceneObject("holder");

        Assert.Null(Manager.AddComponent(null));
        var added = Manager.AddComponent(holder);
        // A repeated call returns the component already on the holder, so it can be used without
        // checking first.
        Assert.Same(added, Manager.AddComponent(holder));
        Assert.Same(holder, added!.SceneObject);
        Assert.Same(added, Manager.Instance);
    }

    [Fact]
    public void ActivateInstance_wakes_an_inactive_placed_instance_instead_of_creating_one()
    {
        using var t = new TestWorld();
        var parked = new SceneObject("parked");
        parked.SetActive(false);
        // Added to an inactive object, the component has not run its creation hook, so
        // ActivateInstance has to find it without relying on registration.
        var placed = parked.AddComponent<Manager>();

        Assert.Same(placed, Manager.ActivateInstance);
        Assert.True(parked.ActiveSelf);
        // The single root is the parked object, which proves that nothing was created beside it.
        Assert.Equal(1, RootCount(t));
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void ActivateInstance_creates_when_nothing_is_placed()
    {
        using var t = new TestWorld();

        // The UI twin creates only in an empty scene, so it goes first.
        Assert.Equal("Panels", Panels.ActivateInstance!.SceneObject.Name);
        // The scene already holds the Panels object at this point, and the M family creates its
        // own regardless.
        Assert.Equal("Manager", Manager.ActivateInstance!.SceneObject.Name);
    }

    [Fact]
    public void UI_ActivateInstance_in_a_populated_scene_only_activates_what_is_placed()
    {
        using var t = new TestWorld();
        // Any object at all makes the scene count as populated; it need not have anything to do
        // with Panels.
        _ = new SceneObject("unrelated");

        Assert.Null(Panels.ActivateInstance);
        // The refusal is silent, so a caller learns of it only from the null result.
        Assert.Empty(t.Errors);

        var parked = new SceneObject("parked");
        parked.SetActive(false);
        var placed = parked.AddComponent<Panels>();
        Assert.Same(placed, Panels.ActivateInstance);
    }
}
