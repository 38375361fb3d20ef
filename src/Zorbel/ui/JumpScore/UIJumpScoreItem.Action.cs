/*
 * Animates a floating text from its item's fields. RunAction resets the rect, then fades and
 * scales the text in, and the end of the scale tween starts Fly. Fly reads the fields only at that
 * moment, so a target, time or flag set during the pop-in still shapes the flight. The move or
 * path tween ends the run by calling Remove.
 */
using System.Numerics;
using Engine;

namespace Zorbel.UI.Tools;

public sealed partial class UIJumpScoreItem
{
    /// <summary>Pops the text in, then sends it on its flight; every tween follows <see cref="useUpdate"/>.</summary>
    public void RunAction()
    {
        FixSpawnPosition();
        FixTargetPosition();
        FindComponents();
        var rect = m_RectTransform!;
        var group = m_CanvasGroup!;
        rect.LocalPosition = Vector3.Zero;
        rect.AnchoredPosition = spawnPosition;
        group.Alpha = 0f;
        rect.LocalScale = Vector3.Zero;
        if (m_Text != null)
        {
            m_Text.Color = color;
            m_Text.FontSize = fontSize;
        }
        // A quarter of the action time, held between 0.2 and 1 s: 2 s gives 0.5, 0.4 s gives 0.2
        // and 8 s gives 1.
        var popIn = Math.Clamp(actionTime * 0.25f, 0.2f, 1f);
        Timed(Fade(group, 1f, popIn * 0.5f));
        Timed(rect.DOScale(1f, popIn)).SetEase(Ease.OutBack).OnComplete(Fly);
    }

    private void Fly()
    {
        var rect = m_RectTransform!;
        // Covers the second half of a straight move: with delay 1 and action time 2 it runs from 2
        // s to 3 s, ending with the move.
        if (useFade) Timed(Fade(m_CanvasGroup!, 0f, actionTime * 0.5f)).SetEase(Ease.Linear).SetDelay(delayTime + actionTime * 0.5f);
        if (targetScale != 1f) Timed(rect.DOScale(targetScale, actionTime)).SetEase(Ease.InCirc).SetDelay(delayTime);
        var flight = usePath ? Curve(rect).SetEase(Ease.Linear) : Move(rect).SetEase(Ease.InCirc);
        Timed(flight).SetDelay(delayTime).OnComplete(Remove);
    }

    private Tween Move(RectTransform rect) =>
        Tweens.Of(World).To(rect, static r => r.AnchoredPosition, static (r, v) => r.AnchoredPosition = v, targetPosition, actionTime);

    // Through a point scattered up to 60 units around the spawn point, whatever the action time.
    private Tween Curve(RectTransform rect)
    {
        var bend = new Vector2(EngineRandom.Range(-60, 60), EngineRandom.Range(-60, 60));
        // Spawn (100, 50) with bend (20, -30) puts the middle point at (80, 80).
        var points = new[] { Flat(spawnPosition), Flat(spawnPosition - bend), Flat(targetPosition) };
        return Tweens.Of(World).Path(rect, static r => Flat(r.AnchoredPosition), static (r, v) => r.AnchoredPosition = new Vector2(v.X, v.Y),
            points, PathDuration, 10);
    }

    private static Vector3 Flat(Vector2 v) => new(v, 0f);

    private Tween Fade(CanvasGroup group, float end, float duration) =>
        Tweens.Of(World).To(group, static g => g.Alpha, static (g, v) => g.Alpha = v, end, duration);

    private Tween Timed(Tween tween) => tween.SetUpdate(useUpdate);
}
