/*
 * Checks the idle-video card from the host's message to the player's tap. A message goes in
 * through the recording host, and the tests read the card's visibility, title and player, the
 * calls that reached the host, and the logged errors. The last test swaps in a world with the
 * desktop host, which brings the message by itself.
 */
using System.Numerics;
using Engine;
using Velmoor.UI;

namespace Velmoor.Tests.Guide;

public sealed class IdleVideoTests : IDisposable
{
    private const string Message = """{"adName":"Moonlit Ponds","url":"/videos/ponds.mp4"}""";

    /// <summary>
    /// Not readonly, because the desktop host test puts another world in its place; Dispose then
    /// releases whichever is current.
    /// </summary>
    private VideoWorld _w = new();

    public void Dispose() => _w.Dispose();

    [Fact]
    public void Without_a_message_nothing_shows_and_a_tap_there_reaches_no_host()
    {
        _w.Step(10);

        Assert.False(_w.CardShown);
        // Presses where the card would be, so a hidden card that still took input would show up as
        // a call.
        _w.TapCard();
        Assert.Empty(_w.Recording.Calls);
    }

    [Fact]
    public void A_message_shows_the_framed_card_with_its_title_near_the_right_edge_looping_a_still_frame()
    {
        _w.Recording.SendResident(Message);

        Assert.True(_w.CardShown);
        Assert.Equal("Moonlit Ponds", _w.Title);
        Assert.NotNull(_w.Video.image!.Sprite);
        Assert.Equal(("/videos/ponds.mp4", true, true), (_w.Player.url, _w.Player.isLooping, _w.Player.isPlaying));
        var card = ((RectTransform)_w.Video.Transform).GetScreenRect();
        // The window is 720 wide, so the card ends within 40 pixels of the right edge and does not
        // pass it.
        Assert.InRange(card.XMax, 680f, 720f);
        Assert.InRange(card.Width, 100f, 260f);
        Assert.Empty(_w.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void A_tap_on_the_card_sends_ClickReisdent_to_the_host()
    {
        _w.Recording.SendResident(Message);

        _w.TapCard();

        Assert.Equal(["ClickReisdent"], _w.Recording.Methods);
        Assert.Empty(_w.Recording.Calls[0].args);
    }

    /// <summary>
    /// The rows are a cut-off object, an array, a number where the name should be text, a JSON null
    /// and plain text. Each has to end in the same single error.
    /// </summary>
    [Theory]
    [InlineData("{\"adName\":\"A\",")]
    [InlineData("[1,2]")]
    [InlineData("{\"adName\":5,\"url\":\"v.mp4\"}")]
    [InlineData("null")]
    [InlineData("not json")]
    public void A_malformed_message_shows_nothing_and_logs_one_resident_error(string text)
    {
        _w.Recording.SendResident(text);

        Assert.False(_w.CardShown);
        Assert.Equal("", _w.Title);
        var error = Assert.Single(_w.Log.Messages(LogLevel.Error));
        Assert.StartsWith("resident error:", error);
    }

    [Fact]
    public void A_malformed_message_leaves_the_card_that_shows_as_it_was()
    {
        _w.Recording.SendResident(Message);

        _w.Recording.SendResident("{\"url\":");

        Assert.True(_w.CardShown);
        // Neither title nor address changed, so a message that fails to parse is dropped whole and
        // not applied in part.
        Assert.Equal(("Moonlit Ponds", "/videos/ponds.mp4"), (_w.Title, _w.Player.url));
    }

    [Fact]
    public void A_message_without_a_video_sets_the_title_and_keeps_the_video_it_had()
    {
        _w.Recording.SendResident(Message);

        _w.Recording.SendResident("""{"adName":"Starfall","url":""}""");

        Assert.Equal("Starfall", _w.Title);
        Assert.Equal("/videos/ponds.mp4", _w.Player.url);
        Assert.True(_w.CardShown);
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    public void An_empty_message_hides_the_video(string? text)
    {
        // The card is shown first, since hiding proves nothing on a card that never appeared.
        _w.Recording.SendResident(Message);

        _w.Video.ResidentMessage(text);

        Assert.False(_w.CardShown);
        Assert.False(_w.Player.isPlaying);
    }

    [Fact]
    public void The_HUD_closing_the_resident_hides_and_stops_the_video_and_showing_it_again_plays()
    {
        _w.Recording.SendResident(Message);

        // This static delegate has to be set by the time the card is built; the test does not
        // assign it.
        HudFlow.closeResident!.Invoke();
        Assert.False(_w.CardShown);
        Assert.False(_w.Player.isPlaying);

        // No new message comes in between, so the player starts again with what it already had.
        _w.Video.Active(true);
        Assert.True(_w.CardShown);
        Assert.True(_w.Player.isPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_desktop_host_delivers_its_message_from_the_option_or_the_resident_file(bool fromOption)
    {
        // A folder of its own for each case keeps one case's resident file out of the other; the
        // finally block removes it even when an assertion fails.
        var folder = Path.Combine(Path.GetTempPath(), "velmoor-video-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            // The added line end checks that a file saved with a closing newline still parses.
            if (!fromOption) File.WriteAllText(Path.Combine(folder, DesktopHostSettings.ResidentFileName), Message + "\n");
            var settings = new DesktopHostSettings { DataFolder = folder, ResidentMessage = fromOption ? Message : null };
            // The old world is released before the new one is built, because the constructor
            // installs its world and host globally.
            _w.Dispose();
            _w = new VideoWorld(world => new DesktopHostActivity(settings, world));

            _w.Step(2);

            Assert.True(_w.CardShown);
            Assert.Equal("Moonlit Ponds", _w.Title);
            _w.TapCard();
            // The desktop host keeps no list of calls, so the tap is read from its log line.
            Assert.True(_w.Log.Contains("host: ClickReisdent"));
            Assert.Empty(_w.Log.Messages(LogLevel.Error));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
