/*
 * Covers the tip that tells the player about a save problem. The first two tests drive a
 * TroubledStore, whose Trouble they switch while the play scene is running, and the third uses a
 * real settings file that can't be read. What the player sees is taken from the active children of
 * the tip layer by ShownTips, and CountShowings steps the game while watching for the text to
 * appear again. Worlds whose tips are compared with English text need BuildLanguage first.
 */
using Engine;
using Velmoor.Tests.Guide;
using Velmoor.UI;
using Zorbel.UI;

namespace Velmoor.Tests.Wiring;

/// <summary>When progress is not reaching the disk the player is told once, on the play screen, in a tip that stays to be read.</summary>
public sealed class SaveTroubleTipTests
{
    /// <summary>
    /// These must equal the texts the language data gives for the two troubles; without a language
    /// manager the tip shows its key and neither would match.
    /// </summary>
    private const string NotSaving = "Your save can't be read. This session won't be saved.";
    private const string SaveFailed = "Saving failed. The game will try again.";

    public static TheoryData<SaveTrouble, string> Troubles() => new()
    {
        { SaveTrouble.NotSaving, NotSaving },
        { SaveTrouble.SaveFailed, SaveFailed },
    };

    [Theory]
    [MemberData(nameof(Troubles))]
    public void The_trouble_is_told_once_in_a_tip_that_rests_seconds_and_not_again_when_it_comes_back(SaveTrouble trouble, string told)
    {
        var store = new TroubledStore();
        using var play = new PlayWorld(signInPrompt: false, settings: store);
        GuideWorld.BuildLanguage(play.Host.World);
        // Set only after the world is built, so the trouble arises during play and not while the
        // scene is being made.
        store.Trouble = trouble;

        Assert.True(play.Host.StepUntil(() => ShownTips().Contains(told), 1f), "the tip was not shown");
        play.Host.StepSeconds(3f);
        Assert.Contains(told, ShownTips());
        // The tip is already in view here, so the counter starts from "shown" and adds nothing for
        // the first telling. Any count above 0 means it left and came back.
        var showings = CountShowings(play, told, seconds: 4f);
        // The trouble clears for a second and returns, which gives the notice a fresh change to
        // react to; the six seconds after it must still bring no second tip.
        store.Trouble = SaveTrouble.None;
        play.Host.StepSeconds(1f);
        store.Trouble = trouble;
        showings += CountShowings(play, told, seconds: 6f);

        Assert.Equal(0, showings);
        // Without this a tip that never went away would also give a count of 0.
        Assert.DoesNotContain(told, ShownTips());
    }

    [Fact]
    public void A_trouble_that_arises_under_a_panel_is_told_once_the_panel_has_closed()
    {
        var store = new TroubledStore();
        using var play = new PlayWorld(signInPrompt: false, settings: store);
        GuideWorld.BuildLanguage(play.Host.World);
        play.Tap(play.Hud.mObjSkin);
        play.Host.StepSeconds(1f);
        // Single also proves that the tap opened exactly one skin panel, which must be up before
        // the trouble is set.
        var shop = UIPanelManager.shownPanels.Select(s => s.panel).OfType<UIPanelSkin>().Single();

        store.Trouble = SaveTrouble.SaveFailed;
        play.Host.StepSeconds(2f);
        // Two seconds pass with the trouble present and the panel open, so the tip is being held
        // back and is not just late. Closing the panel must then release it within a second.
        Assert.DoesNotContain(SaveFailed, ShownTips());
        play.Tap(shop.mBtnClose!.SceneObject);

        Assert.True(play.Host.StepUntil(() => ShownTips().Contains(SaveFailed), 1f), "the tip was not shown after the panel closed");
    }

    [Fact]
    public void A_settings_file_the_game_cannot_read_is_told_on_the_play_screen()
    {
        var folder = Path.Combine(Path.GetTempPath(), $"velmoor-unreadable-{Guid.NewGuid():N}");
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, "settings.json");
        // a link to itself: no one can read it, root included
        File.CreateSymbolicLink(file, file);
        try
        {
            using var play = new PlayWorld(signInPrompt: false, settings: new FileKeyValueStore(file));

            // no language manager here: the tip shows its text key
            Assert.True(play.Host.StepUntil(() => ShownTips().Contains(SaveTroubleNotice.NotSavingKey), 1f), "the tip was not shown");
            // The link must still point to itself, which shows that the game did not replace the
            // unreadable file with a new save.
            Assert.Equal(file, new FileInfo(file).LinkTarget);
        }
        finally
        {
            // The world is declared inside the try block, so it is disposed before the folder is
            // deleted.
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Steps the seconds and counts the frames on which a tip with the text newly came into view.</summary>
    private static int CountShowings(PlayWorld play, string text, float seconds)
    {
        // Counts changes from hidden to shown, not frames in view. Starting hidden, the frames
        // shown, shown, hidden, shown give 2. A fractional frame count is rounded up by the loop's
        // comparison.
        var count = 0;
        var shown = ShownTips().Contains(text);
        for (var frame = 0; frame < seconds / HeadlessHost.FrameTime; frame++)
        {
            play.Host.Step();
            var now = ShownTips().Contains(text);
            if (now && !shown) count++;
            shown = now;
        }
        return count;
    }

    /// <summary>
    /// Hidden tips stay out of the list. A child without a UITip or its text gives an empty string,
    /// so it can't be mistaken for a message.
    /// </summary>
    private static List<string> ShownTips() =>
        TipLayer.Instance!.Transform.Children.Select(c => c.SceneObject)
            .Where(o => o.ActiveSelf).Select(o => o.GetComponent<UITip>()?.m_Text?.Value ?? "").ToList();

    /// <summary>A memory store whose trouble the test sets.</summary>
    private sealed class TroubledStore : IKeyValueStore
    {
        private readonly MemoryKeyValueStore _inner = new();

        /// <summary>
        /// Only this is under the test's control; values go to the inner memory store, so saving
        /// itself works whatever trouble is reported.
        /// </summary>
        public SaveTrouble Trouble { get; set; }

        public int GetInt(string key, int defaultValue = 0) => _inner.GetInt(key, defaultValue);
        public void SetInt(string key, int value) => _inner.SetInt(key, value);
        public string GetString(string key, string defaultValue = "") => _inner.GetString(key, defaultValue);
        public void SetString(string key, string value) => _inner.SetString(key, value);
        public bool HasKey(string key) => _inner.HasKey(key);
        public void DeleteKey(string key) => _inner.DeleteKey(key);
        public void DeleteAll() => _inner.DeleteAll();
        public void Flush() => _inner.Flush();
    }
}
