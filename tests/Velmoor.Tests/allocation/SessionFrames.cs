using Velmoor.Tests.Wiring;
using Zorbel.UI;

namespace Velmoor.Tests.Allocation;

/// <summary>
/// The managed bytes of every frame of a headless session, each put to its kind. <see cref="SessionPlan.FifthLevel"/>:
/// the game plays four levels through the bot and the screens (the session's first drives, hits, panels and starts),
/// the pause panel opened and closed once, then a fifth level is measured: its start, idle frames, the pause panel
/// opened with the pointer and left open, then the bot's drawing, drives and hits.
/// <see cref="SessionPlan.BusiestBoardTwice"/>, the window bench's order: from the session's first level the busiest
/// hand-made board is started and won, and its second drive measured the same way; more colliders meet at once there.
/// Sounds are not recorded: the recording of a world without a sound device is the tests' own.
/// </summary>
public sealed class SessionFrames : IDisposable
{
    public const int WarmLevels = 4;
    public const int IdleFrames = 60;
    public const int PanelFrames = 60;
    private const float NextLevelSeconds = 30f;

    private readonly PlayWorld m_World = new(signInPrompt: false);
    private readonly Dictionary<FrameKind, List<long>> m_Bytes = new();
    private FrameKind? m_Counting;
    private bool m_MeasureStart;
    private int m_StartedSeen;
    private int m_StartFramesLeft;
    private int m_FlyingBefore;
    private bool m_HeldBefore;

    public SessionFrames(SessionPlan plan)
    {
        var host = m_World.Host;
        host.World.Audio = new SilentAudioService(host.World.Audio.Items) { Records = false };
        var screens = new ScreenPlayer(host);
        var bot = new Bot(host);
        host.BeforeFrame += _ => Before(host);
        host.AfterFrame += _ => After(host);
        if (plan == SessionPlan.BusiestBoardTwice)
        {
            MeasureBusiestDrive(host, screens, bot);
            return;
        }
        for (var level = 0; level < WarmLevels; level++)
        {
            if (level < 2) OpenAndClosePause(screens);
            PlayToNextStart(host, screens, bot);
        }
        MeasureLevel(host, screens, bot);
    }

    public IReadOnlyList<long> Bytes(FrameKind kind) => m_Bytes.TryGetValue(kind, out var list) ? list : [];

    /// <summary>Whether the bot won the measured level (both plays of the busiest board).</summary>
    public bool LevelWon { get; private set; }

    private void MeasureLevel(HeadlessHost host, ScreenPlayer screens, Bot bot)
    {
        // the level start: the frame the finish chain starts it in, and its first frame
        m_StartedSeen = host.Flow.startedCount;
        m_MeasureStart = true;
        PlayToNextStart(host, screens, bot);
        host.Step(1);
        m_MeasureStart = false;
        m_Counting = FrameKind.Idle;
        host.Step(IdleFrames);
        m_Counting = FrameKind.PanelOpen;
        host.Tap(PauseButton());
        host.Step(PanelFrames);
        m_Counting = null;
        if (!PlayWorld.IsShown(UIPanelPause.PanelName)) throw new InvalidOperationException("the pause button did not open the pause panel");
        UIPanelPause.I!.ClosePanel(null);
        host.Step(IdleFrames);
        m_Counting = FrameKind.Drawing;
        LevelWon = bot.Play().Won;
        m_Counting = null;
    }

    /// <summary>The busiest board started and won twice, the second drive measured; the first start follows the session's first level, the second the finish chain.</summary>
    private void MeasureBusiestDrive(HeadlessHost host, ScreenPlayer screens, Bot bot)
    {
        for (var play = 0; play < 2; play++)
        {
            BusiestDifficultLevel.Select();
            host.StartLevel();
            m_Counting = play == 1 ? FrameKind.Drawing : null;
            LevelWon = bot.Play().Won;
            m_Counting = null;
            if (!LevelWon) return;
            if (play == 0 && !ChainToNextStart(host, screens)) throw new InvalidOperationException("the finish did not lead to the next level");
        }
    }

    private void Before(HeadlessHost host)
    {
        m_FlyingBefore = CarsInFlight.Count();
        m_HeldBefore = host.World.Input.Held;
    }

    /// <summary>Puts the frame to its kind: while the bot plays, by what the frame did; otherwise the phase's kind.</summary>
    private void After(HeadlessHost host)
    {
        if (m_MeasureStart && host.Flow.startedCount != m_StartedSeen)
        {
            m_StartedSeen = host.Flow.startedCount;
            m_StartFramesLeft = 2;
        }
        if (m_StartFramesLeft > 0)
        {
            m_StartFramesLeft--;
            Add(FrameKind.LevelStart, host.FrameBytes);
            return;
        }
        if (m_Counting is not { } phase) return;
        var kind = phase;
        if (phase == FrameKind.Drawing)
        {
            var flying = CarsInFlight.Count();
            if (Logic.Instance.gameOver) return; // the last car's arrival finishes the level: saved, reported
            if (m_HeldBefore) kind = FrameKind.Drawing;
            else if (flying < m_FlyingBefore) kind = FrameKind.Hit;
            else if (flying > 0) kind = FrameKind.Drive;
            else return; // between drawings: the pointer up, nothing flying
        }
        Add(kind, host.FrameBytes);
    }

    private void Add(FrameKind kind, long bytes)
    {
        if (!m_Bytes.TryGetValue(kind, out var list)) m_Bytes[kind] = list = new List<long>();
        list.Add(bytes);
    }

    /// <summary>The bot wins the level; the reward chain (no kind of ours) is pressed through to the next start.</summary>
    private static void PlayToNextStart(HeadlessHost host, ScreenPlayer screens, Bot bot)
    {
        if (!bot.Play().Won) throw new InvalidOperationException("the bot did not win a warm-up level");
        if (!ChainToNextStart(host, screens)) throw new InvalidOperationException("the finish did not lead to the next level");
    }

    /// <summary>Presses the finish chain of the level just won through to the next level's start.</summary>
    private static bool ChainToNextStart(HeadlessHost host, ScreenPlayer screens)
    {
        var started = host.Flow.startedCount;
        return screens.PlayUntil(() => host.Flow.startedCount > started, NextLevelSeconds);
    }

    private void OpenAndClosePause(ScreenPlayer screens)
    {
        var host = m_World.Host;
        host.Tap(PauseButton());
        host.Step(PanelFrames);
        if (!PlayWorld.IsShown(UIPanelPause.PanelName)) throw new InvalidOperationException("the pause button did not open the pause panel");
        UIPanelPause.I!.ClosePanel(null);
        screens.PlayUntil(() => UIPanelManager.shownPanels.Count == 0, NextLevelSeconds);
    }

    private System.Numerics.Vector2 PauseButton() =>
        ButtonPress.Reaches(m_World.Hud.mObjPause?.GetComponent<Velmoor.UI.PauseBtn>(), out var at) ? at : throw new InvalidOperationException("the pause button cannot be reached");

    public void Dispose() => m_World.Dispose();
}

public enum FrameKind { LevelStart, Idle, PanelOpen, Drawing, Drive, Hit }

public enum SessionPlan { FifthLevel, BusiestBoardTwice }
