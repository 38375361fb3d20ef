using Engine;
using Zorbel.UI;

namespace Velmoor;

/// <summary>
/// The pause panel: the sound, vibration and colour-blind symbols switches and a continue button. The switches
/// belong to <see cref="SoundManager"/>, <see cref="MMVibration"/> and <see cref="SymbolSettings"/>; the panel shows and flips them. It does not touch the time scale.
/// </summary>
public sealed class UIPanelPause : UIPanel
{
    public const string PanelName = "UIPanelPause";

    private static UIPanelPause? _instance
    {
        get => InRun<UIPanelPause>.Value;
        set => InRun<UIPanelPause>.Value = value;
    }

    public UIButton? m_ContinueBtn;
    public UISoundBtn? m_SoundBtn;
    public UIVibrationBtn? m_VibrationBtn;
    public UISymbolBtn? m_SymbolBtn;
    public Image? mImgTitle, mImgContinue;

    /// <summary>The live pause panel, found in the current world on first use.</summary>
    public static UIPanelPause? I
    {
        get
        {
            if (_instance.IsAlive() && _instance.World == World.Current) return _instance;
            return _instance = LiveInstance.Find<UIPanelPause>();
        }
    }

    protected override void Awake()
    {
        base.Awake();
        _instance = this;
        m_ContinueBtn?.onClick.AddListener(() => ClosePanel(null));
        onOpenStart.AddListener(OnOpenStart);
        Localised.SetSprite(mImgContinue, "_continue");
        Localised.SetSprite(mImgTitle, "_pause");
    }

    /// <summary>Shows the settings as they are now, whoever changed them last.</summary>
    public void OnOpenStart()
    {
        if (m_SoundBtn != null) m_SoundBtn.mute = SoundManager.mute;
        if (m_VibrationBtn != null) m_VibrationBtn.active = MMVibration.active;
        if (m_SymbolBtn != null) m_SymbolBtn.symbols = SymbolSettings.on;
    }
}
