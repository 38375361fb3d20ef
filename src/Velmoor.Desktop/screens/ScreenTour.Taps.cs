using System.Numerics;
using Engine;
using Velmoor.UI;
using Zorbel.UI;

namespace Velmoor.Desktop.Screens;

// Taps on the screen's own buttons, and what the player answers on each screen of the reward chain: each is
// saved once as it comes on top, then its way on is pressed.
internal sealed partial class ScreenTour
{
    private const float PanelSettleSeconds = 1.2f;

    /// <summary>Set by <see cref="Tour"/> once built: the advert canvas, whose close button the tour presses.</summary>
    public AdOverlayView? Adverts { get; init; }

    private const float RetapSeconds = 1f;

    private UIPanel? _top;
    private float _topSince;
    private float _tappedAt = float.NegativeInfinity;

    /// <summary>Moves to the centre of the object's rectangle, presses for two frames and lets go there.</summary>
    private IEnumerable<Touch?> TapButton(Component? button) => TapButton(button?.SceneObject);

    private IEnumerable<Touch?> TapButton(SceneObject? button)
    {
        if (button?.RectTransform is not { } rect || !button.ActiveInHierarchy)
        {
            Fail($"nothing to tap: {button?.Name ?? "no button"} is not on screen");
            yield break;
        }
        var at = window.View.ToWindow(rect.GetScreenRect().Center);
        yield return new Touch(at, false);
        yield return new Touch(at, true);
        yield return new Touch(at, true);
        yield return new Touch(at, false);
        yield return new Touch(at, false);
    }

    /// <summary>The next answer in the reward chain: an advert closed, a screen saved, its way on pressed; none for a frame of waiting.</summary>
    private IEnumerable<Touch?>? Answer()
    {
        if (AdvertClose() is { } close) return TapButton(close);
        var top = TopPanel();
        // the overlay stays under the chest it opens
        if (top == null) return FinishShowing ? FinishAnswer() : null;
        var now = world.Time.UnscaledTime;
        if (top != _top)
        {
            _top = top;
            _topSince = now;
        }
        // a tap that came too early (a button still appearing) is made again a moment later
        if (top.isLock || now - _topSince < PanelSettleSeconds || now - _tappedAt < RetapSeconds) return null;
        var (screen, wayOut) = top switch
        {
            UIPanelUnlockSkin unlock => ("unlock", unlock.mBtnFree),
            UIPanelOpenBox boxes => ("openbox", NextBox(boxes)),
            UIPanelProgChest chest => ("chest", chest.mBtnNo),
            _ => (top.poolName, null as UIButton),
        };
        if (!_shot.Contains(screen)) return Shoot(screen);
        if (wayOut is not { } button || !Shown(button)) return null;
        _tappedAt = now;
        return TapButton(button);
    }

    /// <summary>A closed box while keys are left, then no thanks once the panel offers it.</summary>
    private static UIButton? NextBox(UIPanelOpenBox boxes) =>
        boxes.keyTimes > 0 ? boxes.m_Boxes.FirstOrDefault(b => !b.isOpened && Shown(b.m_UIButton))?.m_UIButton : boxes.m_NoThanksBtn;

    /// <summary>The level-complete overlay goes on by itself: saved once its completion shows, the bar filling.</summary>
    private IEnumerable<Touch?>? FinishAnswer()
    {
        if (_shot.Contains("finish") || Hud.mObjNormalUI is not { ActiveInHierarchy: true }) return null;
        return WaitThenShoot(0.9f, "finish");
    }

    private IEnumerable<Touch?> WaitThenShoot(float seconds, string screen)
    {
        foreach (var f in Wait(seconds)) yield return f;
        foreach (var f in Shoot(screen)) yield return f;
    }

    /// <summary>Closes every advert that can be closed, for at most the given game seconds.</summary>
    private IEnumerable<Touch?> CloseAdverts(float seconds)
    {
        var end = world.Time.UnscaledTime + seconds;
        while (world.Time.UnscaledTime < end && Adverts?.Shown != null)
        {
            if (AdvertClose() is { } close)
                foreach (var f in TapButton(close)) yield return f;
            else yield return null;
        }
    }

    private UIButton? AdvertClose() => Adverts is { Shown: not null, CloseButton: { IsActiveAndEnabled: true } close } ? close : null;

    private bool FinishShowing => Hud.canvasGroup is { SceneObject.ActiveInHierarchy: true, Alpha: > 0.5f };

    private static bool Shown(UIButton? button) => button != null && button.IsActiveAndEnabled && button.interactable && !button.forbidden;

    private static UIPanel? TopPanel() =>
        UIPanelManager.shownPanels is { Count: > 0 } shown && shown[^1].panel.IsAlive() ? shown[^1].panel : null;

    private static T? Top<T>() where T : UIPanel => TopPanel() as T;

    private bool NothingOnTop => TopPanel() == null && Adverts?.Shown == null;
}
