using Engine;
using Velmoor.UI;

namespace Velmoor;

/// <summary>
/// Headless bot play through the real game flow and screens: plays a number of levels of one mode from the save
/// in a data folder (fresh when empty), each finish running the reward chain on the HUD and its panels (the bot
/// presses what a player would) and starting the next level from the advanced counter; one line per level, one
/// per reward panel shown after it (what it paid or granted), the stored gold, keys and skins, and a summary line.
/// With a data folder the desktop host and ad network stand in, and the analytics reports are written there. The
/// exit code is 0 only when every level was won.
/// </summary>
public static partial class HeadlessPlay
{
    /// <summary>Game seconds a finish may take to reach the next level start.</summary>
    private const float NextLevelSeconds = 30f;

    /// <summary>Game seconds the challenge gate may take to open and start its first level.</summary>
    private const float GateSeconds = 60f;

    /// <param name="resources">The content played; the shipped content unless given.</param>
    /// <param name="hostOptions">What the desktop host answers (with a data folder only).</param>
    /// <param name="calendar">The local time the game's calendar starts at; a fixed day unless given.</param>
    public static int Run(int levels, GameType mode, int seed, string? dataDir, TextWriter output, AdsMode ads = AdsMode.Instant,
        ResourceStore? resources = null, DesktopHostOptions? hostOptions = null, DateTime? calendar = null) =>
        Run(levels, mode, seed, dataDir, output, ads, resources, hostOptions, out _, calendar);

    /// <param name="gameSeconds">The whole run's game time, reward chains included (0 when the run never reached the levels).</param>
    /// <param name="recordInput">
    /// Given the host before anything is played, to watch its input; the screens are then pressed with the pointer,
    /// so that the pointer holds every press.
    /// </param>
    public static int Run(int levels, GameType mode, int seed, string? dataDir, TextWriter output, AdsMode ads, ResourceStore? resources,
        DesktopHostOptions? hostOptions, out float gameSeconds, DateTime? calendar = null, Action<HeadlessHost>? recordInput = null)
    {
        gameSeconds = 0;
        // a fresh run: the game starts from nothing it kept before, and reads the save afresh as a new process would
        RunContext.Begin();
        var folder = string.IsNullOrEmpty(dataDir) ? null : DataFolder.Open(dataDir);
        var store = folder == null ? new MemoryKeyValueStore() : (IKeyValueStore)new FileKeyValueStore(folder.SettingsFile);
        using var host = new HeadlessHost(store, seed, FirstModeOf(mode), resources, installPlatform: folder == null ? null : w => InstallPlatform(w, folder.Path, ads, seed, hostOptions),
            calendar: calendar);
        var screens = new ScreenPlayer(host) { TapsWithPointer = recordInput != null };
        recordInput?.Invoke(host);
        if (mode == GameType.Challenge && !EnterChallenge(screens, output))
        {
            output.WriteLine(Summary(levels, 0));
            return 1;
        }
        var won = PlayLevels(host, screens, mode, levels, output);
        gameSeconds = host.GameSeconds;
        return Report(store, folder, levels, won, output);
    }

    /// <summary>The mode a run of <paramref name="mode"/> starts in: the challenge mode is reached from a normal level through its gate, as a player reaches it.</summary>
    public static GameType FirstModeOf(GameType mode) => mode == GameType.Challenge ? GameType.Normal : mode;

    /// <summary>The stored balance as the next run will find it, the summary line, and the exit code.</summary>
    private static int Report(IKeyValueStore store, DataFolder? folder, int levels, int won, TextWriter output)
    {
        store.Flush();
        output.WriteLine(StoredBalance.Read(folder == null ? store : new FileKeyValueStore(folder.SettingsFile)).Line());
        output.WriteLine(Summary(levels, won));
        // a run whose progress never reached the disk did not succeed, however many levels it won
        if (UnsavedLine(store.Trouble) is { } unsaved)
        {
            output.WriteLine(unsaved);
            return 1;
        }
        return won == levels ? 0 : 1;
    }

    private static string Summary(int levels, int won) => $"played {levels} levels: {won} won, {levels - won} not won";

    private static string? UnsavedLine(SaveTrouble trouble) => trouble switch
    {
        SaveTrouble.NotSaving => "progress was not saved: the settings file could not be read, and is left as it was",
        SaveTrouble.SaveFailed => "progress was not saved: the last save failed (the log says why)",
        _ => null,
    };

    private static bool EnterChallenge(ScreenPlayer screens, TextWriter output)
    {
        var watched = GameDataUtil.traceCnt;
        var entered = screens.EnterChallenge(GateSeconds);
        watched = GameDataUtil.traceCnt - watched;
        output.WriteLine(entered
            ? $"{UIPanelTrace.PanelName} opened after {watched} video{(watched == 1 ? "" : "s")}, {GameDataUtil.traceCnt} in all"
            : $"{UIPanelTrace.PanelName} stayed locked after {watched} video{(watched == 1 ? "" : "s")}");
        return entered;
    }

    /// <summary>The desktop host activity and ad network over a data folder, as a desktop run has them.</summary>
    public static void InstallPlatform(World world, string dataDir, AdsMode ads, int seed, DesktopHostOptions? hostOptions = null)
    {
        // nobody reads what a run on the desktop would have played; a record would grow with every sound
        world.Audio = new SilentAudioService(world.Audio.Items) { Records = false };
        var hostSettings = (hostOptions ?? new DesktopHostOptions()).Settings(dataDir);
        var host = new DesktopHostActivity(hostSettings, world);
        HostPlatform.Install(host, new DesktopAdNetwork(new AdNetworkSettings { Mode = ads, Seed = seed }, world));
        // no loading scene asks the host here
        LanguageMgr.AskHost(host);
        AdsUtil.Init();
        DataStatisticsManager.Init();
    }

    public static GameType ParseMode(string? text) => text?.ToLowerInvariant() switch
    {
        null or "" or "normal" => GameType.Normal,
        "difficult" => GameType.Difficult,
        "challenge" => GameType.Challenge,
        _ => throw new ArgumentException($"unknown mode '{text}': use normal, difficult or challenge"),
    };
}
