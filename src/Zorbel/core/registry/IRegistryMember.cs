namespace Zorbel;

/// <summary>A component filed in a registry: it keeps the slot for its registration flags.</summary>
internal interface IRegistryMember
{
    RegistrationFlags? Registration { get; set; }
}

/// <summary>What every member of either registry family reads of its own registration.</summary>
internal static class RegistryMembership
{
    extension(IRegistryMember component)
    {
        public RegistrationFlags Flags => RegistrationFlags.Of(component);
        public bool isRegistered => component.Flags.isRegistered;
        public bool isUnregistered => component.Flags.isUnregistered;
    }
}
