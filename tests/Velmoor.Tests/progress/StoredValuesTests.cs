/*
 * Checks how game values travel between the static properties of MG, G and GameDataUtil and the
 * key-value store held by _state. The counters are cached after the first read and write their
 * text only when needed, while the skin values and the day and trace counts store their default as
 * soon as they are read. Tests write raw text to the store or set a property, then compare the
 * store, its write count and the property. The last test covers start-up settings instead.
 */
namespace Velmoor.Tests.Progress;

public sealed class StoredValuesTests : IDisposable
{
    private readonly GameState _state = new();

    public void Dispose() => _state.Dispose();

    [Fact]
    public void A_fresh_install_reads_the_counters_defaults_without_writing_them()
    {
        // These reads give the defaults, two of them 1 rather than 0, and must leave no trace in
        // the store.
        Assert.Equal((0, 1, 1, 0, 0), (MG.level, MG.difflevel, MG.challengelevel, MG.gold, G.keyNum));
        Assert.False(_state.Store.HasKey("level"));
        Assert.Equal(0, _state.Store.Writes);
    }

    [Fact]
    public void Counters_are_stored_as_decimal_text_and_read_from_the_device_once()
    {
        _state.Store.SetString("gold", "250");
        Assert.Equal(250, MG.gold);
        // Changing the store behind the cache has no effect on the property, so a test must seed a
        // key before its first read.
        _state.Store.SetString("gold", "999");
        Assert.Equal(250, MG.gold);
        MG.level = 12;
        Assert.Equal("12", _state.Store.GetString("level"));
    }

    [Fact]
    public void Setting_a_value_that_is_already_cached_writes_nothing()
    {
        MG.gold = 40;
        var writes = _state.Store.Writes;
        MG.gold = 40;
        _ = MG.gold;
        Assert.Equal(writes, _state.Store.Writes);
        MG.gold = 41;
        Assert.Equal(writes + 1, _state.Store.Writes);
    }

    [Fact]
    public void A_first_write_of_a_key_never_read_is_stored_even_when_it_equals_the_default()
    {
        // Without an earlier read there is no cached value to compare with, so 0 is written even
        // though it is the default.
        MG.level = 0;
        Assert.Equal("0", _state.Store.GetString("level"));
    }

    [Fact]
    public void A_damaged_stored_value_reads_as_the_default_and_is_replaced_on_the_next_write()
    {
        _state.Store.SetString("difflevel", "not a number");
        Assert.Equal(1, MG.difflevel);
        // The read above already gave 1, yet setting 1 must still write; otherwise the damaged
        // text would stay in the store.
        MG.difflevel = 1;
        Assert.Equal("1", _state.Store.GetString("difflevel"));
    }

    [Theory]
    [InlineData("skinKey", "Shooter")]
    [InlineData("lastskinkey", "Shooter")]
    [InlineData("skinMonsterKey", "carPark")]
    [InlineData("skinsKey", "Shooter")]
    [InlineData("skinsMonsterKey", "carPark")]
    public void Reading_a_skin_value_on_a_fresh_install_stores_its_default(string key, string expected)
    {
        // Reads the five properties for their side effect: unlike the counters, each leaves its
        // default in the store. Each case then checks one key.
        _ = (GameDataUtil.strSkinName, GameDataUtil.strLastSkinName, GameDataUtil.strSkinMonsterName, GameDataUtil.skins, GameDataUtil.skinsMonster);
        Assert.Equal(expected, _state.Store.GetString(key));
    }

    [Fact]
    public void Progress_day_and_trace_count_store_their_defaults_as_integers()
    {
        Assert.Equal((1, 0), (GameDataUtil.progDay, GameDataUtil.traceCnt));
        Assert.True(_state.Store.HasKey("progkey") && _state.Store.HasKey("tracekey"));
        GameDataUtil.progDay = 5;
        Assert.Equal(5, _state.Store.GetInt("progkey"));
    }

    [Fact]
    public void Adding_a_new_shooter_skin_appends_it_and_puts_it_in_use()
    {
        _state.Store.SetString("skinsKey", "Shooter&Ninja");
        // Puts Ninja in use first, so that the add below has a previous skin to move into
        // strLastSkinName.
        GameDataUtil.strSkinName = "Ninja";
        GameDataUtil.AddSkin("Mafia");
        Assert.Equal("Shooter&Ninja&Mafia", _state.Store.GetString("skinsKey"));
        Assert.Equal(("Mafia", "Ninja"), (GameDataUtil.strSkinName, GameDataUtil.strLastSkinName));
        Assert.Equal(["Shooter", "Ninja", "Mafia"], GameDataUtil.skins);
    }

    /// <summary>
    /// "Nin" is a substring of the stored "Shooter&amp;Ninja" but no whole entry, so it must be
    /// added; a plain text search would wrongly take it as owned.
    /// </summary>
    [Theory]
    [InlineData(false, "Nin", true)]
    [InlineData(false, "Shoot", true)]
    [InlineData(false, "ooter", true)]
    [InlineData(false, "Ninja", false)]
    [InlineData(false, "Shooter", false)]
    [InlineData(true, "Park", true)]
    [InlineData(true, "Slim", true)]
    [InlineData(true, "Slime", false)]
    public void An_owned_skin_is_matched_by_its_whole_name_so_a_part_of_an_owned_name_is_added(bool monster, string name, bool added)
    {
        var key = monster ? "skinsMonsterKey" : "skinsKey";
        var owned = monster ? "carPark&Slime" : "Shooter&Ninja";
        _state.Store.SetString(key, owned);
        string InUse() => monster ? GameDataUtil.strSkinMonsterName : GameDataUtil.strSkinName;
        // Taken before the add, because adding an owned skin must leave the one in use alone:
        // adding Ninja does not switch to Ninja.
        var before = InUse();
        if (monster) GameDataUtil.AddMonsterSkin(name);
        else GameDataUtil.AddSkin(name);
        Assert.Equal(added ? owned + "&" + name : owned, _state.Store.GetString(key));
        Assert.Equal(added ? name : before, InUse());
    }

    [Fact]
    public void Adding_a_monster_skin_reports_unlock_then_use_and_puts_it_in_use()
    {
        var events = new List<(string, string)>();
        GameDataUtil.customEvent = (code, value) => events.Add((code, value));
        GameDataUtil.AddMonsterSkin("Wood");
        // The repeat must raise no further event and must not append a second Wood.
        GameDataUtil.AddMonsterSkin("Wood");
        Assert.Equal([("UNLCOK_MOSKIN", "Wood"), ("USE_MOSKIN", "Wood")], events);
        Assert.Equal("carPark&Wood", _state.Store.GetString("skinsMonsterKey"));
        Assert.Equal("Wood", GameDataUtil.strSkinMonsterName);
    }

    /// <summary>
    /// The split itself drops nothing; empty pieces are removed later, when the owned lists are
    /// read.
    /// </summary>
    [Fact]
    public void A_list_text_splits_at_every_ampersand_keeping_empty_pieces() =>
        Assert.Equal(["a", "", "b", ""], GameDataUtil.getLits("a&&b&"));

    [Fact]
    public void Start_up_settings_set_the_frame_rate_log_switch_debug_flag_and_version()
    {
        // The world is made before OnInit, which takes no argument yet must set the frame rate and
        // add the "FPS" object in this world.
        var world = new Engine.Core.World(settings: _state.Store);
        _state.Resources.Register(DataAssets.MainGameData,
            new Zorbel.GameData { m_TargetFPS = 30, m_UseLog = false, m_UseDebug = true, m_DebugVersion = "1.2.3", m_UseFPS = true });
        MainGameData.OnInit();
        Assert.Equal((30, false, true, "1.2.3"), (world.Time.TargetFrameRate, Trace.enable, MG.debug, MainGameData.debugVersion));
        Assert.Contains(world.Scenes.ActiveScene.GetRootGameObjects(), o => o.Name == "FPS");
    }
}
