/*
 * Keeps two vehicle lists: the register, which decides the win, and m_Vehicles, whose paths and
 * positions undo and reset take back. A completed drive calls CheckPark through parkCallback, and
 * a win or a skip goes on to FieldHost.TriggerFinish. The gameOver flag stops either from
 * finishing a level twice.
 */
namespace Velmoor;

/// <summary>
/// The rule half of the game rules: the register of the level's vehicles, the park check that wins the level,
/// the pickup counts of the attempt, undo and skip.
/// </summary>
public sealed partial class Logic
{
    public int allCount => m_AllVehicles.Count;
    public IReadOnlyList<Vehicle> allVehicles => m_AllVehicles;

    public void PushToAllVehicles(Vehicle vehicle)
    {
        if (m_AllVehicles.Contains(vehicle)) return;
        // Vehicle.FinishRun invokes this after OnRunComplete, so every completed drive tests for
        // the win again.
        vehicle.parkCallback = CheckPark;
        m_AllVehicles.Add(vehicle);
    }

    public void ClearAllVehicles() => m_AllVehicles.Clear();

    public void AddToMoveVehicles(Vehicle vehicle)
    {
        if (!m_Vehicles.Contains(vehicle)) m_Vehicles.Add(vehicle);
    }

    public void CheckPark()
    {
        if (gameOver) return;
        int stopped = 0, cars = 0, parked = 0;
        for (var i = m_AllVehicles.Count - 1; i >= 0; i--)
        {
            var v = m_AllVehicles[i];
            if (v.state == VehicleRunState.pullOver) stopped++;
            if (v.type != HitabledObjectType.car) continue;
            cars++;
            if (v.inPark) parked++;
        }
        // Vehicles that are not cars need not have stopped: with two cars and one other vehicle,
        // both cars parked and pulled over give stopped 2, cars 2, parked 2, and the level is won.
        // Once all have stopped, a missing car just returns, as nothing is left to wait for.
        if (stopped == m_AllVehicles.Count)
        {
            if (parked < cars) return;
        }
        else if (parked < cars || stopped < cars)
        {
            Trace.Log("还有其他车辆等待行驶");
            return;
        }
        FieldHost.TriggerFinish();
    }

    public void CheckGetReward(HitabledObjectType type)
    {
        // These count pickups, not their worth: the finish pays GoldPerCoin for each coin, so 3
        // coins give 15 gold.
        if (type == HitabledObjectType.key) keyGet++;
        else if (type == HitabledObjectType.coin) goldGet++;
    }

    public void ResetReward()
    {
        goldGet = 0;
        keyGet = 0;
    }

    public void ResetAllActiveItems()
    {
        ResetReward();
        GameScene.Instance?.ResetAllActiveItems();
    }

    /// <summary>
    /// Forgets the drawing state and the moved vehicles but leaves the register, which
    /// ClearAllVehicles empties.
    /// </summary>
    public void OnInitVehicles()
    {
        m_LastDrawPointTime = 0f;
        m_LastAddPoint = default;
        m_StartDraw = false;
        m_IsOut = false;
        m_ChooseToDraw = null;
        m_Vehicles.Clear();
    }

    public void Reset()
    {
        gameOver = false;
        ResetReward();
        GameScene.Instance?.Reset();
        m_ChooseToDraw = null;
        // Paths go before the list is emptied, since the loop finds its vehicles there.
        for (var i = m_Vehicles.Count - 1; i >= 0; i--) m_Vehicles[i].ClearPath();
        m_Vehicles.Clear();
    }

    public void Undo()
    {
        if (m_ChooseToDraw is not { } last) return;
        string message;
        // While the chosen vehicle is ready, each undo removes one path, its own first. Once it
        // has left the start, undo sends the moved vehicles back and resets the pickups instead.
        if (last.isReady)
        {
            if (last.hasPath)
            {
                last.ClearPath();
                message = "移除路径";
            }
            else message = ClearLastOtherPath() ? "其他线路移除路径" : "所有车辆都处于初始状态";
        }
        else
        {
            for (var i = m_Vehicles.Count - 1; i >= 0; i--)
                if (!m_Vehicles[i].isReady || m_Vehicles[i].isSpecial) m_Vehicles[i].MakeReady(null);
            ResetAllActiveItems();
            message = "回复初始位置";
        }
        Trace.Log(message);
    }

    private bool ClearLastOtherPath()
    {
        // Runs from the end, so the vehicle added last loses its path first.
        for (var i = m_Vehicles.Count - 1; i >= 0; i--)
        {
            if (!m_Vehicles[i].hasPath) continue;
            m_Vehicles[i].ClearPath();
            return true;
        }
        return false;
    }

    public void Skip()
    {
        // a video that pays after the level was won must not finish it again
        if (gameOver) return;
        Trace.Log("跳过关卡");
        FieldHost.Current?.ShowTip("Skip");
        // GameManager.TriggerFinish sets gameOver itself and returns if it is already set, so it
        // must not be set here.
        FieldHost.TriggerFinish();
    }
}
