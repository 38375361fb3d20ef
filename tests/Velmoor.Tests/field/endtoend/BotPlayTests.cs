/*
 * Plays whole levels from start to win, without a person at the pointer. One test lets `Bot` play
 * each authored normal level in its own state; the others run `HeadlessPlay` over the first levels
 * and read its exit code and printed text.
 */
using Engine;
using Xunit.Abstractions;

namespace Velmoor.Tests.Field.EndToEnd;

public sealed class BotPlayTests(ITestOutputHelper output)
{
    /// <summary>The places in the normal list of the hand-made levels (the generated ones live under "Gen/").</summary>
    public static TheoryData<int> RoutedLevels
    {
        get
        {
            var list = new ResourceStore(ResourceStore.FindContentRoot()).LoadText("Data/DataLevels");
            var ids = System.Text.Json.Nodes.JsonNode.Parse(list!)!["levels"]!.AsArray().Select(l => (string)l!["id"]!).ToList();
            // Filters positions, not ids, so the numbers still fit the full list: for ids "A",
            // "Gen/1", "B" the result is 0 and 2.
            return new(Enumerable.Range(0, ids.Count).Where(i => !ids[i].StartsWith("Gen/", StringComparison.Ordinal)));
        }
    }

    [Theory]
    [MemberData(nameof(RoutedLevels))]
    public void The_bot_wins_the_authored_normal_level_through_the_pointer(int index)
    {
        using var state = new FieldState();
        // `StartLevel` takes the level from this static value, so it must be set first. A win
        // moves it on by one, which the last assert checks.
        MG.level = index;
        state.Host.StartLevel();
        var result = new Bot(state.Host).Play();
        output.WriteLine($"level {index + 1}: {result}");
        Assert.True(result.Won, result.Reason);
        Assert.Equal(index + 1, MG.level);
    }

    [Fact]
    public void Headless_play_wins_the_first_eighteen_normal_levels_from_a_fresh_save()
    {
        var writer = new StringWriter();
        var code = HeadlessPlay.Run(18, GameType.Normal, 5, null, writer);
        output.WriteLine(writer.ToString());
        Assert.Equal("played 18 levels: 18 won, 0 not won", writer.ToString().Trim().Split('\n')[^1].Trim());
        Assert.Equal(0, code);
    }

    [Fact]
    public void Headless_play_prints_a_line_per_level_and_a_summary()
    {
        var writer = new StringWriter();
        var code = HeadlessPlay.Run(3, GameType.Normal, 5, null, writer);
        var lines = writer.ToString().Trim().Split('\n');
        output.WriteLine(writer.ToString());
        Assert.Equal(0, code);
        // Only the first three words of a line are compared, as more text may follow, and lines
        // starting with "UIPanel" are skipped.
        Assert.Equal(["level 1 won", "level 2 won", "level 3 won"], lines.Where(l => !l.StartsWith("UIPanel")).Take(3).Select(l => string.Join(' ', l.Split(' ').Take(3))));
        Assert.Equal("played 3 levels: 3 won, 0 not won", lines[^1].Trim());
    }
}
