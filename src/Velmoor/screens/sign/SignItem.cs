using System.Globalization;
using Engine;
using Zorbel.UI;

namespace Velmoor.UI;

/// <summary>
/// One day of the sign-in cycle: its gold, pulsing while claimable, marked once claimed. A tap claims it through
/// the panel; until the list is refreshed further taps are ignored (<see cref="canClick"/>).
/// </summary>
public sealed class SignItem : Behaviour
{
    public const string OverName = "Over";

    public UIButton? mBtnRwd;
    public Image? mImgRwdIcon;
    public Text? mTxtRwdNum;
    /// <summary>Index of the reward icon in <see cref="sprites"/>.</summary>
    public int iType;
    /// <summary>The day's gold.</summary>
    public int iNum;
    /// <summary>The day's place in the cycle, 1 to 7.</summary>
    public int iIdx;
    public Animator? animator_sf;
    /// <summary>The claimed mark; the child named "Over" when not set.</summary>
    public SceneObject? mObjOver;
    public List<Sprite?> sprites = new();

    public bool canClick = true;
    private SignEnum m_SignEnum;

    public int Idx => iIdx;
    public int iGold => iNum;

    public SignEnum signEnum
    {
        get => m_SignEnum;
        set
        {
            m_SignEnum = value;
            RefreshLook();
        }
    }

    protected override void Awake()
    {
        mObjOver ??= FindChild(OverName);
        mBtnRwd?.onClick.AddListener(OnBtnRwdClick);
        if (mImgRwdIcon != null && iType >= 0 && iType < sprites.Count) mImgRwdIcon.Sprite = sprites[iType];
        if (mTxtRwdNum != null) mTxtRwdNum.Value = "x" + iNum.ToString(CultureInfo.InvariantCulture);
    }

    public void OnBtnRwdClick()
    {
        if (!canClick) return;
        canClick = false;
        if (signEnum == SignEnum.CanReward) UIPanelSign.I?.SaveDate(iNum);
    }

    private void RefreshLook()
    {
        mObjOver?.SetActive(m_SignEnum == SignEnum.RewardOver);
        var pulse = m_SignEnum == SignEnum.CanReward;
        if (animator_sf != null) animator_sf.Enabled = pulse;
        // A stopped pulse must not leave the cell caught mid-swell.
        if (!pulse) Transform.LocalScale = System.Numerics.Vector3.One;
        canClick = true;
    }

    private SceneObject? FindChild(string name)
    {
        foreach (var child in Transform.Children)
            if (child.SceneObject.Name == name) return child.SceneObject;
        return null;
    }
}
