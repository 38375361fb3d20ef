using System.Globalization;
using Engine;

/// <summary>Developer aid: smoothed frame time and frame rate, for an overlay drawn at the lower right in red.</summary>
public sealed class FrameRateIndicator : Behaviour
{
    private const float Smoothing = 0.1f;

    public float smoothedDeltaTime { get; private set; }
    public string text { get; private set; } = "";

    protected override void Update()
    {
        var dt = World.Time.UnscaledDeltaTime;
        smoothedDeltaTime += (dt - smoothedDeltaTime) * Smoothing;
        if (smoothedDeltaTime <= 0) return;
        text = string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", smoothedDeltaTime * 1000f,
            1f / smoothedDeltaTime);
    }
}
