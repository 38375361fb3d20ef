using System.Globalization;
using System.Numerics;
using Engine;
using Zorbel.UI;

namespace Velmoor;

/// <summary>
/// One closed reward box of the open-box panel: shakes now and then to invite a tap, reports the tap to the
/// panel, and on the panel's order bursts open to show its reward (gold, or a monster skin). Every tween runs
/// on real time, so the box moves while the game is paused.
/// </summary>
public sealed class UIBox : Behaviour
{
    public const float FirstShakeDelay = 0.5f;
    public const float MaxShakeInterval = 3f;
    public const float ShakeSeconds = 0.5f;
    public const float ShakeStrength = 0.2f;
    public const int ShakeVibrato = 10;
    public const float ShakeRandomness = 90f;
    public const float OpenSeconds = 0.5f;
    public const float RewardDelay = 0.25f;
    public const float RewardScale = 0.5f;

    public Transform? m_Box;
    public SceneObject? m_GetBox;
    public Text? m_DiamondNum;
    public Image? m_Icon;
    public SceneObject? mObjCheck;
    public Image? mImgMonster;
    public SceneObject? mObjGold;
    public SceneObject? mObjMonster;
    /// <summary>(box index, reward id, no-amount flag), set by the panel.</summary>
    public Action<int, int, bool>? OnClickCallback;
    public int boxID;
    public bool m_IsHammer;
    public int m_ID;
    public UIButton? m_UIButton;

    /// <summary>True once opened, until the next <see cref="OnInit"/>.</summary>
    public bool isOpened => m_UIButton is { forbiddenNoColor: true };

    protected override void Awake()
    {
        mObjCheck = Transform.Find("Check")?.SceneObject;
        m_UIButton ??= GetComponent<UIButton>();
        m_UIButton?.onClick.AddListener(OnTap);
    }

    /// <summary>Fills and resets the box: closed, tappable, shaking; the amount shows only when above 0.</summary>
    public void OnInit(int id, Sprite? hammerIcon, int diamond)
    {
        mObjGold?.SetActive(true);
        mObjMonster?.SetActive(false);
        m_IsHammer = diamond <= 0;
        m_ID = id;
        if (m_UIButton != null) m_UIButton.forbiddenNoColor = false;
        if (m_Box != null)
        {
            m_Box.SceneObject.SetActive(true);
            m_Box.LocalScale = Vector3.One;
            Tweens.Kill(m_Box);
            QueueShake(FirstShakeDelay);
        }
        if (m_Icon != null)
        {
            m_Icon.SceneObject.SetActive(hammerIcon != null);
            m_Icon.Sprite = hammerIcon;
        }
        if (m_DiamondNum != null)
        {
            m_DiamondNum.Transform.Parent?.SceneObject.SetActive(diamond > 0);
            m_DiamondNum.Value = diamond.ToString(CultureInfo.InvariantCulture);
        }
        if (m_GetBox != null)
        {
            Tweens.Kill(m_GetBox.Transform);
            m_GetBox.SetActive(false);
        }
    }

    /// <summary>Turns the box into a skin reward showing <paramref name="sprite"/>.</summary>
    public void SetImg(Sprite? sprite)
    {
        if (mImgMonster != null) mImgMonster.Sprite = sprite;
        mObjGold?.SetActive(false);
        mObjMonster?.SetActive(true);
    }

    /// <summary>Opens the box: no more taps, the lid shrinks away, the reward pops up.</summary>
    public void DOOpen()
    {
        if (m_UIButton != null) m_UIButton.forbiddenNoColor = true;
        if (m_Box != null)
        {
            var box = m_Box;
            Tweens.Kill(box);
            box.DOScale(0f, OpenSeconds).SetEase(Ease.InBack).SetUpdate(true).OnComplete(() => box.SceneObject.SetActive(false));
        }
        SoundManager.OpenBox1();
        if (m_GetBox == null) return;
        var reward = m_GetBox.Transform;
        reward.LocalScale = Vector3.Zero;
        m_GetBox.SetActive(true);
        Tweens.Kill(reward);
        reward.DOScale(RewardScale, OpenSeconds).SetEase(Ease.OutBack).SetDelay(RewardDelay).SetUpdate(true);
    }

    protected override void OnDisable()
    {
        if (m_GetBox != null)
        {
            Tweens.Kill(m_GetBox.Transform);
            m_GetBox.SetActive(false);
        }
        mObjCheck?.SetActive(false);
    }

    private void OnTap() => OnClickCallback?.Invoke(boxID, m_ID, m_IsHammer);

    // One shake after the delay, then the next after a fresh random wait; killing the box's tweens ends the loop.
    private void QueueShake(float delay)
    {
        if (m_Box is not { } box) return;
        box.DOShakeScale(ShakeSeconds, new Vector3(ShakeStrength), ShakeVibrato, ShakeRandomness, fadeOut: true)
            .SetEase(Ease.OutCubic).SetDelay(delay).SetUpdate(true)
            .OnComplete(() => QueueShake(GameServices.Random.Range(0f, MaxShakeInterval)));
    }
}
