using Engine;
using Zorbel.UI;

namespace Velmoor;

/// <summary>The colour-blind symbols switch: flips <see cref="SymbolSettings.on"/> and shows exactly one of its on and off looks.</summary>
public sealed class UISymbolBtn : UIButton
{
    public SceneObject? m_On;
    public SceneObject? m_Off;

    public bool symbols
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
        SymbolSettings.on = !SymbolSettings.on;
        symbols = SymbolSettings.on;
    }
}
