using Engine;

namespace Zorbel.Tests.Registry;

internal interface IMarked
{
}

internal class BaseWidget : MComponent, IMarked
{
}

internal sealed class DerivedWidget : BaseWidget
{
}

internal sealed class OtherWidget : MComponent
{
}

internal class BaseUIWidget : UIComponent
{
}

internal sealed class DerivedUIWidget : BaseUIWidget
{
}

/// <summary>Forgets to call the base creation hook, so it is never registered.</summary>
internal sealed class SkipsRegistration : MComponent
{
    protected override void Awake() { }
}

/// <summary>Runs the base creation hook twice.</summary>
internal sealed class RegistersTwice : MComponent
{
    protected override void Awake()
    {
        base.Awake();
        base.Awake();
    }
}

/// <summary>Runs the base destruction hook twice.</summary>
internal sealed class UnregistersTwice : MComponent
{
    protected override void OnDestroy()
    {
        base.OnDestroy();
        base.OnDestroy();
    }
}

internal sealed class Manager : MSingletonComponent<Manager>
{
    public static int WakeUps;

    private void AwakeSingleton() => WakeUps++;
}

internal sealed class Panels : UISingletonComponent<Panels>
{
    public static int WakeUps;

    private void AwakeUISingleton() => WakeUps++;
}

/// <summary>Another component on a singleton's object that answers the wake-up message.</summary>
internal sealed class WakeUpListener : Behaviour
{
    public int Calls;

    private void AwakeSingleton() => Calls++;
}
