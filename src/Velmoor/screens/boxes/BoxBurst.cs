using System.Numerics;
using Engine;

namespace Velmoor;

/// <summary>A flash that plays each time its object is shown: it swells and fades out, on real time.</summary>
public sealed class BoxBurst : Behaviour
{
    public const float Seconds = 0.45f;
    public const float StartScale = 0.4f;
    public const float EndScale = 1.8f;

    public Image? m_Image;

    protected override void OnEnable()
    {
        Tweens.Kill(Transform);
        Transform.LocalScale = new Vector3(StartScale);
        Transform.DOScale(EndScale, Seconds).SetEase(Ease.OutCubic).SetUpdate(true);
        if (m_Image == null) return;
        Tweens.Kill(m_Image);
        m_Image.Color = m_Image.Color with { A = 1f };
        m_Image.DOFade(0f, Seconds).SetEase(Ease.InQuad).SetUpdate(true);
    }

    protected override void OnDisable()
    {
        Tweens.Kill(Transform);
        if (m_Image != null) Tweens.Kill(m_Image);
    }
}
