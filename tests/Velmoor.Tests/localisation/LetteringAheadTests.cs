/*
 * Checks that LetteringAhead paints lettered pictures in stages: those of the loading scene
 * straight away, the rest of the chosen language after PaintTheRest, and any other picture when
 * its pixels are first read. The tests hand it a fixed list of briefs, two predicates that split
 * the list, and a RecordingArtist whose event queue shows which paintings began and ended.
 * LoadingPictures yields a lookup from brief to sprite, and AllPainted is awaited once the rest
 * have been let go. The last test stands apart: it checks that the loading scene's keys lead to
 * briefs in the shipped content.
 */
using System.Collections.Concurrent;
using Engine;

namespace Velmoor.Tests.Localisation;

/// <summary>
/// The lettered pictures painted ahead: the loading scene's by themselves and first, so that the scene is built
/// while the rest wait to be let go; then the rest of the run's language; the other language's only when read.
/// </summary>
public sealed class LetteringAheadTests
{
    /// <summary>
    /// Bounds the waits, so that a painter that never finishes ends in a TimeoutException instead
    /// of hanging the run.
    /// </summary>
    private static readonly TimeSpan Stuck = TimeSpan.FromSeconds(30);

    private static LocalisedArt Brief(string image, string language = LanguageMgr.english, string lettering = "WORDS") =>
        new() { image = image, language = language, width = 8, height = 4, lettering = lettering };

    /// <summary>
    /// The tests pick briefs by position: 1 and 4 belong to the loading scene, 0 and 3 are the
    /// other English pictures, 2 is Chinese and 5 has no lettering. Reordering the list breaks
    /// them.
    /// </summary>
    private static readonly LocalisedArt[] Briefs =
    [
        Brief("en_play"), Brief("en_logo"), Brief("cn_logo", LanguageMgr.chinese), Brief("en_pause"), Brief("en_title"),
        Brief("en_blank", lettering: ""),
    ];

    private static bool ShownWhileLoading(LocalisedArt art) => art.image is "en_logo" or "en_title";
    private static bool English(LocalisedArt art) => art.language == LanguageMgr.english;

    /// <summary>Records when each picture's painting starts and ends.</summary>
    private sealed class RecordingArtist(Func<LocalisedArt, bool>? fails = null) : ILetteringArtist
    {
        public static readonly Color Ink = new(1f, 0f, 0f, 1f);
        /// <summary>
        /// Two painters may record at the same moment, so the queue must be concurrent, and the
        /// order between two pictures is not fixed.
        /// </summary>
        public readonly ConcurrentQueue<string> Events = new();

        /// <summary>
        /// A brief without lettering gets no sprite. Any other gets a texture that holds Paint as a
        /// callback, so asking for a picture paints nothing yet.
        /// </summary>
        public Sprite? Picture(LocalisedArt art) =>
            art.lettering.Length == 0 ? null : new Sprite(art.image, new Texture(art.image, art.width, art.height, () => Paint(art)));

        private byte[] Paint(LocalisedArt art)
        {
            Events.Enqueue("start " + art.image);
            // Thrown after the start event, so a failed painting leaves a start without an end.
            if (fails?.Invoke(art) == true) throw new InvalidOperationException("no font for " + art.image);
            var canvas = new Texture(art.image, art.width, art.height);
            canvas.SetPixel(0, 0, Ink);
            Events.Enqueue("end " + art.image);
            return canvas.Pixels;
        }
    }

    /// <summary>
    /// IsPainted has to be tested before the pixel, because reading a pixel paints the texture and
    /// would make an unpainted one pass.
    /// </summary>
    private static bool Painted(Sprite? sprite) => sprite is { Texture.IsPainted: true } && sprite.Texture.GetPixel(0, 0) == RecordingArtist.Ink;

    [Fact]
    public async Task The_loading_scenes_pictures_are_painted_by_themselves_and_the_rest_of_the_language_only_once_let_go()
    {
        var artist = new RecordingArtist();
        var ahead = LetteringAhead.Start(() => Briefs, ShownWhileLoading, English, artist, painters: 2);

        var picture = await ahead.LoadingPictures.WaitAsync(Stuck);
        Assert.True(Painted(picture(Briefs[1])) && Painted(picture(Briefs[4])), "a loading picture was handed out unpainted");
        // Sorted because the two painters may interleave. Exactly four entries also proves that no
        // other picture has been started.
        Assert.Equal(["end en_logo", "end en_title", "start en_logo", "start en_title"], artist.Events.Order());
        Assert.False(ahead.AllPainted.IsCompleted);
        // the rest are handed out already, to be painted later
        var play = picture(Briefs[0]);
        Assert.False(play is null or { Texture.IsPainted: true });
        Assert.Null(picture(Briefs[5]));

        ahead.PaintTheRest();
        await ahead.AllPainted.WaitAsync(Stuck);
        // The sprite was fetched before the rest were let go, so ink in it proves that painting
        // fills the texture already handed out.
        Assert.True(Painted(play), "the picture handed out was not the one painted");
        Assert.True(Painted(picture(Briefs[3])));
        // every brief of the loading scene ended before any other started
        var events = artist.Events.ToList();
        var lastLoading = events.FindLastIndex(e => e is "end en_logo" or "end en_title");
        var firstOther = events.FindIndex(e => e.StartsWith("start ", StringComparison.Ordinal) && e is not ("start en_logo" or "start en_title"));
        // FindLastIndex gives -1 when nothing matches, which would pass as smaller than firstOther
        // without the first condition.
        Assert.True(lastLoading >= 0 && lastLoading < firstOther, string.Join(", ", events));

        // the other language is painted only when something reads it
        var chinese = picture(Briefs[2])!;
        Assert.False(chinese.Texture.IsPainted);
        Assert.DoesNotContain("start cn_logo", artist.Events);
        Assert.Equal(RecordingArtist.Ink, chinese.Texture.GetPixel(0, 0));
    }

    [Fact]
    public async Task A_brief_the_set_does_not_hold_gets_a_picture_painted_when_read()
    {
        var ahead = LetteringAhead.Start(() => Briefs, ShownWhileLoading, English, new RecordingArtist(), painters: 2);
        ahead.PaintTheRest();
        await ahead.AllPainted.WaitAsync(Stuck);
        var picture = await ahead.LoadingPictures;

        var extra = picture(Brief("en_extra"));
        Assert.Equal(RecordingArtist.Ink, extra!.Texture.GetPixel(0, 0));
        Assert.Null(picture(Brief("en_none", lettering: "")));
    }

    [Fact]
    public async Task A_loading_picture_that_cannot_be_painted_fails_the_wait_instead_of_holding_it()
    {
        var artist = new RecordingArtist(fails: art => art.image == "en_title");
        var ahead = LetteringAhead.Start(() => Briefs, ShownWhileLoading, English, artist, painters: 2);

        var failure = await Assert.ThrowsAnyAsync<Exception>(() => ahead.LoadingPictures.WaitAsync(Stuck));
        // The wait above accepts any exception, a timeout included. The picture's name in the
        // innermost message shows that the artist's own failure came through.
        Assert.Contains("en_title", failure.GetBaseException().Message);
        await Assert.ThrowsAnyAsync<Exception>(() => ahead.AllPainted.WaitAsync(Stuck));
    }

    [Theory]
    [InlineData(false, "en_logo", "en_title")]
    [InlineData(true, "cn_logo", "cn_title")]
    public void The_loading_scenes_keys_name_briefs_of_the_shipped_content(bool chinese, string logo, string title)
    {
        var store = new ResourceStore(ResourceStore.FindContentRoot());

        var shown = LanguageContent.ImagesOf(store, LoadingManager.LocalisedKeys, chinese);

        Assert.Equal(new[] { logo, title }.Order(), shown.Order());
        var language = chinese ? LanguageMgr.chinese : LanguageMgr.english;
        // The language is matched along with the image name, so a brief of the same name in the
        // other language does not count.
        Assert.All(shown, image => Assert.Contains(LanguageContent.LoadArtwork(store), art => art.image == image && art.language == language));
    }
}
