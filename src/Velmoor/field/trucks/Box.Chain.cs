/*
 * Spreads a truck's push through touching boxes and takes it back when contacts end. MeetTruck
 * gives the first box its pushVehicle, and MeetBox copies that value to a box without one, both
 * noting the contact in triggerObjects. When a contact ends, OnColliderHitExit walks the remaining
 * contacts in search of a truck and, if it finds none, empties the contact lists of the boxes it
 * can reach.
 */
namespace Velmoor;

/// <summary>
/// The chain of touching boxes: who pushes a box (directly or through other boxes), the clash of two pushers
/// on one chain, and letting go of a chain that no longer touches its truck.
/// </summary>
public sealed partial class Box
{
    public override void OnColliderHitEnter(HitabledObject hitabledObject)
    {
        if (Logic.Instance.gameOver) return;
        if (hitabledObject is Box other) MeetBox(other);
        else if (hitabledObject is Truck truck) MeetTruck(truck);
    }

    private void MeetBox(Box other)
    {
        Trace.Log(Name, "碰到箱子", other.Name);
        if (pushVehicle != null)
        {
            if (other.pushVehicle == pushVehicle) return;
            if (other.pushVehicle != null)
            {
                // Two different trucks meet through their boxes here: each is thrown back from the
                // box on its own side, and neither box changes its pusher.
                pushVehicle.KnockBack(this);
                other.pushVehicle.KnockBack(other);
                return;
            }
            other.pushVehicle = pushVehicle;
        }
        else
        {
            // A stuck box without a pusher acts as an obstacle: it refuses to join the chain and
            // throws back the truck behind the other box.
            if (isStuck)
            {
                other.pushVehicle?.KnockBack(other);
                return;
            }
            if (other.pushVehicle == null) return;
            pushVehicle = other.pushVehicle;
        }
        // Both lists are filled in this one call, because the boxes now share a pusher and a call
        // from the other side would return early.
        AddOnce(other.triggerObjects, this);
        AddOnce(triggerObjects, other);
    }

    private void MeetTruck(Truck truck)
    {
        Trace.Log(Name, "碰到卡车", truck.Name);
        if (isStuck)
        {
            truck.KnockBack(this);
            return;
        }
        if (pushVehicle != null && pushVehicle != truck)
        {
            truck.KnockBack(this);
            pushVehicle.KnockBack(this);
            return;
        }
        if (pushVehicle != null) return;
        pushVehicle = truck;
        // The truck itself is listed as a contact, since a truck in the list is what
        // CheckIsConnectTruck ends on.
        triggerObjects.Add(truck);
    }

    public override void OnColliderHitExit(HitabledObject hitabledObject)
    {
        if (Logic.Instance.gameOver || hitabledObject is not (Truck or Box) || pushVehicle == null) return;
        Trace.Log(Name, "离开", hitabledObject.Name);
        triggerObjects.Remove(hitabledObject);
        if (triggerObjects.Count == 0)
        {
            pushVehicle = null;
            return;
        }
        var checkedList = new List<HitabledObject>();
        foreach (var contact in triggerObjects)
            if (CheckIsConnectTruck(checkedList, contact)) return;
        checkedList.Clear();
        foreach (var contact in triggerObjects) GetAllConnetItems(checkedList, contact);
        // The cast holds because GetAllConnetItems adds nothing but boxes. Clearing waits until
        // collection is over, as changing a list while it is being enumerated would throw.
        foreach (var item in checkedList) ((Box)item).triggerObjects.Clear();
    }

    /// <summary>Follows one chain of contacts, without backtracking, to see whether it ends at a truck.</summary>
    public bool CheckIsConnectTruck(List<HitabledObject> checkedList, HitabledObject checkItem)
    {
        if (checkItem is Truck) return true;
        if (checkItem is not Box box || checkedList.Contains(box)) return false;
        checkedList.Add(box);
        var next = box.triggerObjects.FirstOrDefault(o => !checkedList.Contains(o));
        return next != null && CheckIsConnectTruck(checkedList, next);
    }

    /// <summary>Collects every box reachable through contacts from the item.</summary>
    public void GetAllConnetItems(List<HitabledObject> checkedList, HitabledObject checkItem)
    {
        // Contacts are mutual, so A lists B and B lists A; without the visited check this
        // recursion would not end.
        if (checkItem is not Box box || checkedList.Contains(box)) return;
        checkedList.Add(box);
        foreach (var contact in box.triggerObjects) GetAllConnetItems(checkedList, contact);
    }

    private static void AddOnce(List<HitabledObject> list, HitabledObject item)
    {
        if (!list.Contains(item)) list.Add(item);
    }
}
