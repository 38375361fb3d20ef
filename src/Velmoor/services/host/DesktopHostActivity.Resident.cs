/*
 * Delivers the idle-video message: the first subscription queues SendResident, which takes the
 * text from the settings or else the resident file, caps it and invokes the listeners held at that
 * moment.
 */
using Engine;

namespace Velmoor;

public sealed partial class DesktopHostActivity
{
    private Action<string>? _residentListeners;
    private bool _residentSent;

    /// <summary>The host sends its idle-video message once, on the frame after the first listener arrives.</summary>
    public event Action<string>? onResidentMessage
    {
        add
        {
            _residentListeners += value;
            // Later subscribers only join the list: one added before the queued frame still gets
            // the message, one added after it gets nothing.
            if (_residentSent) return;
            _residentSent = true;
            PostNextFrame(SendResident);
        }
        remove => _residentListeners -= value;
    }

    private void SendResident()
    {
        var message = HostInput.Message(_settings.ResidentMessage ?? ReadResidentLine(), "the idle-video message");
        if (message != null) _residentListeners?.Invoke(message);
    }

    private string? ReadResidentLine()
    {
        var file = _settings.ResidentFile;
        if (!File.Exists(file)) return null;
        try
        {
            // The first non-blank line wins; an oversized file yields null, which short-circuits
            // the whole chain.
            return HostInput.ReadSmallFile(file, "idle-video message")?.Split('\n').Select(line => line.TrimEnd('\r'))
                .FirstOrDefault(line => !string.IsNullOrWhiteSpace(line));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"idle-video message {file} cannot be read: {ex.Message}");
            return null;
        }
    }
}
