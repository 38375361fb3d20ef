using System.Numerics;

namespace Velmoor;

/// <summary>
/// The level's items where they stand on the built field now: boxes and pushers at their current places, boxes
/// that dropped into a hole or fell off the board left out; everything else at its authored place.
/// </summary>
public static class FieldSnapshot
{
    public static List<ItemProperty> Items(DataLevel level, IReadOnlyList<HitabledObject> built)
    {
        var items = new List<ItemProperty>();
        foreach (var item in level.items)
        {
            if (item.type is not (HitabledObjectType.box or HitabledObjectType.truck))
            {
                items.Add(item);
                continue;
            }
            var live = built.FirstOrDefault(o => o.type == item.type && Vector2.Distance(RouteBook.Flat(o.m_StartPoint), RouteBook.Flat(item.position)) < 1e-3f);
            if (live == null) continue;
            if (live is Box box && IsGone(box)) continue;
            items.Add(new ItemProperty
            {
                type = item.type, hitabledObjectID = item.hitabledObjectID, id = item.id, colorIndex = item.colorIndex,
                position = live.Transform.Position with { Y = 0f },
            });
        }
        return items;
    }

    /// <summary>Dropped into a hole, fallen off the board, or switched off below it.</summary>
    public static bool IsGone(Box box) =>
        !box.SceneObject.ActiveSelf || box.m_Collider is { Enabled: false } || box.Transform.Position.Y < -0.3f;
}
