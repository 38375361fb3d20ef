/*
 * Runs the game's start-up in a simulated world, opens and closes each panel in turn, and compares
 * the texts seen on the way with the code points ShownCodepoints collects. StartGame wires the
 * world and its services, StepWhileReading advances the clock and gathers texts by place, and
 * Absent picks out the characters that were not collected. Missing characters are reported
 * together at the end, each with its place and text. A second test shows that the comparison can
 * fail, by using a character that is not collected.
 */
using System.Text;
using Engine;
using Velmoor.Content;
using Velmoor.Tests.Field;
using Zorbel.Scenes;
using Zorbel.UI;

namespace Velmoor.Tests.Localisation;

/// <summary>
/// The font atlases the window rasterises at start-up come from <see cref="ShownCodepoints"/>: every character
/// of every text the game puts up (loading scene, HUD, every panel of the table, the advert overlay) in either
/// language must be among them, or it would be drawn from a glyph the atlas lacks.
/// </summary>
public sealed class ShownGlyphsTests : IDisposable
{
    /// <summary>
    /// Static and lazy, so the sprites are created once and shared by the language cases, although
    /// xUnit builds a new instance of the class for each.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<Sprite>> Sprites = new(GameSprites.Create);
    /// <summary>
    /// The GUID gives each instance a folder of its own, so one language case cannot read what
    /// another saved.
    /// </summary>
    private readonly string _dataFolder = Path.Combine(Path.GetTempPath(), "velmoor-glyphs-" + Guid.NewGuid().ToString("N"));
    private readonly SimulatedClock _clock = new();
    /// <summary>
    /// Keyed by the place being read, so that a failure can say where the text was on screen. The
    /// set keeps a text once, however many frames show it.
    /// </summary>
    private readonly Dictionary<string, HashSet<string>> _textsByPlace = new();
    private readonly MemoryLogSink _log = new();

    public ShownGlyphsTests()
    {
        Directory.CreateDirectory(_dataFolder);
    }

    public void Dispose()
    {
        _log.Dispose();
        Directory.Delete(_dataFolder, recursive: true);
    }

    [Theory]
    [InlineData("zh")]
    [InlineData("en")]
    public void Every_character_on_screen_is_in_the_codepoints_the_window_loads(string language)
    {
        var world = StartGame(language);
        var loaded = ShownCodepoints.Collect(world.Resources.Content, ShownCodepoints.GameAssemblies);

        // GameManager.Instance is static and may still hold another case's manager, hence the
        // check that it belongs to this world. The limit of 600 frames is ten simulated seconds.
        Assert.True(StepWhileReading(world, "start-up", () => GameManager.Instance is { startedCount: > 0 } flow && flow.World == world, 600));
        foreach (var detail in PlayPanels.All())
        {
            var panel = UIPanelManager.Show<UIPanel>(detail.panelName);
            Assert.True(panel != null, $"{detail.panelName} did not open in {world.Scenes.ActiveScene.Name} at {world.Time.Time}s: " + string.Join("\n", _log.Messages(LogLevel.Error)));
            // The condition is never true, so all 90 frames run, 1.5 simulated seconds, and texts
            // that appear or change during that time are read too.
            StepWhileReading(world, detail.panelName, () => false, 90);
            panel.ClosePanel(null);
            StepWhileReading(world, detail.panelName + " closed", () => false, 30);
        }

        var missing = _textsByPlace
            .SelectMany(place => place.Value.Select(text => (place.Key, text, absent: Absent(text, loaded))))
            .Where(t => t.absent.Length > 0)
            .Select(t => $"{t.Key}: \"{t.text}\" lacks \"{t.absent}\"")
            .ToList();
        Assert.True(missing.Count == 0, string.Join("\n", missing));
        // the walk really saw the language's texts
        var all = _textsByPlace.Values.SelectMany(t => t).ToList();
        // Works both ways: the Chinese run must show at least one ideograph of this range, and the
        // English run must show none, so a Chinese text left in the English game fails here.
        Assert.Equal(language == "zh", all.Any(t => t.Any(c => c >= 0x4E00 && c <= 0x9FFF)));
        Assert.True(all.Count > 40, $"only {all.Count} texts seen");
    }

    [Fact]
    public void A_character_neither_content_nor_code_holds_is_not_loaded()
    {
        var loaded = ShownCodepoints.Collect(new ResourceStore(ResourceStore.FindContentRoot()).Content, ShownCodepoints.GameAssemblies);
        // Four of the five characters are found and only the last is left over. This holds only
        // while neither the content nor the scanned assemblies contain it.
        Assert.Equal("鼹", Absent("观看视频鼹", loaded));
        Assert.Contains((int)'观', loaded);
        Assert.Contains((int)'０', loaded); // full-width digits for numbers set in them
    }

    /// <summary>
    /// Goes by runes, so a character stored as two chars is looked up as one code point. White
    /// space and control characters are passed over since they need no glyph, and a repeated
    /// character is reported once.
    /// </summary>
    private static string Absent(string text, SortedSet<int> loaded) =>
        string.Concat(text.EnumerateRunes().Where(r => !Rune.IsWhiteSpace(r) && !Rune.IsControl(r) && !loaded.Contains(r.Value)).Select(r => r.ToString()).Distinct());

    private World StartGame(string language)
    {
        var store = new MemoryKeyValueStore();
        var world = new World(_clock, store, new ResourceStore(ResourceStore.FindContentRoot()), new SeededRandom(3));
        world.Screen.Width = 540;
        world.Screen.Height = 960;
        world.MakeCurrent();
        GameServices.Settings = store;
        GameServices.Resources = world.Resources;
        GameServices.Random = world.Random;
        GameSprites.Register(world.Resources, Sprites.Value);
        UIResources.Register(world);
        // The language is set outright and the culture is invariant, so the machine's own settings
        // do not decide what the game shows.
        var host = new DesktopHostSettings { DataFolder = _dataFolder, Language = language, SystemCulture = System.Globalization.CultureInfo.InvariantCulture };
        var ads = new DesktopAdNetwork(new AdNetworkSettings { Mode = AdsMode.Simulated, Seed = 1 }, world);
        HostPlatform.Install(new DesktopHostActivity(host, world), ads);
        AdOverlayView.Install(world, ads);
        GameStartup.Start(world, _ => PlayScene.Build(world));
        return world;
    }

    /// <summary>Steps frames, noting every text of every loaded scene after each, until done or out of frames.</summary>
    private bool StepWhileReading(World world, string place, Func<bool> done, int frames)
    {
        if (!_textsByPlace.TryGetValue(place, out var texts)) _textsByPlace[place] = texts = new HashSet<string>();
        // The condition is checked before each frame, so one that already holds runs none. It is
        // checked again on return, so success on the last allowed frame still counts.
        for (var i = 0; i < frames && !done(); i++)
        {
            _clock.Advance(1f / 60f);
            world.RunFrame();
            foreach (var text in Texts(world)) texts.Add(text);
        }
        return done();
    }

    private static IEnumerable<string> Texts(World world)
    {
        // The scene kept across loads is added to the ones found by index, so texts on objects
        // that outlive a scene change are read as well.
        var scenes = Enumerable.Range(0, world.Scenes.SceneCount).Select(world.Scenes.GetSceneAt).Append(world.Scenes.KeptAcrossLoads);
        return scenes.SelectMany(s => s.GetRootGameObjects())
            .SelectMany(root => root.GetComponentsInChildren<Text>(includeInactive: false))
            .Select(t => t.Value)
            .Where(v => v.Length > 0);
    }
}
