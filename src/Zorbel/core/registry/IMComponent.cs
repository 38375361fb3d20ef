namespace Zorbel;

/// <summary>A component of the <see cref="MComponent"/> family: names the class where its registration walk stops.</summary>
public interface IMComponent
{
    Type GetMComponentBaseClassType();
}

/// <summary>A component of the <see cref="UIComponent"/> family: names the class where its registration walk stops.</summary>
public interface IUIComponent
{
    Type GetUIComponentBaseClassType();
}
