using Engine;

namespace Velmoor;

/// <summary>
/// Headless bot play: plays a number of levels of one mode from the save in a data folder (fresh when empty),
/// one line per level and a summary line. The exit code is 0 only when every level was won.
/// </summary>
public static class HeadlessPlay
{
    public static int Run(int levels, GameType mode, int seed, string? dataDir, TextWriter output)
    {
        var store = OpenStore(dataDir);
        var won = 0;
        using (var host = new HeadlessHost(store, seed, mode))
        {
            host.Driver.autoAdvance = false;
            var bot = new Bot(host);
            for (var i = 0; i < levels; i++)
            {
                var number = LevelNumber(mode);
                host.StartLevel();
                var result = bot.Play();
                if (result.Won)
                {
                    won++;
                    output.WriteLine($"level {number} won in {result.Attempts} attempt{(result.Attempts == 1 ? "" : "s")}, {result.Seconds:F1} game seconds");
                }
                else output.WriteLine($"level {number} not won: {result.Reason}");
            }
        }
        store.Flush();
        output.WriteLine($"played {levels} levels: {won} won, {levels - won} not won");
        return won == levels ? 0 : 1;
    }

    /// <summary>The number the player sees for the level about to start.</summary>
    private static int LevelNumber(GameType mode) => mode switch
    {
        GameType.Challenge => MG.challengelevel,
        GameType.Difficult => MG.difflevel,
        _ => MG.level + 1,
    };

    private static IKeyValueStore OpenStore(string? dataDir)
    {
        if (string.IsNullOrEmpty(dataDir)) return new MemoryKeyValueStore();
        var folder = DataFolder.Open(dataDir);
        return new FileKeyValueStore(folder.SettingsFile);
    }

    public static GameType ParseMode(string? text) => text?.ToLowerInvariant() switch
    {
        null or "" or "normal" => GameType.Normal,
        "difficult" => GameType.Difficult,
        "challenge" => GameType.Challenge,
        _ => throw new ArgumentException($"unknown mode '{text}': use normal, difficult or challenge"),
    };
}
