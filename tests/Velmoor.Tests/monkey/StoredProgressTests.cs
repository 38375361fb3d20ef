/*
 * Compares two snapshots of the stored progress. Played writes a known save and reads it as the
 * earlier snapshot; the test then changes the stored values, reads them again and asks the later
 * snapshot for its violations since the earlier one. The values sit behind static members, so a
 * GameState is created and disposed around each test case.
 */
namespace Velmoor.Tests.Monkey;

/// <summary>The progress check finds each planted loss in the stored values, and passes honest progress.</summary>
public sealed class StoredProgressTests : IDisposable
{
    private readonly GameState _state = new();

    public void Dispose() => _state.Dispose();

    /// <summary>
    /// Rows start from the save that Played writes: its level of 4 set to 3 must give "went down
    /// from 4 to 3". The skin rows overwrite the whole stored list with one name, which drops the
    /// skin Played added.
    /// </summary>
    public static TheoryData<string, Action, string> Losses => new()
    {
        { "negative gold", () => GameServices.Settings.SetString(MG.m_GoldID, "-5"), "gold is negative: -5" },
        { "negative keys", () => G.keyNum = -1, "keys are negative: -1" },
        { "normal counter down", () => MG.level = 3, "stored counter \"level\" went down from 4 to 3" },
        { "difficult counter down", () => MG.difflevel = 1, "stored counter \"difflevel\" went down from 2 to 1" },
        { "challenge counter down", () => MG.challengelevel = 1, "stored counter \"challengelevel\" went down from 2 to 1" },
        { "progress day down", () => GameDataUtil.progDay = 2, "stored counter \"progkey\" went down from 6 to 2" },
        { "lost skin", () => GameServices.Settings.SetString(GameDataUtil.skinsKey, "Shooter"), "owned skin \"Wizard\" was lost" },
        { "lost target skin", () => GameServices.Settings.SetString(GameDataUtil.skinsMonsterKey, "carPark"), "owned target skin \"Ghost\" was lost" },
    };

    [Theory]
    [MemberData(nameof(Losses))]
    public void A_planted_loss_is_named(string _, Action plant, string expected)
    {
        var before = Played();
        plant();
        // The whole list is compared, so a planted loss must give its own message and no other.
        Assert.Equal([expected], StoredProgress.Read().ViolationsSince(before));
    }

    [Fact]
    public void Progress_that_only_grows_passes()
    {
        var before = Played();
        // Gold drops from 120 to 0 and still passes: spending is no loss, and only a negative
        // amount is reported.
        MG.gold = 0;
        MG.level = 5;
        GameDataUtil.progDay = 7;
        GameDataUtil.AddSkin("Pirates");
        GameDataUtil.AddMonsterSkin("Dragon");
        Assert.Empty(StoredProgress.Read().ViolationsSince(before));
    }

    /// <summary>A save some way into the game: gold, keys, counters past their starts, a skin of each kind.</summary>
    private static StoredProgress Played()
    {
        MG.gold = 120;
        G.keyNum = 2;
        MG.level = 4;
        // This counter and the next start at 2 so that a row can lower them to 1, a drop that
        // leaves the value positive.
        MG.difflevel = 2;
        MG.challengelevel = 2;
        GameDataUtil.progDay = 6;
        GameDataUtil.AddSkin("Wizard");
        GameDataUtil.AddMonsterSkin("Ghost");
        return StoredProgress.Read();
    }
}
