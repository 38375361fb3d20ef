using System.Numerics;
using System.Text.Json;
using Engine;
using Velmoor.LevelTool.Trial;

namespace Velmoor.Desktop.Game;

/// <summary>
/// What the headless bot drew to win the window's level: the pusher's route when one cleared the way (drawn and
/// watched first, as its rehearsal), then the cars' routes in the order it drew them. The headless bot plays a copy
/// of the level in a headless game of its own, on a flow of work that takes nothing from the window's: each flow
/// has its own run context and log sinks, so that game and the window's never meet.
/// </summary>
internal sealed record HeadlessPlan(bool Won, string Reason, IReadOnlyList<List<Vector2>> CarRoutes, List<Vector2>? PusherRoute)
{
    public static Task<HeadlessPlan> Start(DataLevel level, bool challenge)
    {
        // the window's game keeps its own level object; the copy is the headless game's
        var copy = JsonSerializer.Deserialize(JsonSerializer.Serialize(level, DataJson.Default.DataLevel), DataJson.Default.DataLevel)!;
        var content = ContentSource.Find();
        // nothing of the window's flow goes along: the headless game starts a run of its own and its log lines stay out of the window's log
        using (ExecutionContext.SuppressFlow()) return Task.Run(() => Play(copy, challenge, content));
    }

    private static HeadlessPlan Play(DataLevel level, bool challenge, IContentSource content)
    {
        using var trial = new BotTrial(content, BotCheck.Seed);
        var bot = trial.Play(level, challenge).Bot;
        // the bot's routes are kept in the order it drew them
        return new HeadlessPlan(bot.Won, bot.Reason, bot.Routes?.Values.ToList() ?? [], bot.PusherRoute?.ToList());
    }
}
