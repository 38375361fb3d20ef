/*
 * Tests the registry that lets live components be looked up by class. Components file themselves
 * in their creation hook and leave in their destruction hook, and MComponent and UIComponent each
 * keep a registry of their own. Most tests add components to scene objects and query the static
 * methods of the family. The last one drives a private ComponentRegistry directly to reach faults
 * that the hooks prevent. Misuse shows up in the log rather than as an exception.
 */
using Engine;

namespace Zorbel.Tests.Registry;

public class ComponentRegistryTests
{
    [Fact]
    public void An_instance_is_found_under_its_class_and_every_ancestor_below_the_base()
    {
        using var t = new TestWorld();
        var widget = new SceneObject("w").AddComponent<DerivedWidget>();

        Assert.Same(widget, MComponent.FindObjectOfType<DerivedWidget>());
        Assert.Same(widget, MComponent.FindObjectOfType<BaseWidget>());
        Assert.Equal(1, MComponent.FindObjectsNumOfType<BaseWidget>());
        // Filing stops below the family base, so asking for the base itself finds nothing even
        // with an instance alive. Interfaces are not filed either, although the widget implements
        // IMarked.
        Assert.Equal(0, MComponent.FindObjectsNumOfType<MComponent>());
        Assert.Equal(0, MComponent.FindObjectsNumOfType<IMarked>());
        Assert.Null(MComponent.FindObjectOfType<OtherWidget>());
        Assert.Equal([widget], MComponent.FindObjectsOfType(typeof(BaseWidget)));
    }

    [Fact]
    public void A_query_for_an_intermediate_class_finds_all_its_subclasses()
    {
        using var t = new TestWorld();
        var a = new SceneObject("a").AddComponent<BaseWidget>();
        var b = new SceneObject("b").AddComponent<DerivedWidget>();

        // The instances come back in the order they were registered, whichever subclass they
        // belong to.
        Assert.Equal(new BaseWidget[] { a, b }, MComponent.FindObjectsOfType<BaseWidget>());
        Assert.Equal([b], MComponent.FindObjectsOfType<DerivedWidget>());
    }

    [Fact]
    public void After_the_only_instance_is_destroyed_queries_find_nothing_but_the_container_stays()
    {
        using var t = new TestWorld();
        var obj = new SceneObject("w");
        obj.AddComponent<DerivedWidget>();
        SceneObject.Destroy(obj);
        // The destruction hook, which removes the component from the registry, runs during this
        // step and not in the Destroy call.
        t.Step();

        Assert.Null(MComponent.FindObjectOfType<DerivedWidget>());
        Assert.Empty(MComponent.FindObjectsOfType<DerivedWidget>());
        Assert.Empty(MComponent.FindObjectsOfType(typeof(BaseWidget)));
        // The emptied container is kept, so a query has to cope with a class that is known but has
        // no instances.
        Assert.True(MComponent.HasContainer(typeof(DerivedWidget)));
        Assert.Empty(t.Errors);
        Assert.Empty(t.Warnings);
    }

    [Fact]
    public void The_two_families_keep_separate_registries()
    {
        using var t = new TestWorld();
        var ui = new SceneObject("ui").AddComponent<DerivedUIWidget>();

        Assert.Same(ui, UIComponent.FindObjectOfType<BaseUIWidget>());
        Assert.Equal(0, UIComponent.FindObjectsNumOfType<UIComponent>());
        // Asking the wrong family is not an error; it simply counts zero.
        Assert.Equal(0, MComponent.FindObjectsNumOfType<DerivedUIWidget>());
    }

    [Fact]
    public void An_inactive_object_registers_when_it_first_becomes_active()
    {
        using var t = new TestWorld();
        var obj = new SceneObject("w");
        // Deactivating before the component is added holds back its creation hook, and with it the
        // registration.
        obj.SetActive(false);
        obj.AddComponent<DerivedWidget>();
        Assert.Equal(0, MComponent.FindObjectsNumOfType<DerivedWidget>());

        obj.SetActive(true);
        Assert.Equal(1, MComponent.FindObjectsNumOfType<DerivedWidget>());
    }

    [Fact]
    public void A_copy_of_a_registered_component_registers_itself_as_a_new_instance()
    {
        using var t = new TestWorld();
        var original = new SceneObject("w");
        var a = original.AddComponent<DerivedWidget>();
        var copy = SceneObject.Instantiate(original).GetComponent<DerivedWidget>();

        Assert.NotSame(a, copy);
        Assert.Equal(2, MComponent.FindObjectsNumOfType<DerivedWidget>());
        // A copy that took over the original's registered flag would warn here as RegistersTwice
        // does, so the silence shows that it starts unregistered.
        Assert.Empty(t.Warnings);
    }

    [Fact]
    public void Registering_again_warns_with_the_creation_text_and_files_nothing_twice()
    {
        using var t = new TestWorld();
        new SceneObject("twice").AddComponent<RegistersTwice>();

        // The component's own flag catches the repeat before it reaches the registry, which is why
        // this is a warning and not the registry's double registration error.
        Assert.Equal(["MComponent: Awake() 并没有被调用. Object: twice"], t.Warnings);
        Assert.Equal(1, MComponent.FindObjectsNumOfType<RegistersTwice>());
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void Destroying_a_component_that_never_registered_warns_with_both_flags()
    {
        using var t = new TestWorld();
        var obj = new SceneObject("lazy");
        // This class overrides the creation hook without calling the base, so destruction finds
        // both flags false and reports them in the warning.
        obj.AddComponent<SkipsRegistration>();
        SceneObject.Destroy(obj);
        t.Step();

        Assert.Equal(["MComponent: OnDestroy() 没有正确调用. Object: lazy 注册:False 注销:False"], t.Warnings);
    }

    [Fact]
    public void A_second_unregistration_is_skipped_silently()
    {
        using var t = new TestWorld();
        var obj = new SceneObject("once");
        // The base destruction hook runs twice here. The second run must do nothing, since trying
        // the removal again would log an error.
        obj.AddComponent<UnregistersTwice>();
        SceneObject.Destroy(obj);
        t.Step();

        Assert.Equal(0, MComponent.FindObjectsNumOfType<UnregistersTwice>());
        Assert.Empty(t.Warnings);
        Assert.Empty(t.Errors);
    }

    /// <summary>
    /// The columns are the family, then the texts for double registration, for removal of an
    /// unknown instance and for a faulty destruction. The families differ in more than their
    /// prefix: only the UI removal text names the object.
    /// </summary>
    public static TheoryData<string, string, string, string> FamilyTexts => new()
    {
        { "M", "MComponentController 错误: 想要将同一个实例注册两次", "MComponentController 错误: 尝试移除没有注册过的实例",
            "MComponent: OnDestroy() 没有正确调用. Object: w 注册:True 注销:True" },
        { "UI", "UIComponentController 错误: 想要将同一个实例注册两次", "UIComponentController 错误: 尝试移除没有注册过的实例 w",
            "IUIComponent: OnDestroy() 没有正确调用. Object: w 注册:True 注销:True" },
    };

    // Faults a well-behaved component cannot produce, driven through the registry itself.
    [Theory]
    [MemberData(nameof(FamilyTexts))]
    public void Registry_faults_are_logged_with_the_family_texts(string family, string doubleRegistration, string removal, string destruction)
    {
        using var t = new TestWorld();
        var (baseClass, texts) = family == "M" ? (typeof(MComponent), RegistryTexts.M) : (typeof(UIComponent), RegistryTexts.UI);
        // This registry is separate from the static ones, so the components' own hooks have not
        // filed anything in it.
        var registry = new ComponentRegistry(baseClass, texts);
        Behaviour NewComponent() => family == "M" ? new SceneObject("w").AddComponent<OtherWidget>() : new SceneObject("w").AddComponent<BaseUIWidget>();
        var component = NewComponent();

        registry.Register(component, new RegistrationFlags(component));
        // Fresh flags hide the first registration from the flag check, so the registry has to spot
        // the duplicate by the instance itself.
        registry.Register(component, new RegistrationFlags(component));
        Assert.Equal([doubleRegistration], t.Errors);

        t.Log.Clear();
        var stranger = NewComponent();
        // The flag claims a registration that this registry never saw. The first removal therefore
        // fails with an error, and the repeat with the same flags adds nothing.
        var claimsRegistered = new RegistrationFlags(stranger) { isRegistered = true };
        registry.Unregister(stranger, claimsRegistered);
        registry.Unregister(stranger, claimsRegistered);
        Assert.Equal([removal], t.Errors);
        Assert.Empty(t.Warnings);

        // With both flags already set the call counts as a faulty destruction, which gives a
        // warning instead of a removal error.
        var both = new RegistrationFlags(component) { isRegistered = true, isUnregistered = true };
        registry.Unregister(component, both);
        Assert.Equal([destruction], t.Warnings);
    }
}
