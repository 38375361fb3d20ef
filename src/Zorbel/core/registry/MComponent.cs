using Engine;

namespace Zorbel;

/// <summary>
/// A behaviour that files itself in the framework registry when it is created and removes itself when it is
/// destroyed, so the live instances of a class are found without searching the scene.
/// A subclass that overrides <see cref="Awake"/> or <see cref="OnDestroy"/> calls the base hook.
/// </summary>
public abstract class MComponent : Behaviour, IMComponent
{
    private static ComponentRegistry _instanceContainers => FrameworkContext.Current.MComponents;

    private RegistrationFlags? _registration;

    private RegistrationFlags Registration => RegistrationFlags.For(this, ref _registration);
    internal bool isRegistered => Registration.isRegistered;
    internal bool isUnregistered => Registration.isUnregistered;

    // Not virtual: the walk must stop at this class whatever a subclass wants.
    public Type GetMComponentBaseClassType() => typeof(MComponent);

    protected override void Awake() => _instanceContainers.Register(this, Registration);

    protected override void OnDestroy() => _instanceContainers.Unregister(this, Registration);

    public static T? FindObjectOfType<T>() where T : class => _instanceContainers.FindObjectOfType<T>();
    public static T[] FindObjectsOfType<T>() where T : class => _instanceContainers.FindObjectsOfType<T>();
    public static object[] FindObjectsOfType(Type type) => _instanceContainers.FindObjectsOfType(type);
    public static int FindObjectsNumOfType<T>() => _instanceContainers.FindObjectsNumOfType<T>();

    internal static bool HasContainer(Type type) => _instanceContainers.HasContainer(type);
}
