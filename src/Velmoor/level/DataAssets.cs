/*
 * Holds the store paths of the data assets and ties each asset class to its generated JSON
 * contract, so that a ResourceStore can read the files. GameServices.Resources runs the
 * registration when the store it hands out is not the one registered last.
 */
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
        // These contracts are source-generated: a type registered here also needs its
        // JsonSerializable attribute on DataJson, or the property does not exist.
        var json = DataJson.Default;
        store.RegisterJson(json.DataLevels);
        store.RegisterJson(json.DataLevel);
        store.RegisterJson(json.DataGame);
        store.RegisterJson(json.DataPlats);
        store.RegisterJson(json.DataProgressChest);
        store.RegisterJson(json.LevelChest);
        store.RegisterJson(json.DataItems);
        store.RegisterJson(json.DataHitabledObjects);
        store.RegisterJson(json.DataSprites);
        store.RegisterJson(json.GameData);
    }
}
