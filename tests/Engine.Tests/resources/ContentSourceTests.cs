/*
 * Runs the same checks against a folder of content and against the bundle carried inside the test
 * assembly. The theories take the kind of source by name, SourceOf opens it, and StoreOf wraps it
 * in a ResourceStore that can read level lists. Both sources must hold the same files, since the
 * expected values are written once. Log output is captured in _log, so tests can also require
 * silence or exactly one message.
 */
namespace Engine.Tests.Resources;

/// <summary>The content read from a folder and as a published program carries it must be the same content.</summary>
public sealed class ContentSourceTests : IDisposable
{
    /// <summary>
    /// The sink is not handed to the store, yet the store's messages arrive here: it listens from
    /// its construction on, so it must exist before anything loads.
    /// </summary>
    private readonly MemoryLogSink _log = new();

    public static TheoryData<string> Sources => ["folder", "bundle"];

    private static IContentSource SourceOf(string kind) => kind == "folder"
        ? new FolderContent(Path.Combine(AppContext.BaseDirectory, "bundled"))
        : BundledContent.Of(typeof(ContentSourceTests).Assembly)!;

    private ResourceStore StoreOf(string kind)
    {
        var store = new ResourceStore(SourceOf(kind));
        // Without this registration the store has no contract for reading TestLevelList from JSON.
        store.RegisterJson(ResourceTestJson.Default.TestLevelList);
        return store;
    }

    [Theory, MemberData(nameof(Sources))]
    public void Assets_text_and_the_file_list_are_read_alike_from_either_source(string kind)
    {
        var store = StoreOf(kind);

        Assert.Equal(["1", "森林"], store.Load<TestLevelList>("Data/DataLevels")!.levels.Select(l => l.id));
        Assert.Equal(["bom"], store.Load<TestLevelList>("Data/Levels/D_1")!.levels.Select(l => l.id));
        Assert.Equal("key,开始游戏", store.LoadText("Data/Langs/zh"));
        // Paths use forward slashes, keep their extension and come in a fixed order, whichever
        // source lists them.
        Assert.Equal(["Data/DataLevels.json", "Data/Levels/D_1.json", "Data/Levels/D_2.json"], store.Content.Files(".json"));
        Assert.Empty(_log.Entries);
    }

    [Theory, MemberData(nameof(Sources))]
    public void A_missing_asset_gives_nothing_and_one_warning_naming_its_path(string kind)
    {
        var store = StoreOf(kind);

        Assert.Null(store.Load<TestLevelList>("Data/Levels/D_404"));
        Assert.False(store.Content.Exists("Data/Levels/D_404.json"));
        Assert.Null(store.Content.Open("Data/Levels/D_404.json"));

        // Load alone accounts for the single warning, so Exists and Open must stay quiet about a
        // missing file.
        Assert.Contains("Data/Levels/D_404", Assert.Single(_log.Messages(LogLevel.Warning)));
    }

    [Theory, MemberData(nameof(Sources))]
    public void A_malformed_asset_is_named_where_its_source_keeps_it(string kind)
    {
        var store = StoreOf(kind);

        Assert.Null(store.Load<TestLevelList>("Data/Levels/D_2"));

        var message = Assert.Single(_log.Messages(LogLevel.Error));
        // The two sources keep a file in different places, so the expected name is asked of the
        // source instead of being written out.
        Assert.Contains(store.Content.NameOf("Data/Levels/D_2.json"), message);
        Assert.Contains("line 3", message);
    }

    [Fact]
    public void Every_file_of_the_folder_is_carried_with_the_same_bytes()
    {
        var folder = SourceOf("folder");
        var bundle = SourceOf("bundle");

        // Compares the lists with their order, so the loop below can take its paths from the
        // folder alone.
        Assert.Equal(folder.Files(""), bundle.Files(""));
        foreach (var path in folder.Files(""))
            Assert.Equal(Bytes(folder, path), Bytes(bundle, path));
    }

    [Fact]
    public void A_program_carrying_no_content_has_no_bundle()
    {
        // The engine's own assembly carries no content. Both this and a null assembly give null
        // instead of throwing, so callers can test for a bundle.
        Assert.Null(BundledContent.Of(typeof(World).Assembly));
        Assert.Null(BundledContent.Of(null));
    }

    /// <summary>
    /// The path must come from the source's own list, because Open returns null for a missing file.
    /// The stream is read to its end so that whole contents are compared.
    /// </summary>
    private static byte[] Bytes(IContentSource source, string path)
    {
        using var stream = source.Open(path)!;
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    public void Dispose() => _log.Dispose();
}
