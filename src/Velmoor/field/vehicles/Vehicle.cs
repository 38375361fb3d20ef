/*
 * Holds what cars and trucks share: way points, the model's saved pose, the figure and the run
 * state. OnInit reads the speeds, saves the pose and ends in ResetToReady, which leaves the
 * vehicle ready with an empty path. Both subclasses call OnCreateShooter before base.OnInit, so
 * the figure already exists for that reset. OnInit also clears parkCallback, so
 * Logic.PushToAllVehicles has to come after it.
 */
using System.Numerics;
using Engine;
using Zorbel.PoolManager;

namespace Velmoor;

/// <summary>
/// A field object the player draws a path for. Keeps the way points, drives them on the physics step, returns
/// to its start, and carries the run state the rules read. Owns the figure that stands at its start point.
/// </summary>
public abstract partial class Vehicle : HitabledObject
{
    public float carReturnTime;
    public List<Vector3> m_WayPoints = new();
    private VehicleRunState m_State = VehicleRunState.pullOver;
    private bool m_InPark;
    /// <summary>
    /// Makes Undo return a vehicle that was displaced while still ready; a truck sets it when
    /// another truck hits it.
    /// </summary>
    private bool m_Special;
    public Action? parkCallback;
    public Vector3 m_MeshPosition;
    public Vector3 m_MeshAngle;
    public Vector3 m_MeshScale;
    public float m_Speed;
    public Shooter? shooter;

    public VehicleRunState state { get => m_State; set => m_State = value; }
    public bool inPark { get => m_InPark; set => m_InPark = value; }
    public bool isReady => m_State == VehicleRunState.ready;
    public bool special { get => m_Special; set => m_Special = value; }
    public bool isSpecial => m_Special;
    /// <summary>
    /// A single way point does not count, so for a ready vehicle Undo leaves it and looks for a
    /// path elsewhere.
    /// </summary>
    public bool hasPath => m_WayPoints.Count > 1;
    public override bool canDrawPath => base.canDrawPath && isReady;

    public override Color color
    {
        get => m_Color;
        set
        {
            base.color = value;
            // A colour set before OnCreateShooter does not reach the figure from here.
            if (shooter != null) shooter.color = value;
        }
    }

    public override void OnInit()
    {
        base.OnInit();
        var data = Logic.dataGame ?? new DataGame();
        m_Speed = type == HitabledObjectType.car ? data.carSpeed : data.truckSpeed;
        carReturnTime = data.carReturnTime;
        inPark = false;
        parkCallback = null;
        // The pose must be saved before ResetToReady, which writes these fields back to the model;
        // on a first init in the other order the model would get scale zero.
        if (m_MeshLayer != null)
        {
            m_MeshAngle = m_MeshLayer.LocalEulerAngles;
            m_MeshPosition = m_MeshLayer.LocalPosition;
            m_MeshScale = m_MeshLayer.LocalScale;
        }
        ResetToReady(false, true, null);
    }

    public virtual void OnCreateShooter(bool show)
    {
        var figure = Pool.Spawn(GameDataUtil.strSkinName, Transform.Parent);
        shooter = figure?.GetComponent<Shooter>();
        if (shooter == null) return;
        // Car calls this before adding m_Height to its own position, so the figure stands at board
        // level while the car starts above it.
        shooter.Transform.LocalPosition = Transform.LocalPosition;
        shooter.OnInit();
        shooter.vehicle = this;
        shooter.layer?.SetActive(show);
    }

    public override void Reset()
    {
        base.Reset();
        ClearPath();
        OnReady();
    }

    public override void Remove()
    {
        if (shooter != null)
        {
            shooter.Remove();
            // Once this is null, the null checks elsewhere skip the removed figure.
            shooter = null;
        }
        base.Remove();
    }

    public override void OnHitExit(HitabledObject hitabledObject)
    {
        // Trucks use this version: the post becomes active only as the truck leaves it, so it does
        // not block the truck that crosses it.
        if (hitabledObject is Post post) post.Active();
        else if (hitabledObject.type == HitabledObjectType.carPark && state == VehicleRunState.running
                 && hitabledObject == boundItem)
            inPark = false;
    }

    public void ClearPath()
    {
        m_WayPoints.Clear();
        shooter?.SetArrowState(true);
        drawLine?.Clear();
    }

    public virtual void AddWayPoint(Vector3 point)
    {
        shooter?.SetArrowState(false);
        m_WayPoints.Add(point);
    }

    /// <summary>
    /// Marking an unmoved vehicle as running blocks drawing and Run, and makes Undo return it.
    /// </summary>
    public void MakeNotReady() => state = VehicleRunState.running;

    public void MakeReady(Action? callback) => ResetToReady(true, false, callback);
}
