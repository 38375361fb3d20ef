using Engine;

namespace Zorbel.Scenes;

/// <summary>A progress bar: its value, 0 to 1, is the fill amount of an image (linear or radial by the image's fill method).</summary>
public sealed class EnergyBar : UIBehaviour
{
    private float _value;

    /// <summary>The filled image; the bar's value is kept even while there is none.</summary>
    public Image? m_Fill;

    public float value
    {
        get => _value;
        set
        {
            _value = Mathf.Clamp01(value);
            if (m_Fill != null) m_Fill.FillAmount = _value;
        }
    }
}
