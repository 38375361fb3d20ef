namespace Velmoor.Tests.Robustness;

/// <summary>A part of the content whose planted faults are one test class.</summary>
public interface IContentPart
{
    static abstract bool Holds(string file);
}

/// <summary>The levels and their lists.</summary>
public sealed class BadLevelContentTests : BadContentTests<BadLevelContentTests>, IContentPart
{
    public static bool Holds(string file) => file.StartsWith("Data/Levels/") || file.StartsWith("Data/Challenge/") || file.EndsWith("Levels.json");
}

/// <summary>The game's settings and boards; and the shipped content, which logs nothing.</summary>
public sealed class BadGameTableTests : BadContentTests<BadGameTableTests>, IContentPart
{
    public static bool Holds(string file) => file is "Data/DataGame.json" or "Data/DataPlats.json";

    [Theory]
    [InlineData(GameType.Normal, "N01")]
    [InlineData(GameType.Difficult, "H01")]
    [InlineData(GameType.Challenge, AnyLevel)]
    public void The_shipped_content_logs_nothing_and_passes_the_tool(GameType mode, string played)
    {
        Assert.Empty(Start_and_play(mode, played));
        Assert.Equal(0, _content.Validate().exit);
    }
}

/// <summary>The shops, the chests and the language tables.</summary>
public sealed class BadShopAndLanguageTests : BadContentTests<BadShopAndLanguageTests>, IContentPart
{
    public static bool Holds(string file) => !BadLevelContentTests.Holds(file) && !BadGameTableTests.Holds(file);
}
