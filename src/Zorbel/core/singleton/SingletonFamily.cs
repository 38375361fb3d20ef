/*
 * Supplies SingletonHolder with what varies by family: a lookup by type, the error prefix for a
 * second instance and the message sent on first wake-up. The private constructor limits the
 * instances to M and UI.
 */
using Engine;

namespace Zorbel;

/// <summary>What differs between the two singleton families: their registry and their texts.</summary>
internal sealed class SingletonFamily
{
    public static readonly SingletonFamily M = new(
        static t => MComponent.FindObjectsOfType(t).FirstOrDefault(),
        "多于一个被实例化 SingletonComponent ",
        "AwakeSingleton");

    public static readonly SingletonFamily UI = new(
        static t => UIComponent.FindObjectsOfType(t).FirstOrDefault(),
        "多于一个被实例化 UISingletonComponent ",
        "AwakeUISingleton");

    private SingletonFamily(Func<Type, object?> findObjectOfType, string secondInstanceError, string wakeUpMessage)
    {
        FindObjectOfType = findObjectOfType;
        SecondInstanceError = secondInstanceError;
        WakeUpMessage = wakeUpMessage;
    }

    /// <summary>
    /// Gives null when nothing matches, which sends GetSingleton on to creation or its not-found
    /// path.
    /// </summary>
    public Func<Type, object?> FindObjectOfType { get; }
    public string SecondInstanceError { get; }
    public string WakeUpMessage { get; }
}
