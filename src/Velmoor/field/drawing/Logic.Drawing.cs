/*
 * Turns a drag into way points for the chosen vehicle. OnTouchDown picks the vehicle and lays the
 * first point; OnTouchMove extends the visible line while Sample records way points more sparsely;
 * OnTouchUp closes the path and runs the vehicles in m_Vehicles. Move and release act only while
 * m_StartDraw is set. m_IsOut drops the rest of a drag that has missed the board, and bDrawEnd
 * stops drawing after a snap until the release.
 */
using System.Numerics;
using Engine;

namespace Velmoor;

/// <summary>
/// The drawing rules: a press on a figure starts its vehicle's path, the drag records way points at a limited
/// rate and snaps onto the vehicle's own target, the release sends every drawn vehicle off at once.
/// </summary>
public sealed partial class Logic
{
    private static readonly int TouchMask = 1 << LayerMask.TouchTrigger;
    private static readonly int PlatMask = 1 << LayerMask.Plat;
    private static readonly int HitMask = 1 << LayerMask.HitTrigger;

    private readonly List<Vehicle> m_AllVehicles = new();
    private readonly List<Vehicle> m_Vehicles = new();
    /// <summary>
    /// Time gathered towards the next way point, not a time stamp.
    /// </summary>
    private float m_LastDrawPointTime;
    private Vector3 m_LastAddPoint;
    private bool m_StartDraw;
    private Vehicle? m_ChooseToDraw;
    private Vector3 m_EndPoint;
    private bool m_IsOut;
    public bool isSuccess;
    public bool bDrawEnd;

    private static Camera? camera => CameraManager.Instance?.camera;
    private static float drawPointInvoke => dataGame?.drawPointInvoke ?? 0.1f;
    /// <summary>
    /// Compared with a squared distance in Sample, so the default 0.28 lets points follow at about
    /// 0.53 units.
    /// </summary>
    private static float drawPointDistance => dataGame?.drawPointDistance ?? 0.28f;

    public IReadOnlyList<Vehicle> movedVehicles => m_Vehicles;
    public Vehicle? chooseToDraw => m_ChooseToDraw;
    public bool isDrawing => m_StartDraw;

    partial void ClearAttemptDrawing() => OnInitVehicles();

    public void OnTouchDown()
    {
        if (gameOver) return;
        isSuccess = false;
        var hit = MG.HitObject(camera, TouchMask);
        var vehicle = hit?.GetComponentInParent<Shooter>()?.vehicle;
        if (vehicle == null) return;
        if (!vehicle.canDrawPath) vehicle.Reset();
        for (var i = m_Vehicles.Count - 1; i >= 0; i--) m_Vehicles[i].MakeReady(null);
        if (vehicle.hasPath) vehicle.ClearPath();
        ResetAllActiveItems();
        m_ChooseToDraw = vehicle;
        Trace.Log("开始绘制路径");
        m_StartDraw = true;
        m_LastDrawPointTime = 0f;
        if (!m_Vehicles.Contains(vehicle)) m_Vehicles.Add(vehicle);
        // Comes after the vehicle is listed, because the top order is taken from the list's count.
        BringLineToTop(vehicle);
        var start = vehicle.Transform.Position;
        m_LastAddPoint = start;
        vehicle.AddWayPoint(start);
        vehicle.drawLine?.DrawPoint(start);
        m_IsOut = false;
        MMVibration.Shake(HapticTypes.LightImpact);
    }

    /// <summary>
    /// Lifts the line to the highest order and closes the gap it left. With orders 0, 1 and 2 and
    /// the line at 0, it becomes 2 and the others drop to 0 and 1. A line already at the top
    /// changes nothing.
    /// </summary>
    private void BringLineToTop(Vehicle vehicle)
    {
        if (vehicle.drawLine is not { } line) return;
        var a = line.order;
        var b = m_Vehicles.Count - 1;
        if (a >= b) return;
        line.order = b;
        foreach (var other in m_Vehicles)
            if (other != vehicle && other.drawLine is { } otherLine && otherLine.order > a) otherLine.order--;
    }

    public void OnTouchMove()
    {
        if (gameOver || !m_StartDraw || m_IsOut || m_ChooseToDraw is not { } vehicle) return;
        if (MG.ScreenRay(camera, PlatMask) is not { } p)
        {
            // the rest of this drag is ignored: the line shows that it stops here
            m_IsOut = true;
            // After a snap the path already ends on the target, so leaving the board then is not
            // refused. Otherwise a line with a path shakes and stays, and one without fades out.
            if (!bDrawEnd) vehicle.drawLine?.Refuse(clear: !vehicle.hasPath);
            return;
        }
        if (!bDrawEnd)
        {
            if (gameType == GameType.Challenge) TouchBoundTarget(vehicle);
            else SnapOntoTarget(vehicle);
            // Asked again because the snap may just have set the flag and put the target into
            // m_EndPoint, which the pointer's position must not replace.
            if (!bDrawEnd) m_EndPoint = p;
        }
        if (vehicle.hasPath && !bDrawEnd) vehicle.drawLine?.DrawPoint(p);
        TouchManager.Instance?.UpdateLocal(p);
        Sample(vehicle, p);
    }

    /// <summary>
    /// In a challenge, passing over a bound item gives feedback but leaves bDrawEnd alone, so the
    /// same path can go on to further items.
    /// </summary>
    private void TouchBoundTarget(Vehicle vehicle)
    {
        var item = MG.HitObject(camera, HitMask)?.GetComponentInParent<HitabledObject>();
        if (item == null || !vehicle.boundItems.Contains(item)) return;
        MMVibration.Shake(HapticTypes.MediumImpact);
        if (item is CarPark park) park.SetCircleColor(vehicle.color);
    }

    /// <summary>
    /// Reaching the vehicle's own target ends the drawing there: the line, the way points and
    /// m_EndPoint all get the target's position, without waiting for Sample's limits.
    /// </summary>
    private void SnapOntoTarget(Vehicle vehicle)
    {
        var item = MG.HitObject(camera, TouchMask)?.GetComponentInParent<HitabledObject>();
        if (item == null || item != vehicle.boundItem) return;
        var q = item.Transform.LocalPosition;
        m_EndPoint = q;
        vehicle.drawLine?.DrawPoint(q);
        m_LastAddPoint = q;
        MMVibration.Shake(HapticTypes.MediumImpact);
        vehicle.AddWayPoint(q);
        bDrawEnd = true;
    }

    private void Sample(Vehicle vehicle, Vector3 p)
    {
        m_LastDrawPointTime += World.Current?.Time.DeltaTime ?? 0f;
        if (m_LastDrawPointTime < drawPointInvoke || bDrawEnd) return;
        // Taking off one interval instead of zeroing keeps the remainder: at 0.04 s a frame and an
        // interval of 0.1, the third call reaches 0.12 and 0.02 carries over. The interval is
        // spent even if the pointer has hardly moved.
        m_LastDrawPointTime -= drawPointInvoke;
        if (Vector3.DistanceSquared(m_LastAddPoint, p) < drawPointDistance) return;
        m_LastAddPoint = p;
        MMVibration.Shake(HapticTypes.HeavyImpact);
        vehicle.AddWayPoint(p);
    }

    public void OnTouchUp()
    {
        // Cleared ahead of the early returns, so a snap cannot block the next drag.
        bDrawEnd = false;
        if (gameOver || !m_StartDraw || m_ChooseToDraw is not { } vehicle) return;
        if (!vehicle.hasPath)
        {
            Trace.Log("没有绘制路径");
            vehicle.drawLine?.Refuse(clear: true);
            return;
        }
        isSuccess = false;
        // A drag that left the board ends at its last recorded way point instead.
        if (!m_IsOut) EndOnTarget(vehicle);
        Trace.Log("跟随路径开始移动");
        m_StartDraw = false;
        m_IsOut = false;
        // One vehicle that is not ready makes all of them start with needWait, so the check has to
        // finish before the first Run.
        var needWait = false;
        foreach (var v in m_Vehicles)
            if (!v.isReady) needWait = true;
        for (var i = m_Vehicles.Count - 1; i >= 0; i--) m_Vehicles[i].Run(needWait);
    }

    /// <summary>
    /// Adds the last pointer or snap position past Sample's limits, so the path does not stop short
    /// of it. Only a release over the vehicle's own target extends the path to the hit object's
    /// parent and sets isSuccess.
    /// </summary>
    private void EndOnTarget(Vehicle vehicle)
    {
        vehicle.AddWayPoint(m_EndPoint);
        var hit = MG.HitObject(camera, TouchMask);
        var item = hit?.GetComponentInParent<HitabledObject>();
        if (hit == null || item == null) return;
        var bound = item == vehicle.boundItem;
        if (bound && hit.Parent is { } parent)
        {
            vehicle.drawLine?.DrawPoint(parent.Position);
            vehicle.AddWayPoint(parent.Position);
            isSuccess = true;
        }
        Trace.Log(bound ? "结束靶子,True" : "结束靶子,False");
    }

    /// <summary>
    /// Empties the visible lines; the recorded way points are not touched here.
    /// </summary>
    public void ClearPath()
    {
        for (var i = m_Vehicles.Count - 1; i >= 0; i--) m_Vehicles[i].drawLine?.Clear();
    }
}
