using System.Text.Json.Serialization.Metadata;
using Engine;

namespace Velmoor;

/// <summary>Resource paths of the data assets and the registration of their JSON contracts.</summary>
public static class DataAssets
{
    public const string Levels = "Data/DataLevels";
    public const string DiffLevels = "Data/DataDiffLevels";
    public const string ChallengeLevels = "Data/DataChallengeLevels";
    public const string Game = "Data/DataGame";
    public const string Plats = "Data/DataPlats";
    /// <summary>
    /// A level's id is appended, so id "12" gives "Data/Levels/D_12".
    /// </summary>
    public const string LevelPrefix = "Data/Levels/D_";
    public const string ChallengePrefix = "Data/Challenge/D_";
    public const string Chest = "Data/DataChest";
    public const string ProgChest = "Data/ProgChest";
    public const string MainGameData = "GameMainData";

    public static void RegisterContracts(ResourceStore store)
    {
        foreach (var contract in Contracts()) store.RegisterJson(contract);
    }

    /// <summary>
    /// The JSON contracts of the data assets. The first call builds their metadata, which costs more than reading the
    /// data itself, so a start may make it on the thread pool while the window opens: the generated context is shared
    /// by every store and safe to use from several threads, and nothing else is touched.
    /// </summary>
    public static JsonTypeInfo[] Contracts()
    {
        var json = DataJson.Default;
        return
        [
            json.DataLevels, json.DataLevel, json.DataGame, json.DataPlats, json.DataProgressChest, json.LevelChest,
            json.DataItems, json.DataHitabledObjects, json.DataSprites, json.GameData,
        ];
    }
}
