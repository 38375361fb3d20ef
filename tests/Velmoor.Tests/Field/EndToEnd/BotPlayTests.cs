/*
 * Lets the bot play as many normal levels as the content list holds and expects exit code 0.
 * Class-level state is reset before and after, so the run neither inherits nor leaves any.
 */
using Engine;
using Xunit.Abstractions;

namespace Velmoor.Tests.Field.EndToEnd;

public sealed class BotPlayTests(ITestOutputHelper output)
{
    [Fact]
    public void The_bot_wins_every_authored_normal_level_through_the_pointer()
    {
        FieldState.ResetStatics();
        var resources = new ResourceStore(ResourceStore.FindContentRoot());
        DataAssets.RegisterContracts(resources);
        var levels = resources.Load<DataLevels>(DataAssets.Levels)!.levels.Length;
        var writer = new StringWriter();
        try
        {
            var code = HeadlessPlay.Run(levels, GameType.Normal, 5, null, writer);
            // Written before the assertion, so a failed run still shows its report.
            output.WriteLine(writer.ToString());
            Assert.Equal(0, code);
        }
        finally
        {
            FieldState.ResetStatics();
        }
    }
}
