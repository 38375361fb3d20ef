/*
 * Replaces the platform host with one that logs method names and arguments, and raises its events
 * only through Answer and SendResident. Install makes it the current host, so it has to run before
 * the code under test calls the platform.
 */
namespace Velmoor.Tests.Services;

/// <summary>A host activity that remembers every call and answers only when the test says so.</summary>
internal sealed class RecordingHost : IHostActivity
{
    public readonly List<(string method, object[] args)> Calls = new();
    public readonly Dictionary<string, int> IntAnswers = new();

    public event Action<string, bool, string>? onAnswer;
    public event Action<string>? onResidentMessage;

    public IEnumerable<string> Methods => Calls.Select(c => c.method);

    public void Call(string methodName, params object[] args) => Calls.Add((methodName, args));

    public int CallInt(string methodName, params object[] args)
    {
        Calls.Add((methodName, args));
        // A method without a prepared answer returns 0; the call is recorded either way.
        return IntAnswers.GetValueOrDefault(methodName);
    }

    public void Answer(string key, bool success, string text) => onAnswer?.Invoke(key, success, text);

    public void SendResident(string text) => onResidentMessage?.Invoke(text);

    public static RecordingHost Install(IAdNetwork? ads = null)
    {
        var host = new RecordingHost();
        HostPlatform.Install(host, ads);
        return host;
    }
}
