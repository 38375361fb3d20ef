using Engine;
using Zorbel.UI;

namespace Velmoor;

/// <summary>The vibration switch: flips <see cref="MMVibration.active"/> and shows exactly one of its on and off looks.</summary>
public sealed class UIVibrationBtn : UIButton
{
    public SceneObject? m_On;
    public SceneObject? m_Off;

    public bool active
    {
        set
        {
            m_On?.SetActive(value);
            m_Off?.SetActive(!value);
        }
    }

    protected override void Awake()
    {
        base.Awake();
        onClick.AddListener(OnClick);
    }

    private void OnClick()
    {
        MMVibration.active = !MMVibration.active;
        active = MMVibration.active;
    }
}
