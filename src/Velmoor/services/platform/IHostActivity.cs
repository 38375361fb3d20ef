namespace Velmoor;

/// <summary>
/// The activity the game runs under: methods called by name with text and integer arguments. Answers to requests
/// and messages the host sends on its own arrive through the events, always on the main loop.
/// </summary>
public interface IHostActivity
{
    /// <summary>Calls a host method that returns nothing. Arguments are strings, 32-bit or 64-bit integers.</summary>
    void Call(string methodName, params object[] args);

    /// <summary>Calls a host method that returns an integer; an unknown method gives 0.</summary>
    int CallInt(string methodName, params object[] args);

    /// <summary>An answer to a request: the request key ("syncTime", "get_config"), a success flag and the text.</summary>
    event Action<string, bool, string>? onAnswer;

    /// <summary>The idle-video message: the JSON text of a <c>ResidentJson</c>.</summary>
    event Action<string>? onResidentMessage;
}
