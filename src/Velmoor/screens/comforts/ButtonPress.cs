using System.Numerics;
using Engine;
using Zorbel.UI;

namespace Velmoor;

/// <summary>
/// Presses a button from the keyboard the way a tap on its centre would: only when a tap there would reach it
/// (shown, not silenced, not covered by a panel, the advert shade or anything else), and through the same
/// pointer events, so its feedback, its down and up events and its click all happen as for a tap.
/// </summary>
public static class ButtonPress
{
    private static List<RaycastResult> Hits => GameContext.Current.PressHits;

    /// <summary>Taps <paramref name="button"/>; false when a tap on its centre would not have reached it.</summary>
    public static bool Tap(UIButton? button)
    {
        if (!Reaches(button, out var at)) return false;
        var events = UISystem.Of(button!.World).EventSystem!;
        var data = new PointerEventData(events) { Position = at };

        var target = button.SceneObject;
        var entered = !button.isPointerInside;
        data.PressPosition = data.Position;
        data.EligibleForClick = true;
        if (entered) ExecuteEvents.Execute(target, data, ExecuteEvents.PointerEnterHandler);
        ExecuteEvents.Execute(target, data, ExecuteEvents.PointerDownHandler);
        data.PointerPress = target;
        ExecuteEvents.Execute(target, data, ExecuteEvents.PointerUpHandler);
        ExecuteEvents.Execute(target, data, ExecuteEvents.PointerClickHandler);
        data.PointerPress = null;
        // the pointer is not really there: leave the button as the mouse left it
        if (entered) ExecuteEvents.Execute(target, data, ExecuteEvents.PointerExitHandler);
        return true;
    }

    /// <summary>True when a tap on the button's centre, <paramref name="at"/> (a screen point), would reach it now.</summary>
    public static bool Reaches(UIButton? button, out Vector2 at)
    {
        at = default;
        if (!button.IsAlive() || !button.IsActiveAndEnabled || button.forbidden) return false;
        if (button.SceneObject.RectTransform is not { } rect) return false;
        if (UISystem.Of(button.World).EventSystem is not { } events) return false;
        at = rect.GetScreenRect().Center;
        return ReachedAt(events, new PointerEventData(events) { Position = at }, button.SceneObject);
    }

    /// <summary>True when the topmost thing hit at the point hands its click to <paramref name="target"/>.</summary>
    private static bool ReachedAt(EventSystem events, PointerEventData data, SceneObject target)
    {
        Hits.Clear();
        events.RaycastAll(data, Hits);
        var top = Hits.Count > 0 ? Hits[0].GameObject : null;
        Hits.Clear();
        return ExecuteEvents.GetEventHandler<IPointerClickHandler>(top) == target;
    }
}
