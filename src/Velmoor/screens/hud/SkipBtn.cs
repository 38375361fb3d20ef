using Zorbel.UI;

namespace Velmoor.UI;

/// <summary>Skips the level after a rewarded video; a video that fails or is not ready changes nothing.</summary>
public sealed class SkipBtn : UIButton
{
    protected override void Awake()
    {
        base.Awake();
        onClick.AddListener(OnClick);
    }

    private static void OnClick()
    {
        HudEvents.Skip();
        AdsPlacement.Skip.Display(OnVideo);
    }

    private static void OnVideo(bool success)
    {
        // the level may have been won while the video played: its finish must keep its own reward
        if (!success || Logic.Instance.gameOver) return;
        if (HudFlow.Current is { } flow) flow.isSkip = true;
        Logic.Instance.Skip();
    }
}
