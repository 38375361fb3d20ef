using Engine;

namespace Zorbel;

/// <summary>
/// The UI twin of <see cref="MComponent"/>, with a registry of its own. The UI behaviour's own creation and
/// destruction steps run before the registration steps.
/// </summary>
public abstract class UIComponent : UIBehaviour, IUIComponent
{
    private static ComponentRegistry _instanceContainers => FrameworkContext.Current.UIComponents;

    private RegistrationFlags? _registration;

    private RegistrationFlags Registration => RegistrationFlags.For(this, ref _registration);
    internal bool isRegistered => Registration.isRegistered;
    internal bool isUnregistered => Registration.isUnregistered;

    public Type GetUIComponentBaseClassType() => typeof(UIComponent);

    protected override void Awake()
    {
        base.Awake();
        _instanceContainers.Register(this, Registration);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _instanceContainers.Unregister(this, Registration);
    }

    public static T? FindObjectOfType<T>() where T : class => _instanceContainers.FindObjectOfType<T>();
    public static T[] FindObjectsOfType<T>() where T : class => _instanceContainers.FindObjectsOfType<T>();
    public static object[] FindObjectsOfType(Type type) => _instanceContainers.FindObjectsOfType(type);
    public static int FindObjectsNumOfType<T>() => _instanceContainers.FindObjectsNumOfType<T>();

    internal static bool HasContainer(Type type) => _instanceContainers.HasContainer(type);
}
