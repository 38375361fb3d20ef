namespace Zorbel;

/// <summary>
/// The UI family's <see cref="MComponent"/>, with a registry of its own. The UI behaviour's own creation and
/// destruction steps run before the registration steps.
/// </summary>
public abstract class UIComponent : UIBehaviour, IUIComponent, IRegistryMember
{
    private static ComponentRegistry Registry => FrameworkContext.Current.UIComponents;

    RegistrationFlags? IRegistryMember.Registration { get; set; }

    public Type GetUIComponentBaseClassType() => typeof(UIComponent);

    protected override void Awake()
    {
        base.Awake();
        Registry.Register(this, this.Flags);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Registry.Unregister(this, this.Flags);
    }

    public static T? FindObjectOfType<T>() where T : class => Registry.FindObjectOfType<T>();
    public static T[] FindObjectsOfType<T>() where T : class => Registry.FindObjectsOfType<T>();
    public static object[] FindObjectsOfType(Type type) => Registry.FindObjectsOfType(type);
    public static int FindObjectsNumOfType<T>() => Registry.FindObjectsNumOfType<T>();

    internal static bool HasContainer(Type type) => Registry.HasContainer(type);
}
