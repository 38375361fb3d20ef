using System.Numerics;
using Engine;

namespace Velmoor;

/// <summary>Driving the path, returning to the start, and the turn towards the targets at level build.</summary>
public abstract partial class Vehicle
{
    public void Run(bool needWait)
    {
        if (state == VehicleRunState.running || m_WayPoints.Count == 0) return;
        // The return is asked not to clear the path, since DoRun needs the way points afterwards.
        if (!needWait) DoRun();
        else ResetToReady(true, false, DoRun);
    }

    public virtual void DoRun()
    {
        m_MeshLayer?.SceneObject.SetActive(true);
        shooter?.AnimatorTrigger(Shooter.AnimationTrigger.shoot, false);
        SetEnabled(m_Trigger, true);
        state = VehicleRunState.running;
        if (m_Body == null) return;
        m_Body.DOPath(m_WayPoints, m_Speed, 10)
            .SetSpeedBased()
            .SetEase(Ease.Linear)
            .SetLookAhead(0.0001f)
            .OnUpdate(RunStep)
            .OnComplete(RunDone);
    }

    // the tweens' callbacks are made once per vehicle (and again in a copy, whose own they must be): a drive
    // starts in a frame that allocates nothing
    private Action? m_RunStep, m_RunDone, m_Returned;
    private Action? m_ReturnCallback;
    private Action RunStep => m_RunStep?.Target == this ? m_RunStep : m_RunStep = StopWhenOver;
    private Action RunDone => m_RunDone?.Target == this ? m_RunDone : m_RunDone = FinishRun;
    private Action Returned => m_Returned?.Target == this ? m_Returned : m_Returned = FinishReturn;

    private void StopWhenOver()
    {
        if (Logic.Instance.gameOver) StopMoving();
    }

    private void FinishRun()
    {
        OnRunComplete();
        parkCallback?.Invoke();
    }

    /// <summary>The end of a return: only the newest return's tween is alive (a return kills the one before), so one callback slot serves.</summary>
    private void FinishReturn()
    {
        var callback = m_ReturnCallback;
        m_ReturnCallback = null;
        OnReady();
        callback?.Invoke();
    }

    public virtual void OnRunComplete() { }

    public virtual void ResetToReady(bool useAction, bool clearPath, Action? callback)
    {
        StopMoving();
        inPark = false;
        if (clearPath) ClearPath();
        SetEnabled(m_Trigger, true);
        SetEnabled(m_Collider, false);
        shooter?.OnReset();
        if (m_Body != null)
        {
            // a thrown body still spinning would turn on during the return and stand ready askew
            m_Body.Velocity = Vector3.Zero;
            m_Body.AngularVelocity = Vector3.Zero;
            m_Body.UseGravity = false;
        }
        if (m_MeshLayer != null)
        {
            m_MeshLayer.LocalScale = m_MeshScale;
            m_MeshLayer.LocalPosition = m_MeshPosition;
            m_MeshLayer.LocalEulerAngles = m_MeshAngle;
        }
        if (!useAction)
        {
            OnReady();
            callback?.Invoke();
            return;
        }
        SetEnabled(m_Trigger, false);
        SetEnabled(m_Collider, false);
        m_ReturnCallback = callback;
        Transform.DOMove(m_StartPoint, carReturnTime).OnComplete(Returned);
    }

    public virtual void OnReady()
    {
        m_MeshLayer?.SceneObject.SetActive(false);
        Transform.Position = m_StartPoint;
        SetEnabled(m_Trigger, true);
        inPark = false;
        state = VehicleRunState.ready;
    }

    public virtual void SetStartAngle()
    {
        if (shooter == null) return;
        var challenge = Logic.Instance.gameType == GameType.Challenge;
        var first = challenge ? (boundItems.Count > 0 ? boundItems[0] : null) : boundItem;
        if (first == null) return;
        // The vehicle is turned only to read the yaw, then set straight again; the angle is kept
        // by the figure.
        Transform.LookAt(first.Transform.Position);
        var yaw = Transform.LocalEulerAngles.Y;
        Transform.LocalEulerAngles = Vector3.Zero;
        shooter.startAngle = new Vector3(0f, yaw, 0f);
        if (challenge)
            foreach (var target in boundItems) FaceTarget(target);
        else FaceTarget(first);
    }

    private void FaceTarget(HitabledObject target)
    {
        target.Transform.LookAt(Transform.Position);
        var yaw = target.Transform.LocalEulerAngles.Y;
        // Turns the heading around: a target that sees the vehicle at yaw 270 gets 90, the
        // direction from the vehicle to the target.
        if (target is CarPark park) park.SetStartAngle(new Vector3(0f, yaw - 180f, 0f));
    }
}
