using Engine;
using Zorbel.UI;

namespace Velmoor;

/// <summary>The sound switch: flips <see cref="SoundManager.mute"/> and shows exactly one of its on and off looks.</summary>
public sealed class UISoundBtn : UIButton
{
    public SceneObject? m_On;
    public SceneObject? m_Off;

    public bool mute
    {
        set
        {
            m_Off?.SetActive(value);
            m_On?.SetActive(!value);
        }
    }

    protected override void Awake()
    {
        base.Awake();
        onClick.AddListener(OnClick);
    }

    private void OnClick()
    {
        SoundManager.mute = !SoundManager.mute;
        mute = SoundManager.mute;
    }
}
