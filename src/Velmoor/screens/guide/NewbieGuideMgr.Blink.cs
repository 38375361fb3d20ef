using Engine;

// The hint's blink: the guide's canvas group fades out and in, a second each way, on real time.
public sealed partial class NewbieGuideMgr
{
    public const float BlinkSeconds = 1f;

    public void StartDoTween()
    {
        t.Kill();
        if (canvasGroup == null) return;
        // both steps made as the blink starts, so the frames while the hint blinks allocate nothing
        _ = FadeIn;
        _ = FadeOut;
        canvasGroup.Alpha = 1f;
        DoTwenn();
    }

    public void StopDoTween()
    {
        t.Kill();
        if (canvasGroup != null) canvasGroup.Alpha = 0f;
    }

    public void DoTwenn()
    {
        if (canvasGroup == null) return;
        t = canvasGroup.DOFade(0f, BlinkSeconds).SetEase(Ease.Linear).SetUpdate(true).OnComplete(FadeIn);
    }

    // the blink runs as long as the hint shows: its two steps are delegates made once (and again in a copy)
    private Action? m_FadeIn, m_FadeOut;
    private Action FadeIn => m_FadeIn?.Target == this ? m_FadeIn : m_FadeIn = FadeBackIn;
    private Action FadeOut => m_FadeOut?.Target == this ? m_FadeOut : m_FadeOut = DoTwenn;

    private void FadeBackIn()
    {
        if (canvasGroup == null) return;
        t = canvasGroup.DOFade(1f, BlinkSeconds).SetEase(Ease.Linear).SetUpdate(true).OnComplete(FadeOut);
    }
}
