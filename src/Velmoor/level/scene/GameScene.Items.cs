/*
 * Turns one ItemProperty into a live item on the field. CraeteItem works in a fixed order: it
 * spawns from the pool, places and initialises the item, colours it, then calls Wire for its
 * type's bookkeeping and Link for its ties to other items. The class's m_ItemTemp maps ids to
 * items built so far, so links depend on the order in which items are created.
 */
using Engine;
using Zorbel.PoolManager;

namespace Velmoor;

/// <summary>Building one item of the level: spawn, place, colour, wire, link.</summary>
public sealed partial class GameScene
{
    private static readonly Color PickupColor = new(173f / 255f, 183f / 255f, 61f / 255f, 1f);
    private static readonly Color BoxColor = new(203f / 255f, 199f / 255f, 160f / 255f, 1f);
    private static readonly Color WallColor = new(195f / 255f, 187f / 255f, 187f / 255f, 1f);

    public HitabledObject? CraeteItem(ItemProperty itemProperty)
    {
        // An id already built yields null, as does a pool id that gives no HitabledObject, so
        // callers must accept null. Items without an id skip this check and can't be found as a
        // partner later.
        if (itemProperty.id != null && m_ItemTemp.ContainsKey(itemProperty.id)) return null;
        var name = ItemTemplates.NameOf(itemProperty);
        var poolId = ItemTemplates.PoolIdOf(name, GameDataUtil.strSkinMonsterName,
            SkinDataUtil.JsonShop(GameDataUtil.strSkinName)?.weapon);
        var item = Pool.Spawn(poolId, m_ItemLayer)?.GetComponent<HitabledObject>();
        if (item == null) return null;
        item.Transform.LocalPosition = itemProperty.position;
        ((IHitabledObject)item).OnInit();
        // Colour must be set before Wire, which copies the vehicle's colour to its line.
        item.color = ColorOf(name, itemProperty.colorIndex);
        Wire(item, itemProperty, poolId);
        Link(item, itemProperty, name);
        (m_HitabledObjects ??= new()).Add(item);
        // Registered only after Link, so an item whose boundID is its own id isn't tied to itself.
        if (itemProperty.id != null) m_ItemTemp[itemProperty.id] = item;
        return item;
    }

    private static Color ColorOf(string name, int colorIndex)
    {
        // Name prefixes win over colorIndex. For other names an index outside the palette gives
        // white: with 6 colours, 5 is the last valid index and 6 or -1 is white.
        if (name.StartsWith("coin", StringComparison.Ordinal) || name.StartsWith("key", StringComparison.Ordinal)) return PickupColor;
        if (name.StartsWith("box", StringComparison.Ordinal)) return BoxColor;
        if (name.StartsWith("wall", StringComparison.Ordinal)) return WallColor;
        var palette = Logic.dataGame?.carColors;
        if (colorIndex < 0 || palette == null || colorIndex >= palette.Length) return Color.White;
        return palette[colorIndex];
    }

    private void Wire(HitabledObject item, ItemProperty itemProperty, string poolId)
    {
        switch (item)
        {
            case IReward reward:
                reward.activeCallback = Logic.Instance.CheckGetReward;
                break;
            case Vehicle vehicle:
                Logic.Instance.PushToAllVehicles(vehicle);
                if (vehicle.type == HitabledObjectType.car)
                {
                    // A second car of the same colour is only logged; it stays in the level and
                    // still gets its line.
                    if (m_Seat.Contains(itemProperty.colorIndex)) Trace.LogError("多辆车使用同一个颜色！", itemProperty.colorIndex);
                    else m_Seat.Add(itemProperty.colorIndex);
                }
                else if (!m_Trucks.Contains(vehicle)) m_Trucks.Add(vehicle);
                var line = Pool.Spawn("DrawLine", m_LineLayer)?.GetComponent<DrawLine>();
                vehicle.drawLine = line;
                line?.OnInit();
                if (line != null) line.color = vehicle.color;
                break;
        }
    }

    private void Link(HitabledObject item, ItemProperty itemProperty, string name)
    {
        // Only partners built earlier are found, so the later item of a pair must carry the
        // boundID; both ends are then set at once.
        if (!string.IsNullOrEmpty(itemProperty.boundID) && m_ItemTemp.TryGetValue(itemProperty.boundID, out var partner))
        {
            item.boundItem = partner;
            partner.boundItem = item;
        }
        if (Logic.Instance.gameType != GameType.Challenge) return;
        // A car collects targets already built, and a carPark built after its car adds itself, so
        // either order links them.
        if (name.StartsWith("car-", StringComparison.Ordinal))
        {
            item.boundItems.Clear();
            foreach (var id in itemProperty.boundIDs)
                if (m_ItemTemp.TryGetValue(id, out var target) && !item.boundItems.Contains(target)) item.boundItems.Add(target);
        }
        else if (name.StartsWith("carPark-", StringComparison.Ordinal)
                 && !string.IsNullOrEmpty(itemProperty.boundID)
                 && m_ItemTemp.TryGetValue(itemProperty.boundID, out var car) && !car.boundItems.Contains(item))
            car.boundItems.Add(item);
    }
}
