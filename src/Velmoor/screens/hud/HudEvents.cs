/*
 * Picks an event code by the current game mode and sends it with that mode's level as
 * culture-invariant text; BtnClick instead sends the button's name under one shared event.
 */
using System.Globalization;

namespace Velmoor.UI;

/// <summary>The analytics of the HUD's buttons: the mode's skip and undo event codes and the level they report.</summary>
internal static class HudEvents
{
    public static void BtnClick(string value) => DataStatisticsManager.CustomEvent("BtnClick", value);

    public static void Skip() => Send(Logic.Instance.gameType switch
    {
        GameType.Difficult => "SKIP_TZ",
        GameType.Challenge => "SKIP_TRACE",
        _ => "SKIP",
    });

    public static void Undo() => Send(Logic.Instance.gameType switch
    {
        GameType.Difficult => "UNDO_TZ",
        GameType.Challenge => "UNDO_TRACE",
        _ => "UNDO",
    });

    private static void Send(string code) => DataStatisticsManager.CustomEvent(code, LevelOfMode().ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// MG.level counts from 0, so the first normal level is reported as 1; the other two counters
    /// go out unchanged.
    /// </summary>
    private static int LevelOfMode() => Logic.Instance.gameType switch
    {
        GameType.Difficult => MG.difflevel,
        GameType.Challenge => MG.challengelevel,
        _ => MG.level + 1,
    };
}
