using System.Globalization;
using Velmoor.Desktop.Tests.Child;

namespace Velmoor.Desktop.Tests.Saves;

internal enum KillKind
{
    /// <summary>A while after the start: loading, reading the store, or the first level.</summary>
    StartUp,
    /// <summary>A while after a won line: the next level's play or its finish chain.</summary>
    MidLevel,
    /// <summary>As soon as a won line is read.</summary>
    RightAfterWon,
}

/// <summary>When to kill a child: after some won lines, and then after a delay of real time.</summary>
internal readonly record struct KillMoment(KillKind Kind, int WonLines, TimeSpan Delay)
{
    public static KillMoment Draw(Random random) => (KillKind)random.Next(3) switch
    {
        KillKind.StartUp => new(KillKind.StartUp, 0, TimeSpan.FromMilliseconds(random.Next(0, 1500))),
        KillKind.MidLevel => new(KillKind.MidLevel, random.Next(1, 4), TimeSpan.FromMilliseconds(random.Next(1, 300))),
        _ => new(KillKind.RightAfterWon, random.Next(1, 4), TimeSpan.Zero),
    };

    /// <summary>Lets the child play up to the moment; false when it ended first.</summary>
    public bool Reach(GameChild child)
    {
        for (var i = 0; i < WonLines; i++)
        {
            if (!child.WaitForLine(ChildReport.IsWon)) return false;
        }
        return Delay == TimeSpan.Zero || child.PlayFor(Delay);
    }

    public override string ToString() => Kind switch
    {
        KillKind.StartUp => $"{Delay.TotalMilliseconds.ToString(CultureInfo.InvariantCulture)} ms after the start",
        KillKind.MidLevel => $"{Delay.TotalMilliseconds.ToString(CultureInfo.InvariantCulture)} ms after won line {WonLines}",
        _ => $"right after won line {WonLines}",
    };
}
