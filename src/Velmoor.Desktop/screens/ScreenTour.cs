using System.Numerics;
using Engine;
using Engine.Raylib;
using Velmoor.UI;
using Zorbel.UI;

namespace Velmoor.Desktop.Screens;

/// <summary>
/// Walks a fresh player through every screen in one window, one pointer state a frame, and saves a picture of
/// each as it is reached: the first level with its guide, the normal, pusher, difficult and challenge levels, the
/// HUD's panels opened by tapping their buttons, and the reward chain after a level the bot wins. Progress that
/// would take many levels to earn (the level counter, keys, the skin chest step) is set in the store before the
/// level that needs it is started, as a save of that player would have it.
/// </summary>
internal sealed partial class ScreenTour(World world, WindowHost window, Func<string, string> pathOf) : IPointerDriver
{
    /// <summary>The normal-level counter of the tour's player: past the guide, with every mode entry shown.</summary>
    public const int TourLevel = 15;
    private const float Frame = 1f / 60f;

    private readonly List<string> _shot = new();
    private IEnumerator<Touch?>? _steps;
    private Touch _last;
    private IPointerDriver? _bot;

    private readonly record struct Touch(Vector2 Window, bool Held);

    /// <summary>The screens saved so far, in order.</summary>
    public IReadOnlyList<string> Shot => _shot;
    public bool Done { get; private set; }
    /// <summary>What went wrong when the tour could not go on; none while it goes well.</summary>
    public string? Failure { get; private set; }

    public bool TryGet(int frame, out Vector2 at, out bool held)
    {
        _steps ??= Steps().GetEnumerator();
        var stepped = !Done && Failure == null && _steps.MoveNext();
        if (!stepped) Done = true;
        // while the bot plays, its pointer counts; the steps only watch for the end
        if (_bot != null && _bot.TryGet(frame, out at, out held)) _last = new Touch(at, held);
        else if (stepped && _steps.Current is { } touch) _last = touch;
        else _last = _last with { Held = false };
        at = _last.Window;
        held = _last.Held;
        return true;
    }

    private IEnumerable<Touch?> Steps()
    {
        foreach (var f in Until(() => Flow is { startedCount: > 0 } && NothingOnTop, 30f, "the first level did not start")) yield return f;
        foreach (var f in Wait(1.6f)) yield return f;
        foreach (var f in Shoot("tutorial")) yield return f;

        MG.level = TourLevel;
        foreach (var f in Restart()) yield return f;
        foreach (var f in SignIn()) yield return f;
        foreach (var f in Shoot("level-normal")) yield return f;

        foreach (var f in Shop()) yield return f;
        foreach (var f in OpenAndShoot(Hud.mObjPause, "pause", () => Top<UIPanelPause>()?.m_ContinueBtn)) yield return f;
        foreach (var f in Difficult()) yield return f;
        foreach (var f in Challenge()) yield return f;
        foreach (var f in Pushers()) yield return f;
        foreach (var f in RewardChain()) yield return f;
    }

    /// <summary>The calendar's panel: opened by itself at the day's first level start, else from its HUD button; the day's gold claimed.</summary>
    private IEnumerable<Touch?> SignIn()
    {
        foreach (var f in Wait(0.3f)) yield return f;
        if (Top<UIPanelSign>() == null)
            foreach (var f in TapButton(Hud.mObjSign)) yield return f;
        foreach (var f in Until(() => Top<UIPanelSign>() != null, 5f, "the sign-in panel did not open")) yield return f;
        foreach (var f in Wait(1.2f)) yield return f;
        foreach (var f in Shoot("signin")) yield return f;
        var sign = Top<UIPanelSign>();
        var day = sign?.signItems.FirstOrDefault(d => d.signEnum == SignEnum.CanReward)?.mBtnRwd;
        foreach (var f in TapButton(day != null ? day : sign?.mBtnClose)) yield return f;
        foreach (var f in Until(() => NothingOnTop, 5f, "the sign-in panel did not close")) yield return f;
        foreach (var f in Wait(0.8f)) yield return f;
    }

    /// <summary>The shop on its heroes tab, then on its monsters tab.</summary>
    private IEnumerable<Touch?> Shop()
    {
        foreach (var f in TapButton(Hud.mObjSkin)) yield return f;
        foreach (var f in Until(() => Top<UIPanelSkin>() != null, 5f, "the shop did not open")) yield return f;
        foreach (var f in Wait(1.2f)) yield return f;
        foreach (var f in Shoot("shop")) yield return f;
        foreach (var f in TapButton(Top<UIPanelSkin>()?.mBtnWeapon)) yield return f;
        foreach (var f in Wait(1.2f)) yield return f;
        foreach (var f in Shoot("shop-monsters")) yield return f;
        foreach (var f in TapButton(Top<UIPanelSkin>()?.mBtnClose)) yield return f;
        foreach (var f in Until(() => NothingOnTop, 5f, "the shop did not close")) yield return f;
        foreach (var f in Wait(0.8f)) yield return f;
    }

    private IEnumerable<Touch?> Difficult()
    {
        foreach (var f in OpenAndShoot(Hud.mObjDiff, "map", () => Top<UIPanelChallenge>()?.mBtnPlay)) yield return f;
        foreach (var f in Until(() => Logic.Instance.gameType == GameType.Difficult && NothingOnTop, 5f, "difficult play did not start")) yield return f;
        foreach (var f in Wait(1.2f)) yield return f;
        foreach (var f in Shoot("level-difficult")) yield return f;
        foreach (var f in Home()) yield return f;
    }

    /// <summary>The gate from the HUD, its videos watched until it opens, then its play button.</summary>
    private IEnumerable<Touch?> Challenge()
    {
        foreach (var f in TapButton(Hud.mObjChallenge)) yield return f;
        foreach (var f in Until(() => Top<UIPanelTrace>() != null, 5f, "the challenge gate did not open")) yield return f;
        foreach (var f in Wait(1.2f)) yield return f;
        foreach (var f in Shoot("gate")) yield return f;
        for (var i = 0; i < 12 && Logic.Instance.gameType != GameType.Challenge; i++)
        {
            foreach (var f in TapButton(Top<UIPanelTrace>()?.mBtnPlay)) yield return f;
            foreach (var f in CloseAdverts(3f)) yield return f;
        }
        foreach (var f in Until(() => Logic.Instance.gameType == GameType.Challenge && NothingOnTop, 5f, "challenge play did not start")) yield return f;
        foreach (var f in Wait(1.2f)) yield return f;
        foreach (var f in Shoot("level-challenge")) yield return f;
        foreach (var f in Home()) yield return f;
    }

    private IEnumerable<Touch?> Home()
    {
        foreach (var f in TapButton(Hud.mObjMain)) yield return f;
        foreach (var f in Until(() => Logic.Instance.gameType == GameType.Normal && NothingOnTop, 5f, "the home button did not lead back")) yield return f;
        foreach (var f in Wait(0.8f)) yield return f;
    }

    /// <summary>The first normal level from the tour's on with a pusher on its board.</summary>
    private IEnumerable<Touch?> Pushers()
    {
        for (var level = TourLevel; level < TourLevel + 80; level++)
        {
            MG.level = level;
            foreach (var f in Restart()) yield return f;
            if (!Logic.Instance.allVehicles.OfType<Truck>().Any()) continue;
            foreach (var f in Wait(0.8f)) yield return f;
            foreach (var f in Shoot("level-pushers")) yield return f;
            break;
        }
        if (!_shot.Contains("level-pushers")) Fail("no normal level with a pusher was found");
        MG.level = TourLevel;
    }

    /// <summary>
    /// A level won by the bot with three keys held, the skin chest one step from full and the gold bar one level
    /// short of a chest; the levels tried are those after which the bar fills, the first the bot wins is played.
    /// </summary>
    private IEnumerable<Touch?> RewardChain()
    {
        var flow = Flow!;
        var won = false;
        foreach (var level in ChestLevels().Take(4))
        {
            MG.level = level;
            G.keyNum = GameManager.OpenBoxAboveKeys + 1;
            GameDataUtil.progDay = FirstChestStep();
            foreach (var f in Restart()) yield return f;
            var finished = flow.finishedCount;
            _bot = new Game.WindowBot(world, () => window.View);
            for (var end = world.Time.UnscaledTime + 45f; flow.finishedCount == finished && world.Time.UnscaledTime < end;) yield return null;
            _bot = null;
            if (won = flow.finishedCount > finished) break;
            EngineLog.Warning($"screens: the bot did not win normal level {level + 1}; the next one after which the gold bar fills is tried");
        }
        if (!won)
        {
            Fail("the bot won none of the levels tried for the reward chain");
            yield break;
        }
        var started = flow.startedCount;
        foreach (var f in Until(() => flow.startedCount > started && NothingOnTop && !FinishShowing, 90f, "the reward chain did not end", Answer)) yield return f;
        foreach (var name in new[] { "unlock", "openbox", "finish", "chest" })
            if (!_shot.Contains(name)) Fail($"the reward chain showed no {name} screen");
    }

    /// <summary>Normal-level counters whose win fills the gold bar (the finish counts the level first).</summary>
    private static IEnumerable<int> ChestLevels()
    {
        for (var level = 0; level < 200; level++)
            if (ProgChestUtil.fPrgo(level + 1) == 1f) yield return level;
    }

    /// <summary>The counter at which the first skin chest fills on the next win.</summary>
    private static int FirstChestStep() => ProgChestUtil.chestLvs.Count > 0 ? ProgChestUtil.chestLvs[0].lv : 1;

    /// <summary>Builds the level of the stored counters again, as a mode change does, and lets it settle.</summary>
    private IEnumerable<Touch?> Restart()
    {
        Flow?.RefreshLevel();
        foreach (var f in Wait(0.1f)) yield return f;
    }

    private IEnumerable<Touch?> OpenAndShoot(SceneObject? entry, string screen, Func<UIButton?> wayOut)
    {
        var before = UIPanelManager.shownPanels.Count;
        foreach (var f in TapButton(entry)) yield return f;
        foreach (var f in Until(() => UIPanelManager.shownPanels.Count > before, 5f, $"the {screen} panel did not open")) yield return f;
        foreach (var f in Wait(1.2f)) yield return f;
        foreach (var f in Shoot(screen)) yield return f;
        foreach (var f in TapButton(wayOut())) yield return f;
        foreach (var f in Until(() => NothingOnTop, 5f, $"the {screen} panel did not close")) yield return f;
        foreach (var f in Wait(0.8f)) yield return f;
    }

    private IEnumerable<Touch?> Shoot(string screen)
    {
        window.RequestScreenshot(pathOf(screen));
        _shot.Add(screen);
        yield return null;
    }

    private IEnumerable<Touch?> Wait(float seconds)
    {
        for (var t = 0f; t < seconds; t += Frame) yield return null;
    }

    /// <summary>Frames with the pointer up until the condition holds; the tour fails with <paramref name="failure"/> when the game seconds run out.</summary>
    private IEnumerable<Touch?> Until(Func<bool> done, float seconds, string failure, Func<IEnumerable<Touch?>?>? meanwhile = null)
    {
        var end = world.Time.UnscaledTime + seconds;
        while (!done())
        {
            if (world.Time.UnscaledTime > end)
            {
                Fail(failure);
                yield break;
            }
            if (Failure != null) yield break;
            var moved = false;
            if (meanwhile?.Invoke() is { } steps)
                foreach (var f in steps)
                {
                    moved = true;
                    yield return f;
                }
            // an answer that had nothing to do still lets a frame pass
            if (!moved) yield return null;
        }
    }

    private void Fail(string why)
    {
        Failure ??= why;
        EngineLog.Error("screens: " + why);
    }

    private static GameManager? Flow => GameManager.Instance;
    private static InGameUI Hud => InGameUI.Instance ?? throw new InvalidOperationException("no HUD");
}
