/*
 * Looks up each advert text in the shipped language table and checks that the Chinese and English
 * entries differ and agree on whether they hold a {0} placeholder.
 */
using System.Text.Json;
using Engine;

namespace Velmoor.Tests.Content;

/// <summary>The simulated adverts speak the player's language: the shipped text table carries each of their keys.</summary>
public sealed class AdvertWordsTests
{
    /// <summary>
    /// The flag says whether the text must hold {0}; it is checked both ways, so a stray
    /// placeholder fails too.
    /// </summary>
    public static TheoryData<string, bool> Keys() => new()
    {
        { AdOverlayTexts.AdLabelKey, false },
        { AdOverlayTexts.TaglineKey, false },
        { AdOverlayTexts.RewardInKey, true },
        { AdOverlayTexts.RewardEarnedKey, false },
        { AdOverlayTexts.CloseInKey, true },
    };

    [Theory]
    [MemberData(nameof(Keys))]
    public void The_shipped_table_translates_every_advert_text(string key, bool countsSeconds)
    {
        var entry = ShippedEntry(key);
        var chinese = entry.GetProperty("chinese").GetString()!;
        var english = entry.GetProperty("english").GetString()!;

        Assert.NotEqual(english, chinese);
        // U+4E00 to U+9FFF is the main block of Chinese characters; one character from it is
        // enough.
        Assert.Contains(chinese, c => c >= '\u4e00' && c <= '\u9fff');
        Assert.Equal(countsSeconds, chinese.Contains("{0}"));
        Assert.Equal(countsSeconds, english.Contains("{0}"));
    }

    private static JsonElement ShippedEntry(string key)
    {
        var text = new ResourceStore(ResourceStore.FindContentRoot()).LoadText(LanguageContent.TextTablePath)!;
        using var doc = JsonDocument.Parse(text);
        // Single throws when the key is missing or listed twice. Clone detaches the element, which
        // would otherwise be unusable once the document is disposed on return.
        return doc.RootElement.GetProperty("datas").EnumerateArray().Single(e => e.GetProperty("key").GetString() == key).Clone();
    }
}
