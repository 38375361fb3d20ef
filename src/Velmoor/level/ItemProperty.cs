using System.Globalization;
using System.Numerics;
using System.Text.Json.Serialization;
using Engine;

namespace Velmoor;

/// <summary>One placed item of a level. A level file must give every item its kind, variant, position and id.</summary>
public sealed class ItemProperty
{
    public string? icon;
    public Vector2 size = Vector2.One;
    [JsonRequired] public HitabledObjectType type = HitabledObjectType.box;
    [JsonRequired] public string? hitabledObjectID;
    /// <summary>Local position under the item layer of the play field.</summary>
    [JsonRequired] public Vector3 position;
    /// <summary>Palette index into <see cref="DataGame.carColors"/>; -1 means no palette colour.</summary>
    public int colorIndex = -1;
    [JsonRequired] public string? id;
    public string? boundID;
    public List<string> boundIDs = new();
    public bool m_OtherAttr;

    /// <summary>A copy for the authoring tool; the challenge links and the display flag are not carried over.</summary>
    public ItemProperty Clone() => new()
    {
        icon = icon,
        size = size,
        type = type,
        hitabledObjectID = hitabledObjectID,
        position = position,
        colorIndex = colorIndex,
        id = id,
        boundID = boundID,
    };

    public void SpawnID() => SpawnID(GameServices.LocalNow(), GameServices.Random);

    internal void SpawnID(DateTime now, IRandomSource random)
    {
        string N(int v) => v.ToString(CultureInfo.InvariantCulture);
        id = "IP|" + N(now.Year) + N(now.Month) + N(now.Day) + N(now.Hour) + N(now.Minute) + N(now.Second)
             + N(now.Millisecond) + "|" + N(random.Range(0, 100));
    }
}
