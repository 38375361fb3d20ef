using Engine;

namespace Velmoor.Desktop.Loading;

/// <summary>The loading bar's value: fills over <see cref="FillSeconds"/> of real time, eased so it settles at full.</summary>
internal sealed class LoadingProgress : Behaviour
{
    public const float FillSeconds = 3f;

    private float _elapsed;

    public float Value { get; private set; }

    protected override void Update()
    {
        _elapsed += World.Time.UnscaledDeltaTime;
        var t = Mathf.Clamp01(_elapsed / FillSeconds);
        Value = 1f - (1f - t) * (1f - t);
    }
}
