using Engine;
using Zorbel.UI;

namespace Velmoor;

/// <summary>A two-look switch: a click flips its setting, and exactly one of its on and off looks shows.</summary>
public abstract class UISwitchBtn : UIButton
{
    public SceneObject? m_On;
    public SceneObject? m_Off;

    protected void ShowOn(bool on)
    {
        m_On?.SetActive(on);
        m_Off?.SetActive(!on);
    }

    protected override void Awake()
    {
        base.Awake();
        onClick.AddListener(OnClick);
    }

    /// <summary>Flips the setting; true when the switch now shows its on look.</summary>
    protected abstract bool Flip();

    private void OnClick() => ShowOn(Flip());
}
