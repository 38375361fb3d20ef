using System.Numerics;
using Engine;

namespace Velmoor;

/// <summary>
/// The projectile a figure sends along the drawn path towards the target of its colour. Hidden while ready;
/// its model and flight effect show while it flies at <see cref="m_Height"/> above the board.
/// </summary>
public sealed partial class Car : Vehicle
{
    /// <summary>The emoji a figure shows as its car reaches its target.</summary>
    public const string ArrivalEmoji = "cool";

    public const string FireSkin = "Wizard";
    private const RigidbodyConstraints FlatFlight =
        RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationZ;

    public SceneObject? m_Fire;
    public float m_Height = 0.9f;
    public SceneObject? mObjEffet;
    private bool m_IsOnFire;
    public int maxValue;

    public bool isOnFire
    {
        get => m_IsOnFire;
        set
        {
            if (m_IsOnFire == value) return;
            m_IsOnFire = value;
            m_Fire?.SetActive(value);
        }
    }

    /// <summary>The flight ring and trail take the projectile's colour with the model.</summary>
    public override Color color
    {
        get => base.color;
        set
        {
            base.color = value;
            Content.FlightBadge.Tint(mObjEffet, value);
        }
    }

    /// <summary>The car counts as burning against TNT: it passed a torch, or the skin's weapon burns.</summary>
    private bool burnsTnt => isOnFire || GameDataUtil.strSkinName == FireSkin;

    public override void OnInit()
    {
        isOnFire = false;
        m_Fire?.SetActive(false);
        OnCreateShooter(true);
        Transform.LocalPosition += new Vector3(0f, m_Height, 0f);
        base.OnInit();
    }

    public override void AddWayPoint(Vector3 point) => base.AddWayPoint(point + new Vector3(0f, m_Height, 0f));

    public override void ResetToReady(bool useAction, bool clearPath, Action? callback)
    {
        Transform.LocalEulerAngles = Vector3.Zero;
        base.ResetToReady(useAction, clearPath, callback);
    }

    public override void OnReady()
    {
        base.OnReady();
        maxValue = 0;
        mObjEffet?.SetActive(false);
        isOnFire = false;
        SetEnabled(m_Collider, false);
        if (m_Body == null) return;
        m_Body.UseGravity = false;
        m_Body.Constraints = FlatFlight;
    }

    public override void DoRun()
    {
        SoundManager.Shoot();
        mObjEffet?.SetActive(true);
        base.DoRun();
    }

    public override void OnRunComplete()
    {
        if (inPark) return;
        if (!Logic.Instance.isSuccess) FieldHost.UndoShake();
        mObjEffet?.SetActive(false);
        SetEnabled(m_Collider, true);
        if (m_Body == null) return;
        m_Body.UseGravity = true;
        m_Body.Velocity = Vector3.Zero;
        m_Body.Constraints = RigidbodyConstraints.None;
    }

    public void OnFire()
    {
        if (isOnFire) return;
        isOnFire = true;
        SoundManager.Fire();
        MMVibration.Shake(HapticTypes.MediumImpact);
    }
}
