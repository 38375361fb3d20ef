namespace Velmoor;

/// <summary>Who is who on a level: every item has an id of its own, every car a palette colour no other car has.</summary>
internal static class ItemIdentityRules
{
    public static void Check(List<ItemProperty> items, List<LevelFault> faults)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < items.Count; i++)
        {
            var id = items[i].id;
            if (string.IsNullOrEmpty(id)) faults.Add(new($"#{i}", "has no id"));
            else if (!seen.Add(id)) faults.Add(new(id, "id is used twice; the scene builder skips one of them"));
        }
        var carColours = new Dictionary<int, string?>();
        foreach (var car in items.Where(i => i.type == HitabledObjectType.car))
        {
            if (car.colorIndex < 0) faults.Add(new(car.id, "car has no palette colour"));
            else if (!carColours.TryAdd(car.colorIndex, car.id))
                faults.Add(new(car.id, $"shares colour {car.colorIndex} with car '{carColours[car.colorIndex]}'"));
        }
    }
}
