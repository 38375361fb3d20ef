/*
 * Resolves a kind and an id to a template name, through a dictionary built from the arrays on the
 * first lookup and kept afterwards. A lookup that finds nothing is logged by CatalogueMap.Find and
 * returns null.
 */
namespace Velmoor;

/// <summary>Authoring catalogue of the object templates, by kind and id.</summary>
public sealed class DataHitabledObjects
{
    public HitabledObjectsProperty[] boxItems = [];
    public HitabledObjectsProperty[] carItems = [];
    public HitabledObjectsProperty[] carParkItems = [];
    public HitabledObjectsProperty[] coinItems = [];
    public HitabledObjectsProperty[] holeItems = [];
    public HitabledObjectsProperty[] keyItems = [];
    public HitabledObjectsProperty[] postItems = [];
    public HitabledObjectsProperty[] truckItems = [];
    public HitabledObjectsProperty[] wallItems = [];
    public HitabledObjectsProperty[] torchItems = [];
    public HitabledObjectsProperty[] explosiveItems = [];

    private Dictionary<string, string>? m_Dict;

    /// <summary>The name of the object template registered under kind and id, or nothing.</summary>
    public string? GetHitabledObject(HitabledObjectType type, string? id)
    {
        // Built once, so entries changed after the first lookup are not seen.
        m_Dict ??= CatalogueMap.Build(Lists());
        return CatalogueMap.Find(m_Dict, type, id);
    }

    /// <summary>
    /// Zip pairs by position, so this array order must match CatalogueMap.Kinds; swapping two would
    /// file entries under the wrong kind. An entry "a" in carItems gets the key "car|a".
    /// </summary>
    private IEnumerable<(HitabledObjectType, (string?, string)[])> Lists() =>
        CatalogueMap.Kinds.Zip(new[] { boxItems, carItems, carParkItems, coinItems, holeItems, keyItems, postItems,
                truckItems, wallItems, torchItems, explosiveItems },
            (kind, a) => (kind, a.Select(p => (p.id, p.hitabledObject)).ToArray()));
}

public struct HitabledObjectsProperty
{
    public string? id;
    /// <summary>Name of the object template.</summary>
    public string hitabledObject;
}
