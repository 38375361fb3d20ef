using System.Numerics;
using Engine;
using Engine.Raylib;

namespace Velmoor.Desktop.Game;

/// <summary>
/// The bot playing in the window, one pointer state a frame: it waits for a level in play, plans
/// it by the headless bot's own play of it in a headless game (<see cref="HeadlessPlan"/>), draws what that
/// bot drew to win (a pusher first when one clears the way) with the pointer at its pace, and waits for the
/// finish; when the cars miss it clears the paths and draws the plan again. Between levels
/// it meets the screens as the headless bot does (<see cref="ScreenPlayer"/>): the sign-in, the reward panels,
/// the advert's close, each pressed with the pointer. Screenshots taken on the way show a drive in progress.
/// </summary>
/// <param name="undone">Told the frame on which the bot undid the drawn paths (not a pointer action), for a recording.</param>
/// <param name="reset">Told the frame on which the bot put the field back at its start (not a pointer action), for a recording.</param>
/// <param name="adverts">The advert overlay, whose close the bot presses once the advert allows it.</param>
internal sealed class WindowBot(World world, Func<Letterbox> view, Action<int>? undone = null, AdOverlayView? adverts = null, Action<int>? reset = null) : IPointerDriver
{
    private const int MaxAttempts = Bot.MaxAttempts;
    private const float SettleSeconds = Bot.SettleSeconds;
    private const float NextLevelSeconds = 40f;

    /// <summary>A pointer state at a point of the board, or at a point of the screen (origin lower left) when <see cref="Screen"/> is set.</summary>
    private readonly record struct Touch(Vector3 At, bool Held, Vector2? Screen = null);

    private readonly ScreenPlayer _screens = new(() => adverts);
    private IEnumerator<Touch?>? _drive;
    private Touch _last;
    private int _frame;

    public bool TryGet(int frame, out Vector2 window, out bool held)
    {
        _frame = frame;
        _drive ??= Drive().GetEnumerator();
        if (_drive.MoveNext() && _drive.Current is { } touch) _last = touch;
        else _last = _last with { Held = false };
        held = _last.Held;
        window = ToWindow(_last);
        return true;
    }

    private Vector2 ToWindow(Touch touch) => view().ToWindow(touch.Screen ?? ToScreen(touch.At));

    private static Vector2 ToScreen(Vector3 point) => Camera.Main?.WorldToScreenPoint(point) is { } p ? new Vector2(p.X, p.Y) : Vector2.Zero;

    private IEnumerable<Touch?> Drive()
    {
        while (true)
        {
            foreach (var step in MeetScreens(() => InPlay(out _), float.PositiveInfinity)) yield return step;
            InPlay(out var flow);
            var started = flow!.startedCount;
            foreach (var touch in PlayLevel(flow)) yield return touch;
            foreach (var step in MeetScreens(() => flow.startedCount > started, NextLevelSeconds)) yield return step;
        }
    }

    private IEnumerable<Touch?> PlayLevel(GameManager flow)
    {
        // the frame waits for the plan, so a given frame shows the same drive however fast the machine plans
        var plan = HeadlessPlan.Start(Logic.Instance.currentLevel!, Logic.Instance.gameType == GameType.Challenge).GetAwaiter().GetResult();
        if (!plan.Won)
        {
            EngineLog.Warning($"bot: the headless bot did not win the level ({plan.Reason}); skipping it is left to the player");
            yield break;
        }
        var carSpeed = Logic.dataGame?.carSpeed ?? 2f;
        var truckSpeed = Logic.dataGame?.truckSpeed ?? 0.8f;
        var drive = plan.CarRoutes.Select(Polyline.Length).DefaultIfEmpty(0f).Max() / carSpeed;
        if (plan.PusherRoute is { } pusher) drive = Math.Max(drive, Polyline.Length(pusher) / truckSpeed);
        var finishes = flow.finishedCount;
        for (var attempt = 0; attempt < MaxAttempts; attempt++)
        {
            // the pusher's rehearsal, as the headless bot's: the first car's press sends it back, the last release sets it off with the cars
            if (plan.PusherRoute is { } route)
            {
                foreach (var touch in DrawRoute(route)) yield return touch;
                foreach (var wait in Until(() => false, PusherSearch.RehearsalSeconds(route, truckSpeed))) yield return wait;
            }
            foreach (var car in plan.CarRoutes)
                foreach (var touch in DrawRoute(car)) yield return touch;
            foreach (var wait in Until(() => flow.finishedCount > finishes, drive + SettleSeconds)) yield return wait;
            if (flow.finishedCount > finishes) yield break;
            // a pushed box stays where it went; only a fresh field replays the rehearsal
            if (plan.PusherRoute != null)
            {
                Logic.Instance.Reset();
                reset?.Invoke(_frame);
            }
            else
            {
                Logic.Instance.Undo();
                undone?.Invoke(_frame);
            }
            foreach (var wait in Until(() => false, 1f)) yield return wait;
        }
        EngineLog.Warning("bot: the level was not won; skipping it is left to the player");
    }

    private IEnumerable<Touch?> DrawRoute(IReadOnlyList<Vector2> route)
    {
        var points = Polyline.Resample(route, Bot.PointerStep);
        var start = At(points[0]);
        yield return new Touch(Bot.Body(points[0]), true);
        // the press sends the cars already drawn back to their starts; let them arrive before drawing on
        for (var t = 0f; t < ReturnSeconds; t += world.Time.UnscaledDeltaTime > 0 ? world.Time.UnscaledDeltaTime : 1f / 60f)
            yield return new Touch(start, true);
        foreach (var p in points.Skip(1)) yield return new Touch(At(p), true);
        yield return new Touch(At(points[^1]), true);
        yield return new Touch(Bot.Body(points[^1]), false);
        foreach (var wait in Until(() => false, ReturnSeconds)) yield return wait;
    }

    /// <summary>Until the condition holds or the game seconds run out: what a player would press on the screen on top, tapped with the pointer.</summary>
    private IEnumerable<Touch?> MeetScreens(Func<bool> done, float seconds)
    {
        var end = world.Time.Time + seconds;
        while (!done() && world.Time.Time < end)
        {
            if (_screens.ButtonToPress() is { } button && ButtonPress.Reaches(button, out var at))
            {
                yield return new Touch(default, false, at);
                yield return new Touch(default, true, at);
                yield return new Touch(default, false, at);
                _screens.Pressed(button);
            }
            else yield return null;
        }
    }

    /// <summary>Frames with the pointer up until the condition holds or the game seconds run out.</summary>
    private IEnumerable<Touch?> Until(Func<bool> done, float seconds)
    {
        var end = world.Time.Time + seconds;
        while (!done() && world.Time.Time < end) yield return null;
    }

    /// <summary>A level is in play when the flow has started it, every car stands ready and no panel covers the board.</summary>
    private static bool InPlay(out GameManager? flow)
    {
        flow = GameManager.Instance;
        var level = Logic.Instance.currentLevel;
        if (flow == null || flow.startedCount == 0 || level == null) return false;
        if (level.platIndex < 0 || level.platIndex >= Logic.dataPlats.Length) return false;
        var cars = Logic.Instance.allVehicles.OfType<Car>().ToList();
        return cars.Count > 0 && cars.All(c => c.isReady && !c.hasPath) && Zorbel.UI.UIPanelManager.shownPanels.Count == 0;
    }

    private static float ReturnSeconds => (Logic.dataGame?.carReturnTime ?? 0.5f) + 0.1f;

    private static Vector3 At(Vector2 p) => new(p.X, 0f, p.Y);
}
