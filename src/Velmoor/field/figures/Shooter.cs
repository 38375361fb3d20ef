/*
 * Keeps a figure's start pose, look and helper objects, and puts it back to rest. OnInit records
 * the current local pose and OnReset returns to it, so the figure has to be placed before OnInit
 * runs. Colour changes go through the color setter, which uses the index found in colors to pick
 * from textures; SetPreviewColor builds on that setter and falls back to skinPainter.
 */
using System.Numerics;
using Engine;
using Zorbel.PoolManager;

namespace Velmoor;

/// <summary>
/// The figure at a vehicle's start point: the character that sends a car off (hidden for a truck), the touch
/// target for drawing, the hint arrow, the shoot effects, the knock-back and the emoji anchor.
/// </summary>
public sealed partial class Shooter : Behaviour
{
    public enum AnimationTrigger { sit = 0, nil = 1, shoot = 2, idle = 3 }

    public SkinnedMeshRenderer? m_ShooterMesh;
    public Renderer? m_WeaponMesh;
    public Animator? m_Animator;
    public Collider? m_Collider;
    public Rigidbody? m_Body;
    public SceneObject? mObjEffect;
    public float fHideTime = 0.5f;
    public SceneObject? mObjFireEffect;
    public float fFireHideTime = 0.5f;
    public List<Texture?> textures = new();
    public List<Color> colors = new();
    /// <summary>Paints the skin's texture for any colour; previews use it for colours outside <see cref="colors"/>.</summary>
    public Func<Color, Texture?>? skinPainter;
    public Transform? mTfEmoji;
    public SceneObject? layer;
    public Vector3 m_StartPoint;
    public Vector3 m_StartAngle;
    public Vehicle? vehicle;
    public SceneObject? arrow;
    private Color m_Color;
    private AnimationTrigger m_Trigger = AnimationTrigger.nil;

    /// <summary>
    /// The first child of mTfEmoji becomes the arrow, replacing one assigned beforehand, so the
    /// child order under that anchor matters. Without a child the assigned arrow stays.
    /// </summary>
    protected override void Awake()
    {
        if (mTfEmoji != null && mTfEmoji.ChildCount > 0) arrow = mTfEmoji.GetChild(0).SceneObject;
        arrow?.SetActive(false);
    }

    public AnimationTrigger currentTrigger => m_Trigger;

    public Vector3 startAngle
    {
        get => m_StartAngle;
        set
        {
            // Stored as well as applied, because OnReset restores m_StartAngle; a turn made on the
            // transform alone is lost at the next reset.
            m_StartAngle = value;
            Transform.LocalEulerAngles = value;
        }
    }

    public Color color
    {
        get => m_Color;
        set
        {
            if (m_Color == value) return;
            m_Color = value;
            m_WeaponMesh?.Material.SetColor(Material.ColorProperty, Color.White);
            m_ShooterMesh?.Material.SetColor(Material.ColorProperty, Color.White);
            var i = colors.FindIndex(c => isSameColor(c, value));
            // A colour without a match, or whose index has no texture, leaves the previous texture
            // in place: with 5 colours and 4 textures, index 4 stops here.
            if (i < 0 || i >= textures.Count) return;
            ShowTexture(textures[i]);
        }
    }

    /// <summary>A preview's colour: outside the field's colours it still tints the model, with a texture painted in it.</summary>
    public void SetPreviewColor(Color value)
    {
        color = value;
        // Runs even when the setter returned early for an unchanged colour, so the texture is
        // painted and applied again.
        if (!colors.Exists(c => isSameColor(c, value)) && skinPainter?.Invoke(value) is { } painted) ShowTexture(painted);
    }

    private void ShowTexture(Texture? texture)
    {
        if (m_ShooterMesh != null) m_ShooterMesh.Material.MainTexture = texture;
        if (m_WeaponMesh != null) m_WeaponMesh.Material.MainTexture = texture;
    }

    /// <summary>
    /// Compares red, green and blue as two-decimal text and ignores alpha, so 0.501 and 0.504
    /// match.
    /// </summary>
    public static bool isSameColor(Color c1, Color c2) => CarPark.isSameColor(c1, c2);

    public void OnInit()
    {
        m_StartPoint = Transform.LocalPosition;
        m_StartAngle = Transform.LocalEulerAngles;
        OnReset();
    }

    public void OnReset()
    {
        if (m_Body != null)
        {
            m_Body.UseGravity = false;
            m_Body.Velocity = Vector3.Zero;
            m_Body.Constraints = RigidbodyConstraints.FreezeAll;
        }
        if (m_Collider != null) m_Collider.Enabled = false;
        AnimatorTrigger(AnimationTrigger.idle, false);
        Transform.LocalPosition = m_StartPoint;
        Transform.LocalEulerAngles = m_StartAngle;
    }

    public void Remove() => Pool.Remove(SceneObject);

    public void SetArrowState(bool show) => arrow?.SetActive(show);

    public void SetLayerState() => layer?.SetActive(true);

    public void SetRotate(Vector3 rot)
    {
        if (layer != null) layer.Transform.LocalEulerAngles = rot;
    }

    public void ShowEmoji(string name)
    {
        if (mTfEmoji != null) EmoJiMgr.I?.ShowEmoJI(name, mTfEmoji);
    }
}
