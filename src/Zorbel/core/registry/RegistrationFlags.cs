namespace Zorbel;

/// <summary>
/// The two registration flags of one component. The engine clones an object by copying its components'
/// fields, so a clone starts out holding its original's flags; flags owned by another instance read as
/// fresh (both false) and are replaced on first use.
/// </summary>
internal sealed class RegistrationFlags
{
    private readonly object _owner;

    public RegistrationFlags(object owner) => _owner = owner;

    public bool isRegistered;
    public bool isUnregistered;

    public static RegistrationFlags Of(IRegistryMember component)
    {
        var flags = component.Registration;
        if (flags == null || !ReferenceEquals(flags._owner, component)) component.Registration = flags = new RegistrationFlags(component);
        return flags;
    }
}
