using System.Numerics;
using Engine;
using Zorbel.PoolManager;

namespace Velmoor.UI;

/// <summary>
/// A short text that rises into view from below, rests, and rises out again, then goes back to its pool. Runs
/// on real time, so it plays while the game is paused; several tips animate independently.
/// </summary>
public sealed class UITip : Behaviour
{
    public const string PoolId = "UITip";
    private const float MoveSeconds = 0.25f;
    public const float DefaultRestSeconds = 0.8f;

    public Text? m_Text;
    public float m_DelayTime = DefaultRestSeconds;
    public float m_MoveDistance = 200f;
    public RectTransform? m_RectTransform;
    public CanvasGroup? m_CanvasGroup;

    protected override void Awake()
    {
        m_RectTransform ??= SceneObject.RectTransform;
        m_CanvasGroup ??= GetComponent<CanvasGroup>();
    }

    /// <param name="restSeconds">Real seconds the tip rests in view; a longer message asks for longer.</param>
    public static void Show(string tip, float restSeconds = DefaultRestSeconds)
    {
        var obj = Pool.Spawn(PoolId, TipLayer.Instance?.Transform);
        if (obj?.GetComponent<UITip>() is not { } item) return;
        obj.Transform.LocalPosition = Vector3.One;
        obj.Transform.LocalScale = Vector3.One;
        // a pooled tip keeps the rest of its last showing
        item.m_DelayTime = restSeconds;
        item.ShowTip(tip);
    }

    public void ShowTip(string tip)
    {
        if (m_RectTransform is not { } rect || m_CanvasGroup is not { } group) return;
        Tweens.Kill(group);
        Tweens.Kill(rect);
        rect.AnchoredPosition = new Vector2(0f, -m_MoveDistance);
        group.Alpha = 0f;
        if (m_Text != null) m_Text.Value = tip;
        group.DOFade(1f, MoveSeconds).SetUpdate(true);
        rect.DOAnchorPosY(0f, MoveSeconds).SetEase(Ease.OutBack).SetUpdate(true).OnComplete(() =>
        {
            group.DOFade(0f, MoveSeconds).SetDelay(m_DelayTime).SetUpdate(true);
            rect.DOAnchorPosY(m_MoveDistance, MoveSeconds).SetEase(Ease.OutBack).SetDelay(m_DelayTime).SetUpdate(true)
                .OnComplete(() => Pool.Remove(SceneObject));
        });
    }
}
