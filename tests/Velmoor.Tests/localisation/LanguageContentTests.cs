/*
 * Reads the real language tables and painting briefs from the content folder and compares them
 * with the key lists kept here. The text keys are a fixed list plus one name key for each distinct
 * skin in the two shop files, so a new skin there needs a text entry as well. Table parses one
 * table by its path, and the tests compare complete collections, so a missing entry fails and so
 * does one that nothing here expects. A key added to a table must therefore be added to these
 * lists too.
 */
using Engine;

namespace Velmoor.Tests.Localisation;

/// <summary>The authored tables give every key the screens ask for, in both languages, with a brief for each image.</summary>
public sealed class LanguageContentTests
{
    /// <summary>
    /// Static fields are set in the order they stand, so Store is still null while SkinNameKeys
    /// runs for this list; that method must go on finding its files without it.
    /// </summary>
    private static readonly string[] TextKeys =
        ["_nothanks", "_level", "_play", "_unlocklv", "_inbox", "_roleskin", "_monster", "_unlockmode", "_get", "_drawline",
         "_ad_label", "_ad_tagline", "_ad_rewardin", "_ad_rewarded", "_ad_closein",
         "_savenotsaving", "_savefailed", "_folderinuse", "_tapclose", "_hardlevel", "_challengelevel", "_tapbox", Velmoor.UI.VideoOffer.NoVideoKey, .. SkinNameKeys()];

    private static readonly string[] ImageKeys =
    [
        "_challenge", "_continue", "_diff", "_double", "_getgold", "_logo", "_lvcomp", "_newskin", "_open", "_pause", "_play",
        "_randomskin", "_rwdtime", "_skinbox", "_skinshop", "_title", "_unlock", "chexiao", "pifu", "tiaoguo", "tiaozhan", "xinwanfa",
    ];

    private static readonly ResourceStore Store = new(ResourceStore.FindContentRoot());

    /// <summary>Every skin of both catalogues has a name to show in both languages.</summary>
    private static IEnumerable<string> SkinNameKeys() =>
        new[] { "Data/ShopSkin.json", "Data/ShopMonster.json" }
            .SelectMany(file => System.Text.RegularExpressions.Regex.Matches(File.ReadAllText(Path.Combine(ResourceStore.FindContentRoot(), file)), "\"objName\"\\s*:\\s*\"([^\"]+)\""))
            .Select(m => SkinNames.Key(m.Groups[1].Value)).Distinct();

    private static List<LanguageJson> Table(string path) =>
        System.Text.Json.JsonSerializer.Deserialize(Store.LoadText(path)!, LanguageJsonContext.Default.LanguageGroup)!.datas;

    [Theory]
    [InlineData(LanguageContent.TextTablePath)]
    [InlineData(LanguageContent.ImageTablePath)]
    public void Each_table_gives_its_keys_once_with_both_languages(string path)
    {
        var table = Table(path);
        var expected = path == LanguageContent.TextTablePath ? TextKeys : ImageKeys;

        // Sorting both sides leaves the order in the file free, but a repeated key stays in and
        // makes the lengths differ.
        Assert.Equal(expected.Order(), table.Select(e => e.key).Order());
        Assert.All(table, e => Assert.False(string.IsNullOrWhiteSpace(e.chinese) || string.IsNullOrWhiteSpace(e.english), e.key));
    }

    [Fact]
    public void The_unlock_hint_has_a_place_for_the_level_in_both_languages()
    {
        var entry = Table(LanguageContent.TextTablePath).Single(e => e.key == "_unlocklv");

        Assert.Equal("Unlocks at level 10", string.Format(entry.english, 10));
        // string.Format ignores a surplus argument, so a text that lost its {0} would not throw;
        // looking for the 10 catches it.
        Assert.Contains("10", string.Format(entry.chinese, 10));
    }

    [Fact]
    public void Every_image_name_has_a_painting_brief_in_its_language()
    {
        var arts = LanguageContent.LoadArtwork(Store);
        // Each entry yields two pairs of image and language, so a brief with the right name under
        // the wrong language fails. As a set, an image used by several keys counts once.
        var needed = Table(LanguageContent.ImageTablePath)
            .SelectMany(e => new[] { (e.chinese, LanguageMgr.chinese), (e.english, LanguageMgr.english) })
            .ToHashSet();

        Assert.Equal(needed, arts.Select(a => (a.image, a.language)).ToHashSet());
        Assert.All(arts, a => Assert.True(a.width > 0 && a.height > 0 && a.lettering.Length > 0 && a.artwork.Length > 0, a.image));
    }
}
