/*
 * Checks the loading scene at three moments: just after creation, after its first frames, and once
 * the play scene has replaced it. The fixture's recording host and ad network show which calls
 * start-up makes and in what order, while the log, the images and the labels show what the player
 * would get. The fixture speaks English unless a test swaps it through Restart, which has to
 * happen before Start because the language is read at creation.
 */
using Engine;

namespace Velmoor.Tests.Loading;

/// <summary>What the loading scene sets up at creation and start, and what is left once the play scene is in.</summary>
public sealed class LoadingSceneTests : IDisposable
{
    /// <summary>
    /// Not readonly, because Restart replaces it; Dispose then releases the current one.
    /// </summary>
    private LoadingFixture _game = new();

    public void Dispose() => _game.Dispose();

    private void Restart(int language)
    {
        // The old fixture goes first, so its Dispose cannot undo what the new one installs.
        _game.Dispose();
        _game = new LoadingFixture(language);
    }

    [Fact]
    public void The_play_scene_becomes_active_and_the_loading_scene_goes_while_the_language_object_lives_on()
    {
        _game.Start();
        var language = LanguageMgr.I;
        Assert.NotNull(language);

        Assert.True(_game.StepUntil(() => _game.Loading == null));
        _game.Step();

        Assert.Equal(GameStartup.GameSceneName, _game.World.Scenes.ActiveScene.Name);
        // The exact list also shows that nothing from the loading scene, the language object
        // included, ended up in the play scene.
        Assert.Equal([LoadingFixture.GameRootName], _game.Game!.GetRootGameObjects().Select(r => r.Name));
        Assert.True(_game.Manager.IsDestroyed);
        Assert.Same(language, LanguageMgr.I);
        Assert.Same(_game.World.Scenes.KeptAcrossLoads, language.SceneObject.Scene);
        Assert.True(language.SceneObject.ActiveInHierarchy);
        Assert.Equal("Claim", language.getText("_get"));
    }

    [Fact]
    public void The_language_manager_talks_to_the_host_before_the_analytics_facade_starts()
    {
        _game.Start();
        _game.Step();

        // Compared as a whole sequence, so an extra, missing or reordered call fails. Index 3 in
        // the next check is the getAdConfigByGameIdAndChannelId call.
        Assert.Equal(["AndroidLanguage", "isTest", "initSdk", "getAdConfigByGameIdAndChannelId", "synchronisedTime"], _game.Host.Methods);
        Assert.Equal([DataStatisticsManager.gameId], _game.Host.Calls[3].args);
        // No load calls are listed, because preloading follows the server time answer, which has
        // not arrived by this point.
        Assert.Equal(["permissions", "banner vmbanner01 2"], _game.Ads.Calls);
    }

    [Fact]
    public void The_tables_are_built_at_creation_from_what_the_language_manager_parsed()
    {
        _game.Start();

        // Nothing else has built the tables: no frame has run yet.
        Assert.Equal("Claim", LanguageMgr.I!.getText("_get"));
        Assert.Equal(0f, _game.Bar);
    }

    [Theory]
    [InlineData(0, "en_logo", "en_title")]
    [InlineData(1, "cn_logo", "cn_title")]
    public void At_start_the_logo_and_title_show_the_localised_images(int language, string logo, string title)
    {
        Restart(language);
        // Paint names each sprite after its brief's image, so the sprite's name tells which
        // language was used.
        _game.Start(painter: LoadingFixture.Paint);

        _game.Step();

        Assert.Equal(logo, _game.Manager.mImgLogo!.Sprite?.Name);
        Assert.Equal(title, _game.Manager.mImgTitle!.Sprite?.Name);
        Assert.True(_game.Manager.mImgTitle.Enabled);
        // The text is the fallback for the title image, so the two must not show together.
        Assert.False(TitleText().ActiveSelf);
    }

    [Fact]
    public void Without_localised_images_the_game_logo_and_the_title_text_stay()
    {
        _game.Start();

        _game.Step();

        Assert.Equal("logo", _game.Manager.mImgLogo!.Sprite?.Name);
        Assert.Null(_game.Manager.mImgTitle!.Sprite);
        Assert.False(_game.Manager.mImgTitle.Enabled);
        Assert.True(TitleText().ActiveInHierarchy);
        // The log names the image and not the key; it is the English one because the fixture's
        // default language is 0.
        Assert.Contains("dicKeysSpr[key]:en_title", _game.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void The_network_state_is_logged_once_over_the_whole_start()
    {
        _game.Start();

        Assert.True(_game.StepUntil(() => _game.Game != null));
        _game.Step(5);

        // Filtering by prefix ignores other info lines, yet a second network line would still
        // break the comparison with one element.
        var lines = _game.Log.Messages(LogLevel.Info).Where(m => m.StartsWith("newtf :", StringComparison.Ordinal));
        Assert.Equal(["newtf :" + LoadingFixture.Network], lines);
    }

    [Theory]
    [InlineData(0, "Loading…")]
    [InlineData(1, "加载中…")]
    public void The_label_counts_the_bar_up_in_the_players_language(int language, string word)
    {
        Restart(language);
        _game.Start();
        var label = LoadingFixture.Find<LoadingLabel>(_game.Loading!).labels;
        _game.Step();
        Assert.All(label, t => Assert.Equal(word + " 0%", t.Value));

        Assert.True(_game.StepUntil(() => _game.Bar >= 1f));
        // The label needs one more frame to catch up with a bar that has just become full; the
        // pause after the fill keeps the loading scene open for it.
        _game.Step();

        Assert.All(label, t => Assert.Equal(word + " 100%", t.Value));
    }

    [Fact]
    public void The_canvas_scales_from_the_portrait_reference_by_width()
    {
        _game.Start();

        var scaler = LoadingFixture.Find<CanvasScaler>(_game.Loading!);

        Assert.Equal(new System.Numerics.Vector2(720, 1280), scaler.ReferenceResolution);
        // A match of 0 is the setting that scales by width.
        Assert.Equal(0f, scaler.MatchWidthOrHeight);
        Assert.Equal(ImageType.Filled, _game.Manager.mImgBar!.Type);
        Assert.Equal(FillMethod.Horizontal, _game.Manager.mImgBar.FillMethod);
        Assert.Equal("bar_fill", _game.Manager.mImgBar.Sprite?.Name);
    }

    /// <summary>
    /// Works only while the loading scene is open. It must find the text when it is inactive too,
    /// since one test checks that it is switched off; a missing text or canvas throws.
    /// </summary>
    private SceneObject TitleText() =>
        _game.Loading!.GetRootGameObjects().Single(r => r.Name == LoadingSceneBuilder.CanvasName)
            .Transform.Find("TitleText")!.SceneObject;
}
