namespace Engine.Raylib;

/// <summary>Smooths frame times exponentially so the read-out is steady but follows real changes within a second.</summary>
public sealed class FrameTimeMeter
{
    public const float Smoothing = 0.1f;

    private readonly char[] _label = new char[32];
    private int _labelLength;
    private int _shownTenths = -1, _shownFps = -1;

    public float SmoothedSeconds { get; private set; }
    public float FramesPerSecond => SmoothedSeconds > 0 ? 1f / SmoothedSeconds : 0f;

    public void Add(float frameSeconds)
    {
        if (frameSeconds <= 0) return;
        SmoothedSeconds = SmoothedSeconds <= 0 ? frameSeconds : SmoothedSeconds + (frameSeconds - SmoothedSeconds) * Smoothing;
    }

    /// <summary>"16.7 ms  60 fps"; rebuilt only when a shown digit changes, and never allocates.</summary>
    public ReadOnlySpan<char> Label
    {
        get
        {
            var tenths = (int)MathF.Round(SmoothedSeconds * 10000f);
            var fps = (int)MathF.Round(FramesPerSecond);
            if (tenths != _shownTenths || fps != _shownFps)
            {
                _shownTenths = tenths;
                _shownFps = fps;
                var span = _label.AsSpan();
                span.TryWrite(System.Globalization.CultureInfo.InvariantCulture, $"{tenths / 10}.{tenths % 10} ms  {fps} fps", out _labelLength);
            }
            return _label.AsSpan(0, _labelLength);
        }
    }
}
