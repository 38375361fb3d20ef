/*
 * Tests the text and level that Trace writes to the engine log. Each test opens a TestWorld first,
 * since its MemoryLogSink captures the entries that are then compared. Whole lists of entries are
 * compared, so an extra or missing line fails as well.
 */
using Engine;

namespace Zorbel.Tests.Logging;

public class TraceTests
{
    private enum Kind
    {
        box,
        coin,
    }

    /// <summary>
    /// Commas inside a part are not escaped, so "a,b" and "c" read like three parts. Floats keep
    /// seven significant digits: a third gives 0.3333333, not .NET's shortest round-trip form
    /// 0.33333334.
    /// </summary>
    public static TheoryData<object?[], string> Lines => new()
    {
        { ["类别", Kind.coin, "ID", 17, "重复！"], "类别,coin,ID,17,重复！" },
        { [-812.5f, 2], "-812.5,2" },
        { ["alone"], "alone" },
        { ["a,b", "c"], "a,b,c" },
        { [], "" },
        { [true, false], "True,False" },
        { [1f / 3f, 0.1f, 123456789f], "0.3333333,0.1,1.234568E+08" },
        { [-7L, 3.5], "-7,3.5" },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void Parts_are_joined_by_bare_commas_in_their_standard_text_forms(object?[] parts, string line)
    {
        using var t = new TestWorld();

        Trace.Log(parts);
        Trace.LogError(parts);

        Assert.Equal([new LogEntry(LogLevel.Info, line, null), new LogEntry(LogLevel.Error, line, null)], t.Log.Entries);
    }

    [Fact]
    public void The_context_object_travels_with_the_line()
    {
        using var t = new TestWorld();
        var context = new SceneObject("figure").Transform;

        Trace.Log(context, "x", 1);
        Trace.LogError(context, "y");

        // The transform must appear only as the entry's context; had it been taken for an ordinary
        // part, its text would lead the line.
        Assert.Equal([new LogEntry(LogLevel.Info, "x,1", context), new LogEntry(LogLevel.Error, "y", context)], t.Log.Entries);
    }

    [Fact]
    public void Switched_off_nothing_is_written_and_no_part_is_turned_into_text()
    {
        using var t = new TestWorld();
        var part = new CountsToString();
        Trace.enable = false;

        Trace.Log("a", part);
        Trace.LogError(part);
        Trace.Log(new SceneObject("o").Transform, part);

        Assert.Empty(t.Log.Entries);
        // An empty log alone would not show this: the text could have been built and thrown away.
        // The counter proves that ToString was not called.
        Assert.Equal(0, part.Calls);
    }

    private sealed class CountsToString
    {
        public int Calls;

        public override string ToString()
        {
            Calls++;
            return "counted";
        }
    }
}
