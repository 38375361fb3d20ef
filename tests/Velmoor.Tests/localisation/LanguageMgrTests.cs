/*
 * Tests the language manager by creating it on an inactive object, giving it the authored tables
 * or a replacement, and then switching it on. InstallHost sets the language the host will report
 * and must run before Create, because the manager asks for it during creation. Lookups go through
 * getText and getSpr, and the log shows what happened to a key or image that could not be found.
 * The recording ad network shows which ad calls creation makes and which follow the server time
 * answer. The chosen language, the test flag and the system time are held in static members, not
 * in the manager under test.
 */
using Engine;
using Velmoor.Tests.Services;

namespace Velmoor.Tests.Localisation;

public sealed class LanguageMgrTests : IDisposable
{
    private readonly ServiceWorld _world = new();
    private readonly RecordingAdNetwork _sdk = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Both answers have to be stored before Create, which reads them in the order language, then
    /// test flag.
    /// </summary>
    private RecordingHost InstallHost(int language, int isTest = 0)
    {
        var host = RecordingHost.Install(_sdk);
        host.IntAnswers["AndroidLanguage"] = language;
        host.IntAnswers["isTest"] = isTest;
        return host;
    }

    private static Sprite Paint(LocalisedArt art) => new(art.image, new Texture(art.image, art.width, art.height));

    private LanguageMgr Create(Func<LocalisedArt, Sprite?>? painter = null, string? textTable = null)
    {
        var obj = new SceneObject("Language");
        // Switched off before the component is added, so the manager does not wake until its
        // tables are in place.
        obj.SetActive(false);
        var mgr = obj.AddComponent<LanguageMgr>();
        LanguageContent.Apply(mgr, _world.World.Resources, painter);
        // Has to come after Apply, which would overwrite it with the authored table, and before
        // the object is activated and InitData builds the lookups.
        if (textTable != null) mgr.mTxtLangConfig = textTable;
        obj.SetActive(true);
        mgr.InitData();
        return mgr;
    }

    /// <summary>
    /// Of these answers only 1 gives Chinese; 2 and -1 show that an unknown number falls back to
    /// English.
    /// </summary>
    [Theory]
    [InlineData(1, "chinese", "领取", "到达第{0}关解锁")]
    [InlineData(0, "english", "Claim", "Unlocks at level {0}")]
    [InlineData(2, "english", "Claim", "Unlocks at level {0}")]
    [InlineData(-1, "english", "Claim", "Unlocks at level {0}")]
    public void The_host_language_answer_chooses_the_texts(int answer, string language, string get, string unlock)
    {
        InstallHost(answer);

        var mgr = Create();

        Assert.Equal(language, GameConfigUtil.userLanguage);
        Assert.Equal(get, mgr.getText("_get"));
        Assert.Equal(unlock, mgr.getText("_unlocklv"));
    }

    [Theory]
    [InlineData(1, "关卡", "困难", "挑战")]
    [InlineData(0, "Level", "Hard", "Challenge")]
    public void The_level_label_names_the_mode_in_both_languages(int answer, string normal, string hard, string challenge)
    {
        InstallHost(answer);

        var mgr = Create();

        // The hard and challenge keys come from InGameUI itself, so the test follows a renamed
        // key.
        Assert.Equal([normal, hard, challenge], new[] { "_level", Velmoor.UI.InGameUI.HardLevelKey, Velmoor.UI.InGameUI.ChallengeLevelKey }.Select(mgr.getText));
    }

    [Fact]
    public void Creation_reads_the_test_flag_then_starts_the_ad_facade_in_test_mode()
    {
        var host = InstallHost(0, isTest: 1);

        Create();

        Assert.Equal(["AndroidLanguage", "isTest"], host.Methods);
        Assert.True(AdsUtil.bTest);
        // Test mode shows in the banner's id: the loading tests, which leave the flag unset, get
        // vmbanner01 instead.
        Assert.Equal(["permissions", "banner tbanner001 2"], _sdk.Calls);
    }

    [Fact]
    public void Without_a_host_the_texts_are_english_and_the_miss_is_logged()
    {
        // InstallHost is not called, so there is nobody to answer the language or the test flag.
        var mgr = Create();

        Assert.Equal("No, thanks", mgr.getText("_nothanks"));
        Assert.False(AdsUtil.bTest);
        Assert.True(_world.Log.Contains("LanguageMgr: no host activity"));
    }

    [Fact]
    public void A_missing_text_key_gives_the_key_itself_and_is_logged()
    {
        InstallHost(1);

        Assert.Equal("_nosuchkey", Create().getText("_nosuchkey"));
        // A missing text key is logged as a warning, while a missing image key is logged as an
        // error.
        Assert.Contains(_world.Log.Messages(LogLevel.Warning), m => m == "getText key:_nosuchkey");
    }

    [Fact]
    public void A_missing_image_key_gives_nothing_and_logs_the_key()
    {
        InstallHost(1);

        // With Paint supplying the images, the null can only come from the unknown key.
        Assert.Null(Create(Paint).getSpr("_nosuchimage"));
        Assert.Contains(_world.Log.Messages(LogLevel.Error), m => m == "key:_nosuchimage");
    }

    [Fact]
    public void A_key_whose_image_was_never_painted_gives_nothing_and_logs_the_image_name()
    {
        InstallHost(1);

        // No painter is passed, so the key leads to the name cn_pause but there is no sprite under
        // that name.
        Assert.Null(Create().getSpr("_pause"));
        Assert.Contains(_world.Log.Messages(LogLevel.Error), m => m == "dicKeysSpr[key]:cn_pause");
    }

    [Theory]
    [InlineData(1, "cn_pause")]
    [InlineData(0, "en_pause")]
    public void A_painted_image_is_found_by_key_in_the_chosen_language(int answer, string image)
    {
        InstallHost(answer);

        var sprite = Create(Paint).getSpr("_pause");

        Assert.Equal(image, sprite?.Name);
    }

    [Fact]
    public void A_brief_the_painter_cannot_draw_is_logged_and_only_that_image_is_missing()
    {
        InstallHost(0);

        // A painter returns null for a brief it cannot draw; here that is the English title alone.
        var mgr = Create(art => art.image == "en_title" ? null : Paint(art));

        Assert.Null(mgr.getSpr("_title"));
        Assert.NotNull(mgr.getSpr("_logo"));
        Assert.True(_world.Log.Contains("localised image en_title (english) was not painted"));
    }

    [Fact]
    public void A_repeated_key_keeps_its_first_text()
    {
        InstallHost(0);

        var mgr = Create(textTable: """{"datas":[{"key":"_get","chinese":"领","english":"Take"},{"key":"_get","chinese":"拿","english":"Grab"}]}""");

        // The authored table says Claim, so Take also proves that the replacement table was used.
        Assert.Equal("Take", mgr.getText("_get"));
        Assert.True(_world.Log.Contains("text key _get appears twice"));
    }

    [Fact]
    public void A_malformed_table_is_logged_and_every_text_falls_back_to_its_key()
    {
        InstallHost(0);

        // The JSON breaks off inside its first entry, and even the key already read must not be
        // kept.
        var mgr = Create(textTable: """{"datas":[{"key":"_get",""");

        Assert.Equal("_get", mgr.getText("_get"));
        Assert.True(_world.Log.Contains("LanguageMgr: the text table is malformed"));
    }

    [Fact]
    public void The_live_manager_is_found_across_scene_loads_and_forgotten_once_destroyed()
    {
        InstallHost(0);
        var mgr = Create();
        _world.World.Scenes.DontDestroyOnLoad(mgr.SceneObject);

        Assert.Same(mgr, LanguageMgr.I);

        SceneObject.Destroy(mgr.SceneObject);
        // One frame has to pass before the destroyed manager is gone from the lookup.
        _world.Step();
        Assert.Null(LanguageMgr.I);
    }

    [Fact]
    public void At_start_the_server_time_answer_sets_the_system_time_and_preloads_two_adverts()
    {
        // The desktop host takes the recording host's place because this test needs a real answer
        // to the server time request.
        HostPlatform.Install(new DesktopHostActivity(_world.HostSettings(language: "en"), _world.World), _sdk);
        Create();
        // Drops the calls made during creation, so the list checked below holds only what the
        // following frames add.
        _sdk.Calls.Clear();

        _world.Step(3);

        // The expected time is worked out the way an answer is read: Unix milliseconds as text, 13
        // digits for present-day dates, passed through GetDateTime13.
        var millis = _world.WallTime.ToUnixTimeMilliseconds().ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(DateTimeUtil.GetDateTime13(millis), GameConfigUtil.sysTime);
        Assert.Equal(["load reward vmreward01", "load inter vminter001"], _sdk.Calls);
    }

    /// <summary>
    /// The cases are an empty answer, one with a letter, one far above the 64-bit limit of about
    /// 9.2 × 10^18, and a request that failed.
    /// </summary>
    [Theory]
    [InlineData(true, "")]
    [InlineData(true, "17x")]
    [InlineData(true, "99999999999999999999999")]
    [InlineData(false, "")]
    public void A_server_time_answer_that_is_no_time_keeps_the_old_value_and_still_preloads(bool success, string text)
    {
        RecordingHost.Install(_sdk);
        // The ad facade is started directly and no manager is created, so the preloads below can
        // only come from OnAnswer.
        AdsUtil.Init();
        _sdk.Calls.Clear();

        ServerTimeSync.OnAnswer(success, text);

        // No time was accepted before this answer, so the old value to keep is null.
        Assert.Null(GameConfigUtil.sysTime);
        Assert.Equal(["load reward vmreward01", "load inter vminter001"], _sdk.Calls);
    }
}
