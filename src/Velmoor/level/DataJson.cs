using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmoor;

/// <summary>
/// JSON contracts of every data asset and text the game reads. Member names as written in the classes,
/// enum values by name, vectors as arrays, colours as hex; comments and trailing commas are allowed so the
/// files stay pleasant to edit by hand.
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    WriteIndented = true,
    UseStringEnumConverter = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    Converters = [typeof(Vector2Converter), typeof(Vector3Converter), typeof(ColorConverter)])]
[JsonSerializable(typeof(DataLevels))]
[JsonSerializable(typeof(DataLevel))]
[JsonSerializable(typeof(DataGame))]
[JsonSerializable(typeof(DataPlats))]
[JsonSerializable(typeof(DataProgressChest))]
[JsonSerializable(typeof(LevelChest))]
[JsonSerializable(typeof(DataItems))]
[JsonSerializable(typeof(DataHitabledObjects))]
[JsonSerializable(typeof(DataSprites))]
[JsonSerializable(typeof(SkinDataUtil.ShopJsons))]
[JsonSerializable(typeof(TimeJson))]
[JsonSerializable(typeof(Zorbel.GameData))]
public sealed partial class DataJson : JsonSerializerContext;
