using Engine;

/// <summary>
/// The desktop's video player. The window backend decodes no video, so the player puts a still frame on its
/// target instead of the source's pictures and tells the listeners it is ready, as a real player does with its
/// first frame; the address itself is only logged, once for each source.
/// </summary>
public sealed class StillFramePlayer : Behaviour, IVideoPlayer
{
    public Image? target;
    public Sprite? stillFrame;

    private readonly HashSet<string> m_Announced = new(StringComparer.Ordinal);

    public string url { get; set; } = "";
    public bool isLooping { get; set; }
    public bool isPlaying { get; private set; }

    public event Action? prepareCompleted;

    public void Play()
    {
        if (string.IsNullOrEmpty(url) || !IsActiveAndEnabled) return;
        if (m_Announced.Add(url)) EngineLog.Info("video: no decoder on this backend, a still frame stands in for " + url);
        if (target != null) target.Sprite = stillFrame;
        isPlaying = true;
        prepareCompleted?.Invoke();
    }

    public void Stop() => isPlaying = false;

    protected override void OnDisable() => Stop();
}
