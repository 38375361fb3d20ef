using System.Globalization;
using System.Numerics;
using Engine;

namespace Velmoor;

/// <summary>
/// A target: a monster of one colour on a coloured circle. The car decides whether a hit is right; the target
/// reacts (animation, emoji, effect, hiding its model). Also shows a monster in the skin panels.
/// </summary>
public sealed partial class CarPark : HitabledObject
{
    private static readonly Color NeutralTint = new(0.7529412f, 0.7529412f, 0.7529412f, 1f);

    public SkinnedMeshRenderer? m_Target;
    public Animator? m_Animator;
    public bool m_HasTNT;
    public Transform? m_Layer;
    public SceneObject? m_HitTrigger;
    public SceneObject? m_TouchTrigger;
    public List<Color> colors = new();
    public List<Texture?> textures = new();
    /// <summary>Paints the skin's texture for any colour; previews use it for colours outside <see cref="colors"/>.</summary>
    public Func<Color, Texture?>? skinPainter;
    public Transform? mTfEmoji;
    private bool m_IsFallDown;
    public Vector3 m_StartAngle;
    /// <summary>The emojis a target shows when hit, one at random.</summary>
    public static readonly IReadOnlyList<string> HitEmojis = ["cry", "shocked", "sick"];

    public List<string> emojis = new(HitEmojis);
    private int _shootCnt;

    public bool hasTNT => m_HasTNT;
    public bool isFallDown { get => m_IsFallDown; set => m_IsFallDown = value; }

    public override Color color
    {
        get => m_Color;
        set
        {
            if (m_Color == value) return;
            m_Color = value;
            m_Target?.Material.SetColor(Material.ColorProperty, NeutralTint);
            var i = colors.FindIndex(c => isSameColor(c, value));
            if (i < 0 || m_Target == null || i >= textures.Count) return;
            m_Target.Material.MainTexture = textures[i];
        }
    }

    /// <summary>A preview's colour: outside the field's colours it still tints the model, with a texture painted in it.</summary>
    public void SetPreviewColor(Color value)
    {
        color = value;
        if (m_Target != null && !colors.Exists(c => isSameColor(c, value)) && skinPainter?.Invoke(value) is { } painted)
            m_Target.Material.MainTexture = painted;
    }

    public static bool isSameColor(Color c1, Color c2) =>
        F2(c1.R) == F2(c2.R) && F2(c1.G) == F2(c2.G) && F2(c1.B) == F2(c2.B);

    private static string F2(float v) => v.ToString("F2", CultureInfo.InvariantCulture);

    private readonly MaterialPropertyBlock m_CircleBlock = new();

    public void SetCircleColor(Color circle)
    {
        if (m_Mesh == null) return;
        // the renderer keeps a copy, so one scratch block serves every call (and a copied target too)
        m_CircleBlock.SetColor(Material.ColorProperty, circle);
        m_Mesh.SetPropertyBlock(m_CircleBlock);
    }

    public void SetLayerState() => m_Layer?.SceneObject.SetActive(true);

    public void SetScale(float scale)
    {
        if (m_Layer != null) m_Layer.LocalScale = new Vector3(scale);
    }

    public void SetStartAngle(Vector3 angle)
    {
        m_StartAngle = angle;
        Transform.LocalEulerAngles = angle;
    }

    public void AnimatorTrigger(Shooter.AnimationTrigger trigger) => m_Animator?.SetTrigger(Shooter.TriggerName(trigger));

    public override void Reset()
    {
        SetLayerState();
        m_HitTrigger?.SetActive(true);
        // a challenge car hides the touch volume on its way; a new attempt must be able to end there again
        m_TouchTrigger?.SetActive(true);
        SetCircleColor(Color.White);
        StopAllCoroutines();
        CancelInvoke(nameof(HideAndSmoke));
        _shootCnt = 0;
        isFallDown = false;
        m_Animator?.SetTrigger("idle");
        base.Reset();
        Transform.LocalEulerAngles = m_StartAngle;
    }

    protected override void OnDisable()
    {
        CancelInvoke(nameof(HideAndSmoke));
        m_Layer?.SceneObject.SetActive(true);
        m_HitTrigger?.SetActive(true);
    }
}
