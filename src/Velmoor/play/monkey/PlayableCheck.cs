using Engine;
using Velmoor.UI;
using Zorbel.UI;

namespace Velmoor;

/// <summary>
/// Whether the game, however the monkey left it, still leads to a playable level: the way out of each panel
/// is tapped (the reward panels are played as the bot's screen player plays them) until no panel or advert has
/// shown for a while, then the bot must win the level on the board and the finish must start the next one.
/// </summary>
public static class PlayableCheck
{
    private const float CloseSeconds = 120f;
    private const float QuietSeconds = 3f;
    private const float NextLevelSeconds = 40f;

    /// <summary>None when a level was won and the next began; otherwise what stood in the way.</summary>
    public static string? Reach(HeadlessHost host)
    {
        var screens = new ScreenPlayer(host);
        if (!CloseEverything(host, screens)) return $"panels still open after {CloseSeconds:F0} game seconds on a {host.World.Screen.Width}x{host.World.Screen.Height} screen: {ShownNames()}";
        var bot = new Bot(host);
        var result = bot.Play();
        if (!result.Won)
        {
            Logic.Instance.Undo();
            host.StepSeconds(1f);
            result = bot.Play();
        }
        if (!result.Won) return $"the bot could not win the level left on the board: {result.Reason}";
        var started = host.Flow.startedCount;
        return screens.PlayUntil(() => host.Flow.startedCount > started, NextLevelSeconds) ? null : "the won level did not lead to the next one";
    }

    private static bool CloseEverything(HeadlessHost host, ScreenPlayer screens)
    {
        host.World.Input.SetPointer(host.World.Input.Position, false);
        var end = host.GameSeconds + CloseSeconds;
        var quietSince = host.GameSeconds;
        while (host.GameSeconds < end)
        {
            var top = TopPanel();
            if (top == null && host.Parts.Screens.AdOverlay?.Shown == null)
            {
                if (host.GameSeconds - quietSince >= QuietSeconds) return true;
                host.Step(1);
                continue;
            }
            if (top != null && !top.isLock && WayOut(top) is { } exit && ButtonPress.Tap(exit)) host.Step(1);
            // reward panels and adverts are pressed as the bot presses them between levels
            else screens.PlayUntil(() => TopPanel() != top, 0.25f);
            quietSince = host.GameSeconds;
        }
        return false;
    }

    /// <summary>The button that leaves a panel without buying or playing anything; none for the reward panels.</summary>
    private static UIButton? WayOut(UIPanel panel) => panel switch
    {
        UIPanelPause pause => pause.m_ContinueBtn,
        UIPanelSkin shop => shop.mBtnClose,
        UIPanelChallenge map => map.mBtnHome,
        UIPanelTrace trace => trace.mBtnHome,
        UIPanelSign sign => sign.mBtnClose,
        UIPanelFinish finish => finish.m_CancelBtn,
        _ => null,
    };

    private static UIPanel? TopPanel() =>
        UIPanelManager.shownPanels is { Count: > 0 } shown && shown[^1].panel.IsAlive() ? shown[^1].panel : null;

    private static string ShownNames() => string.Join(", ", UIPanelManager.shownPanels.Select(s => s.panel.poolName));
}
