namespace Velmoor;

/// <summary>What the command line tells the desktop host, in a window and headless alike.</summary>
/// <param name="Language">The host's language answer; none means the system locale.</param>
/// <param name="IsTest">The host's "isTest" answer: adverts use the test unit ids.</param>
/// <param name="ResidentMessage">The idle-video message; none means the resident file of the data folder, if any.</param>
public sealed record DesktopHostOptions(string? Language = null, bool IsTest = false, string? ResidentMessage = null)
{
    public DesktopHostSettings Settings(string dataFolder) => new()
    {
        DataFolder = dataFolder,
        Language = Language,
        IsTest = IsTest,
        ResidentMessage = ResidentMessage,
    };
}
