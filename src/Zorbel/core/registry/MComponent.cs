namespace Zorbel;

/// <summary>
/// A behaviour that files itself in the framework registry when it is created and removes itself when it is
/// destroyed, so the live instances of a class are found without searching the scene.
/// A subclass that overrides <see cref="Awake"/> or <see cref="OnDestroy"/> calls the base hook.
/// </summary>
public abstract class MComponent : Behaviour, IMComponent, IRegistryMember
{
    private static ComponentRegistry Registry => FrameworkContext.Current.MComponents;

    RegistrationFlags? IRegistryMember.Registration { get; set; }

    // Not virtual: the walk must stop at this class whatever a subclass wants.
    public Type GetMComponentBaseClassType() => typeof(MComponent);

    protected override void Awake() => Registry.Register(this, this.Flags);

    protected override void OnDestroy() => Registry.Unregister(this, this.Flags);

    public static T? FindObjectOfType<T>() where T : class => Registry.FindObjectOfType<T>();
    public static T[] FindObjectsOfType<T>() where T : class => Registry.FindObjectsOfType<T>();
    public static object[] FindObjectsOfType(Type type) => Registry.FindObjectsOfType(type);
    public static int FindObjectsNumOfType<T>() => Registry.FindObjectsNumOfType<T>();

    internal static bool HasContainer(Type type) => Registry.HasContainer(type);
}
