/*
 * Checks the level data classes: defaults, cloning, lookups by id or index, JSON reading and the
 * shipped assets. Most tests build small objects by hand and need no files; the last one loads the
 * real content. Failed lookups return null and log an error, which GameState collects in Errors,
 * so many tests check the result and the exact message together. Each test case has a new
 * GameState, so an exact list of errors holds only what that test caused.
 */
using System.Numerics;
using System.Text.Json;
using Engine;

namespace Velmoor.Tests.Level;

public sealed class DataModelTests : IDisposable
{
    private readonly GameState _state = new();

    public void Dispose() => _state.Dispose();

    [Fact]
    public void A_new_item_has_unit_size_no_colour_and_no_links()
    {
        var item = new ItemProperty();
        Assert.Equal(Vector2.One, item.size);
        Assert.Equal(-1, item.colorIndex);
        Assert.Equal(HitabledObjectType.box, item.type);
        Assert.Empty(item.boundIDs);
        Assert.False(item.m_OtherAttr);
    }

    [Fact]
    public void Clone_copies_the_placement_but_not_the_challenge_links_or_display_flag()
    {
        // Every field gets a value other than its default, so one that Clone forgets shows up in
        // the comparison.
        var item = new ItemProperty
        {
            icon = "car", size = new Vector2(2, 1), type = HitabledObjectType.car, hitabledObjectID = "1",
            position = new Vector3(1, 0, -2), colorIndex = 3, id = "carA", boundID = "t", boundIDs = ["t", "u"], m_OtherAttr = true,
        };
        var copy = item.Clone();
        Assert.Equal(("car", new Vector2(2, 1), HitabledObjectType.car, "1", new Vector3(1, 0, -2), 3, "carA", "t"),
            (copy.icon, copy.size, copy.type, copy.hitabledObjectID, copy.position, copy.colorIndex, copy.id, copy.boundID));
        // These two come back as on a new item, although the source had two links and the flag
        // set.
        Assert.Empty(copy.boundIDs);
        Assert.False(copy.m_OtherAttr);
        Assert.NotSame(item.boundIDs, copy.boundIDs);
    }

    [Fact]
    public void SpawnID_writes_the_local_time_without_zeros_or_separators_then_a_random_number()
    {
        var item = new ItemProperty();
        item.SpawnID(new DateTime(2024, 3, 5, 7, 8, 9, 45), new SeededRandom(1));
        // The parts 2024, 3, 5, 7, 8, 9 and 45 are joined without padding, giving 20243578945; the
        // random number has one or two digits.
        Assert.Matches(@"^IP\|20243578945\|\d{1,2}$", item.id);
    }

    /// <summary>
    /// Both conditions must hold, otherwise the result is -1. Zero is a real level, so it has to
    /// come through as 0 and not as "none".
    /// </summary>
    [Theory]
    [InlineData(false, 4, -1)]
    [InlineData(false, -3, -1)]
    [InlineData(true, -1, -1)]
    [InlineData(true, 0, 0)]
    [InlineData(true, 4, 4)]
    public void DebugLevel_is_the_level_only_when_debugging_with_a_level_of_zero_or_more(bool debug, int level, int expected) =>
        Assert.Equal(expected, new DebugMode { debug = debug, m_Level = level }.debugLevel);

    [Fact]
    public void GetBoundProperty_returns_the_last_item_of_an_id_and_logs_a_missing_one()
    {
        var first = new ItemProperty { id = "a" };
        var second = new ItemProperty { id = "a" };
        // The repeated id stands on both sides of another one, so the search has to go on past its
        // first match.
        var level = new DataLevel { items = [first, new ItemProperty { id = "b" }, second] };
        Assert.Same(second, level.GetBoundProperty("a"));
        Assert.Null(level.GetBoundProperty("zz"));
        // One message in all: the missing id is logged, the repeated one is not.
        Assert.Equal(["不存在绑定ID,zz"], _state.Errors);
    }

    [Fact]
    public void An_object_catalogue_keeps_the_later_of_two_equal_ids_and_logs_one_repeat()
    {
        var catalogue = new DataHitabledObjects
        {
            coinItems = [new() { id = "17", hitabledObject = "first" }, new() { id = "17", hitabledObject = "second" }],
        };
        Assert.Equal("second", catalogue.GetHitabledObject(HitabledObjectType.coin, "17"));
        // The repeat does not stop the lookup: it is logged once and the later entry wins. The
        // missing car below adds a second message, which is why Last is used there.
        Assert.Equal(["类别,coin,ID,17,重复！"], _state.Errors);
        Assert.Null(catalogue.GetHitabledObject(HitabledObjectType.car, "1"));
        Assert.Equal("类别,car,ID,1,不存在!", _state.Errors.Last());
    }

    [Fact]
    public void GetItem_past_the_end_logs_the_index_and_the_length()
    {
        var items = new DataItems { carItems = [new ItemProperty(), new ItemProperty()] };
        Assert.NotNull(items.GetItem(HitabledObjectType.car, 1));
        // With two items, index 1 is the last valid one. Index 2 is refused, and the message gives
        // the index asked for and then the length, here both 2.
        Assert.Null(items.GetItem(HitabledObjectType.car, 2));
        Assert.Equal(["类型,car,不存在物体编号,2,总编号,2"], _state.Errors);
        // A kind without any list has its own message, different from an index past the end.
        Assert.Null(items.GetItems(HitabledObjectType.door));
        Assert.Equal("不存在类型,door", _state.Errors.Last());
    }

    [Fact]
    public void An_item_detail_sprite_falls_back_to_the_item_image_without_an_error()
    {
        var sprites = new DataSprites
        {
            m_ItemSprites = [new() { id = "x", sprite = "item-x" }],
            m_ItemDetailSprites = [new() { id = "y", sprite = "detail-y" }],
        };
        // "x" is only among the item images, so the detail lookup falls back to them, and the
        // empty error list shows that the first miss stays silent.
        Assert.Equal("item-x", sprites.GetItemDetailSprite("x"));
        Assert.Equal("detail-y", sprites.GetItemDetailSprite("y"));
        Assert.Empty(_state.Errors);
        Assert.Null(sprites.GetItemDetailSprite("z"));
        // An id found in neither list logs one error, under the detail category and not once for
        // each list.
        Assert.Equal(["类别,itemDetail,ID,z,不存在!"], _state.Errors);
        Assert.Equal("detail-y", sprites.GetSprite(DataSprites.SpriteType.itemDetail, "y"));
    }

    [Fact]
    public void A_level_reads_from_hand_written_json_with_kinds_by_name_and_vectors_as_arrays()
    {
        // The text holds a comment and a trailing comma on purpose: the contract's options must
        // accept both, as level files may be written by hand.
        const string text = """
            { "platIndex": 2, "isBoss": true, // comments are fine
              "items": [ {"type": "carPark", "hitabledObjectID": "1", "position": [1.5, 0, -2], "colorIndex": 4, "id": "t",
                          "boundIDs": ["a"], "size": [1, 3]}, ] }
            """;
        var level = JsonSerializer.Deserialize(text, DataJson.Default.DataLevel)!;
        var item = Assert.Single(level.items);
        Assert.Equal((2, true, HitabledObjectType.carPark, new Vector3(1.5f, 0, -2), new Vector2(1, 3), 4, "a"),
            (level.platIndex, level.isBoss, item.type, item.position, item.size, item.colorIndex, item.boundIDs[0]));
        var written = JsonSerializer.Serialize(level, DataJson.Default.DataLevel);
        // The kind is written by name, not as a number, and the space after the colon comes from
        // indented output.
        Assert.Contains("\"type\": \"carPark\"", written);
    }

    [Fact]
    public void The_tuning_asset_reads_its_palette_as_hex_and_keeps_defaults_for_missing_values()
    {
        var game = JsonSerializer.Deserialize("""{"carColors": ["#FF0000", "#00FF0080"]}""", DataJson.Default.DataGame)!;
        Assert.Equal(new Color(1, 0, 0), game.carColors![0]);
        // The last two hex digits are the alpha: 80 is 128, so 128 / 255, about 0.502, compared to
        // five decimals.
        Assert.Equal(128 / 255f, game.carColors[1].A, 5);
        // The JSON gives only the palette, so these five values come from the class's own
        // defaults.
        Assert.Equal((2f, 0.5f, 0.8f, 0.1f, 0.28f), (game.carSpeed, game.carReturnTime, game.truckSpeed, game.drawPointInvoke, game.drawPointDistance));
    }

    [Fact]
    public void Every_asset_of_the_shipped_content_loads_by_its_resource_path()
    {
        var store = new ResourceStore(ResourceStore.FindContentRoot());
        // The store reads typed JSON through registered contracts, so they are registered before
        // the first Load.
        DataAssets.RegisterContracts(store);
        // Lower bounds rather than exact counts, so content can be added without touching this
        // test.
        Assert.True(store.Load<DataGame>(DataAssets.Game)!.carColors!.Length >= 8);
        Assert.True(store.Load<DataPlats>(DataAssets.Plats)!.plats.Length >= 3);
        Assert.NotEmpty(store.Load<DataLevels>(DataAssets.Levels)!.levels);
        Assert.NotEmpty(store.Load<DataLevel>(DataAssets.LevelPrefix + "N01")!.items);
        Assert.NotEmpty(store.Load<DataLevel>(DataAssets.ChallengePrefix + "C01")!.items);
        Assert.NotEmpty(store.Load<DataProgressChest>(DataAssets.Chest)!.chestUps);
        Assert.NotEmpty(store.Load<LevelChest>(DataAssets.ProgChest)!.chestUps);
        Assert.NotNull(store.Load<Zorbel.GameData>(DataAssets.MainGameData));
        // Catches an asset that loads but logs an error on the way.
        Assert.Empty(_state.Errors);
    }
}
