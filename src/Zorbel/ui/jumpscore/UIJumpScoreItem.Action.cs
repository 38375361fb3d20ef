/*
 * Runs a floating text's animation in two stages that share one Flight value. RunAction settles
 * the positions, copies the settings into a Flight, resets the rect and pops the text in. When the
 * scale tween completes, it hands that copy to Fly, which starts the optional fade and scale
 * beside the move or path. The end of the move or path calls Remove, so that tween alone decides
 * when the item is done.
 */
using System.Numerics;
using Engine;

namespace Zorbel.UI.Tools;

public sealed partial class UIJumpScoreItem
{
    /// <summary>What the flight uses, read when the action starts so that later setters leave it alone.</summary>
    private readonly record struct Flight(Vector2 Spawn, Vector2 Target, bool UsePath, bool UseFade, float TargetScale,
        float DelayTime, float ActionTime, bool UseUpdate);

    /// <summary>Pops the text in, then sends it on its flight; every tween follows <see cref="useUpdate"/>.</summary>
    public void RunAction()
    {
        FixSpawnPosition();
        FixTargetPosition();
        FindComponents();
        // Taken after both Fix calls, so it holds whatever positions they leave in the fields.
        // Colour and font size are not copied, because they are applied below before any tween
        // runs.
        var flight = new Flight(spawnPosition, targetPosition, usePath, useFade, targetScale, delayTime, actionTime, useUpdate);
        var rect = m_RectTransform!;
        var group = m_CanvasGroup!;
        rect.LocalPosition = Vector3.Zero;
        rect.AnchoredPosition = flight.Spawn;
        group.Alpha = 0f;
        rect.LocalScale = Vector3.Zero;
        if (m_Text != null)
        {
            m_Text.Color = color;
            m_Text.FontSize = fontSize;
        }
        // With an action time of 2 s the scale takes 0.5 s and the fade-in 0.25 s, so the text is
        // opaque halfway through the pop-in. The shortest pop-in is 0.2 s.
        var popIn = Math.Clamp(flight.ActionTime * 0.25f, 0.2f, 1f);
        Fade(group, 1f, popIn * 0.5f).SetUpdate(flight.UseUpdate);
        rect.DOScale(1f, popIn).SetEase(Ease.OutBack).SetUpdate(flight.UseUpdate).OnComplete(() => Fly(flight));
    }

    private void Fly(Flight flight)
    {
        var rect = m_RectTransform!;
        // Ends together with a straight move: with delay 0.5 and action time 2, the move runs from
        // 0.5 to 2.5 s after Fly starts and the fade from 1.5 to 2.5 s.
        if (flight.UseFade)
            Fade(m_CanvasGroup!, 0f, flight.ActionTime * 0.5f).SetEase(Ease.Linear)
                .SetDelay(flight.DelayTime + flight.ActionTime * 0.5f).SetUpdate(flight.UseUpdate);
        if (flight.TargetScale != 1f)
            rect.DOScale(flight.TargetScale, flight.ActionTime).SetEase(Ease.InCirc).SetDelay(flight.DelayTime).SetUpdate(flight.UseUpdate);
        var move = flight.UsePath ? Curve(rect, flight).SetEase(Ease.Linear) : Move(rect, flight).SetEase(Ease.InCirc);
        // A path lasts PathDuration instead of ActionTime, so Remove then comes at the delay plus
        // PathDuration.
        move.SetDelay(flight.DelayTime).SetUpdate(flight.UseUpdate).OnComplete(Remove);
    }

    private Tween Move(RectTransform rect, Flight flight) =>
        Tweens.Of(World).To(rect, static r => r.AnchoredPosition, static (r, v) => r.AnchoredPosition = v, flight.Target, flight.ActionTime);

    // Through a point scattered up to 60 units around the spawn point, whatever the action time.
    private Tween Curve(RectTransform rect, Flight flight)
    {
        var bend = new Vector2(EngineRandom.Range(-60, 60), EngineRandom.Range(-60, 60));
        var points = new[] { Flat(flight.Spawn), Flat(flight.Spawn - bend), Flat(flight.Target) };
        return Tweens.Of(World).Path(rect, static r => Flat(r.AnchoredPosition), static (r, v) => r.AnchoredPosition = new Vector2(v.X, v.Y),
            points, PathDuration, 10);
    }

    private static Vector3 Flat(Vector2 v) => new(v, 0f);

    /// <summary>
    /// Returns the tween without an update mode, so each caller chains SetUpdate to keep it on the
    /// same clock as the others.
    /// </summary>
    private Tween Fade(CanvasGroup group, float end, float duration) =>
        Tweens.Of(World).To(group, static g => g.Alpha, static (g, v) => g.Alpha = v, end, duration);
}
