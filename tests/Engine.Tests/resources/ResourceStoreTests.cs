/*
 * Checks how a ResourceStore finds, caches and reports assets by paths without an extension. Tests
 * either register an object or write a file under the temporary folder with WriteContent, then
 * load it and inspect both the result and the captured log. The common rule is that a failed load
 * returns null and leaves one log entry naming the culprit, while a successful one logs nothing.
 * The store reads its folder at load time, so files may be written after it is built.
 */
using Engine.Tests.Storage;

namespace Engine.Tests.Resources;

public sealed class ResourceStoreTests : IDisposable
{
    /// <summary>
    /// The second id is not ASCII, so loading it also checks that the text encoding survives the
    /// trip through the file.
    /// </summary>
    private const string LevelsJson = """
        {
          "levels": [
            { "id": "1", "isRandom": false },
            { "id": "森林", "isRandom": true }
          ]
        }
        """;

    private readonly TempFolder _content = new();
    private readonly MemoryLogSink _log = new();
    private readonly ResourceStore _store;

    public ResourceStoreTests()
    {
        _store = new ResourceStore(_content.Path);
        // Only TestLevelList gets a JSON contract. TestTuning must stay without one, because a
        // test below depends on it.
        _store.RegisterJson(ResourceTestJson.Default.TestLevelList);
    }

    [Fact]
    public void A_registered_code_asset_is_returned_by_its_path()
    {
        var tuning = new TestTuning { carSpeed = 3f };
        _store.Register("Data/DataGame", tuning);

        // The very object that was registered comes back, not a copy.
        Assert.Same(tuning, _store.Load<TestTuning>("Data/DataGame"));
        Assert.Empty(_log.Entries);
    }

    [Fact]
    public void A_registered_asset_asked_for_as_another_type_gives_nothing_and_one_warning()
    {
        _store.Register("Data/DataGame", new TestTuning());

        Assert.Null(_store.Load<TestLevelList>("Data/DataGame"));
        Assert.Contains("Data/DataGame", Assert.Single(_log.Messages(LogLevel.Warning)));
        // The mismatch must be the only entry: the store may not go on to report the path as
        // missing as well.
        Assert.Single(_log.Entries);
    }

    [Fact]
    public void A_json_asset_is_read_from_the_content_folder_by_its_path()
    {
        WriteContent("Data/DataLevels.json", LevelsJson);

        var list = _store.Load<TestLevelList>("Data/DataLevels");

        Assert.NotNull(list);
        Assert.Equal(["1", "森林"], list.levels.Select(l => l.id));
        Assert.Equal([false, true], list.levels.Select(l => l.isRandom));
        Assert.Empty(_log.Entries);
    }

    [Fact]
    public void A_loaded_asset_is_cached_until_unloaded()
    {
        WriteContent("Data/DataLevels.json", LevelsJson);
        var first = _store.Load<TestLevelList>("Data/DataLevels");
        // The file changes behind the store's back. The old object is still served until Unload
        // empties the cache, and only then is the empty list read.
        WriteContent("Data/DataLevels.json", """{ "levels": [] }""");

        Assert.Same(first, _store.Load<TestLevelList>("Data/DataLevels"));

        _store.Unload();
        var reloaded = _store.Load<TestLevelList>("Data/DataLevels");
        Assert.NotSame(first, reloaded);
        Assert.Empty(reloaded!.levels);
    }

    [Theory]
    [InlineData("Data/DataDiffLevels")]
    [InlineData("Data/Levels/D_404")]
    [InlineData("Data/Challenge/D_1")]
    public void A_missing_asset_gives_nothing_and_one_log_line_naming_its_path(string path)
    {
        Assert.Null(_store.Load<TestLevelList>(path));

        Assert.Contains(path, Assert.Single(_log.Entries).Message);
    }

    [Theory]
    [InlineData("a broken token", "{\n  \"levels\": [\n    { \"id\": \"1\", \"isRandom\": flase }\n  ]\n}", 3)]
    [InlineData("a number where text belongs", "{\n  \"levels\": [ { \"id\": 7 } ]\n}", 2)]
    [InlineData("cut short", "{\n  \"levels\": [\n", 3)]
    [InlineData("empty", "", 1)]
    public void A_malformed_asset_gives_nothing_and_one_log_line_naming_the_file_and_line(string fault, string text, int line)
    {
        WriteContent("Data/Levels/D_5.json", text);

        Assert.Null(_store.Load<TestLevelList>("Data/Levels/D_5"));

        var entry = Assert.Single(_log.Entries);
        Assert.Equal(LogLevel.Error, entry.Level);
        // The message names the full path on disk with the platform's separators, not the
        // slash-separated asset path.
        Assert.Contains(Path.Combine(_content.Path, "Data", "Levels", "D_5.json"), entry.Message);
        Assert.Contains($"line {line}", entry.Message);
    }

    [Fact]
    public void A_failed_load_is_not_cached_so_a_fixed_file_loads()
    {
        // This first load fails for want of a file. Remembering that null would hide the file
        // written next, even though Unload is not called.
        Assert.Null(_store.Load<TestLevelList>("Data/DataLevels"));
        WriteContent("Data/DataLevels.json", LevelsJson);

        Assert.NotNull(_store.Load<TestLevelList>("Data/DataLevels"));
    }

    [Fact]
    public void An_asset_holding_null_gives_nothing_and_one_log_line()
    {
        // This is valid JSON that yields no object, so no parse error arises and the store has to
        // notice the null itself.
        WriteContent("Data/DataLevels.json", "null");

        Assert.Null(_store.Load<TestLevelList>("Data/DataLevels"));

        Assert.Contains("DataLevels", Assert.Single(_log.Entries).Message);
    }

    [Fact]
    public void A_type_without_a_json_contract_is_named_in_the_log_not_called_missing()
    {
        WriteContent("Data/DataGame.json", """{ "carSpeed": 2 }""");

        // The file exists and parses, but TestTuning has no contract. The message must name the
        // type, because "not found" would send the reader looking for a file that is there.
        Assert.Null(_store.Load<TestTuning>("Data/DataGame"));

        var message = Assert.Single(_log.Entries).Message;
        Assert.Contains("Data/DataGame", message);
        Assert.Contains(nameof(TestTuning), message);
        Assert.DoesNotContain("not found", message);
    }

    /// <summary>
    /// LoadText takes a path without an extension and tries these three file names. One is written
    /// per case, so each is shown to be enough by itself.
    /// </summary>
    [Theory]
    [InlineData("Data/Langs/zh.json")]
    [InlineData("Data/Langs/zh.txt")]
    [InlineData("Data/Langs/zh")]
    public void Text_is_read_from_json_txt_or_the_bare_file(string file)
    {
        WriteContent(file, "key,开始游戏");

        Assert.Equal("key,开始游戏", _store.LoadText("Data/Langs/zh"));
        Assert.Empty(_log.Entries);
    }

    [Fact]
    public void Missing_text_gives_nothing_and_one_log_line_naming_the_path()
    {
        Assert.Null(_store.LoadText("Data/Langs/fr"));

        Assert.Contains("Data/Langs/fr", Assert.Single(_log.Entries).Message);
    }

    /// <summary>
    /// Turns the slashes into the platform's separator and creates missing folders. An existing
    /// file is overwritten, which the cache test needs.
    /// </summary>
    private void WriteContent(string relative, string text)
    {
        var file = Path.Combine(_content.Path, relative.Replace('/', Path.DirectorySeparatorChar));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    /// <summary>
    /// xUnit calls this after each test, so neither the captured log nor the temporary folder
    /// reaches the next one.
    /// </summary>
    public void Dispose()
    {
        _log.Dispose();
        _content.Dispose();
    }
}
