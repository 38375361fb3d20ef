/*
 * Checks how the overlay texts are chosen from an optional language table, where a key that is
 * present replaces the English text.
 */
namespace Velmoor.Tests.Overlay;

public sealed class AdOverlayTextsTests
{
    [Fact]
    public void Without_a_table_every_text_is_english()
    {
        var texts = AdOverlayTexts.From(null);

        Assert.Equal("Reward in 4 s", texts.RewardIn(4));
        Assert.Equal("Close in 1 s", texts.CloseIn(1));
        Assert.Equal(AdOverlayTexts.RewardEarnedEnglish, texts.RewardEarned);
    }

    [Theory]
    [InlineData("{0}秒后获得奖励", "3秒后获得奖励")]
    [InlineData("奖励 {1} 秒", "3")] // a broken placeholder falls back to the bare number
    public void A_key_in_the_table_replaces_the_english_text(string pattern, string expected)
    {
        var table = new Dictionary<string, string>
        {
            [AdOverlayTexts.RewardInKey] = pattern,
            [AdOverlayTexts.RewardEarnedKey] = "获得奖励！",
        };

        var texts = AdOverlayTexts.From(table);

        // The seconds are the only format argument, so "{0}" becomes 3 while "{1}" has nothing to
        // refer to.
        Assert.Equal(expected, texts.RewardIn(3));
        Assert.Equal("获得奖励！", texts.RewardEarned);
        // The table has no tagline key, so English is chosen text by text and not for the table as
        // a whole.
        Assert.Equal(AdOverlayTexts.TaglineEnglish, texts.Tagline);
    }
}
