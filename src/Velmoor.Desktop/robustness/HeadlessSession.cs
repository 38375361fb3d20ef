namespace Velmoor.Desktop.Robustness;

/// <summary>
/// The data folder and the log of a headless command, as a window run has them: the given folder, or a fresh
/// temporary one removed afterwards (never the player's own save), and velmoor.log in it. The console carries the
/// command's own report; the host options of the command line go with it.
/// </summary>
internal sealed class HeadlessSession : IDisposable
{
    private readonly string? _temporary;
    private readonly FileLogSink _file;

    private HeadlessSession(string dataDir, string? temporary, DesktopHostOptions host)
    {
        DataDir = dataDir;
        _temporary = temporary;
        Host = host;
        _file = new FileLogSink(DataFolder.Open(dataDir).LogFile, Wall);
        EngineLog.AddSink(_file);
    }

    public string DataDir { get; }
    public DesktopHostOptions Host { get; }
    /// <summary>The command's one reading of the system clock: the log's stamps and the game's calendar.</summary>
    public RealClock Wall { get; } = new();

    /// <param name="command">Names the temporary folder.</param>
    public static HeadlessSession Open(AppOptions options, string command, AdsMode ads)
    {
        var temporary = options.DataDir == null ? Path.Combine(Path.GetTempPath(), $"velmoor-{command}-{Guid.NewGuid():N}") : null;
        var session = new HeadlessSession(options.DataDir ?? temporary!, temporary, Game.GameLaunch.HostOptions(options));
        EngineLog.Info($"data folder: {session.DataDir}{(temporary != null ? " (temporary)" : "")}");
        EngineLog.Info($"language: {options.Language}, adverts: {ads.ToString().ToLowerInvariant()}, seed: {options.Seed ?? 1}, headless {command}");
        return session;
    }

    public void Dispose()
    {
        EngineLog.RemoveSink(_file);
        _file.Dispose();
        if (_temporary != null && Directory.Exists(_temporary)) Directory.Delete(_temporary, recursive: true);
    }
}
