using System.Numerics;
using Engine;

namespace Velmoor;

/// <summary>
/// Draws random inputs from a seeded source. About a third of the taps aim inside a live button's rectangle
/// so panels really open; drawings start on a figure and end anywhere: on the board, off it, or on a button.
/// The same seed against the same screens gives the same events.
/// </summary>
public sealed class MonkeyEventSource
{
    private static readonly Engine.Input.Key[] Keys = [Engine.Input.Key.Escape, Engine.Input.Key.Enter, Engine.Input.Key.Space, Engine.Input.Key.Backspace, Engine.Input.Key.Z, Engine.Input.Key.S];

    private const float WidestAspect = 0.6f;

    private readonly IRandomSource m_Random;

    public MonkeyEventSource(IRandomSource random) => m_Random = random;

    public MonkeyEvent Next(MonkeyTargets targets)
    {
        var idle = m_Random.Range(1, 5);
        var roll = m_Random.Range(0, 100);
        return roll switch
        {
            < 30 => new(MonkeyGesture.Tap, OnButton(targets), default, 1, Engine.Input.Key.None, idle),
            < 42 => new(MonkeyGesture.Tap, Anywhere(targets), default, 1, Engine.Input.Key.None, idle),
            < 50 => DoubleTap(targets, idle),
            < 56 => new(MonkeyGesture.LongPress, PressPoint(targets), default, m_Random.Range(20, 70), Engine.Input.Key.None, idle),
            < 72 => Drag(FromFigure(targets), Anywhere(targets), idle),
            < 78 => Drag(FromFigure(targets), OnButton(targets), idle),
            < 86 => Drag(Anywhere(targets), Anywhere(targets), idle),
            < 90 => new(MonkeyGesture.Key, default, default, 1, Keys[m_Random.Range(0, Keys.Length)], idle),
            < 93 => new(MonkeyGesture.Scroll, Anywhere(targets), default, m_Random.Range(0, 2) == 0 ? -1 : 1, Engine.Input.Key.None, idle),
            < 94 => new(MonkeyGesture.Focus, default, default, m_Random.Range(1, 60), Engine.Input.Key.None, idle),
            < 95 => new(MonkeyGesture.Resize, default, WindowSize(), 1, Engine.Input.Key.None, idle),
            _ => new(MonkeyGesture.Wait, default, default, m_Random.Range(20, 120), Engine.Input.Key.None, 0),
        };
    }

    private MonkeyEvent DoubleTap(MonkeyTargets targets, int idle)
    {
        var at = m_Random.Range(0, 2) == 0 ? OnButton(targets) : Anywhere(targets);
        return new(MonkeyGesture.DoubleTap, at, at, 1, Engine.Input.Key.None, idle);
    }

    private MonkeyEvent Drag(Vector2 from, Vector2 to, int idle) => new(MonkeyGesture.Drag, from, to, m_Random.Range(3, 20), Engine.Input.Key.None, idle);

    private Vector2 PressPoint(MonkeyTargets targets) => m_Random.Range(0, 3) switch
    {
        0 => OnButton(targets),
        1 => FromFigure(targets),
        _ => Anywhere(targets),
    };

    /// <summary>
    /// The game's screen after a player drags the window's corner anywhere from its minimum (270 x 480) to wide
    /// landscape: the window draws the game in the whole window, or in a centred column no wider than 0.6 of its height.
    /// </summary>
    private Vector2 WindowSize()
    {
        var height = m_Random.Range(480, 1300);
        var width = Math.Min(m_Random.Range(270, 1600), (int)MathF.Round(height * WidestAspect));
        return new(width, height);
    }

    private Vector2 Anywhere(MonkeyTargets targets)
    {
        var size = targets.ScreenSize;
        return new(m_Random.Range(0f, size.X - 1f), m_Random.Range(0f, size.Y - 1f));
    }

    private Vector2 OnButton(MonkeyTargets targets)
    {
        var buttons = targets.Buttons();
        if (buttons.Count == 0) return Anywhere(targets);
        var rect = buttons[m_Random.Range(0, buttons.Count)];
        return new(m_Random.Range(rect.X, rect.XMax - 0.5f), m_Random.Range(rect.Y, rect.YMax - 0.5f));
    }

    private Vector2 FromFigure(MonkeyTargets targets)
    {
        var figures = targets.Figures();
        if (figures.Count == 0) return Anywhere(targets);
        // a little off the centre: a finger does not land on the exact middle
        var jitter = new Vector2(m_Random.Range(-8f, 8f), m_Random.Range(-8f, 8f));
        return figures[m_Random.Range(0, figures.Count)] + jitter;
    }
}
