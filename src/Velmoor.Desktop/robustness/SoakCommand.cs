namespace Velmoor.Desktop.Robustness;

/// <summary>Prints a soak run as a table, one row per sample; plays in a fresh temporary data folder unless given one.</summary>
internal static class SoakCommand
{
    public static int Run(AppOptions options, int levels)
    {
        if (levels < 1)
        {
            Console.Error.WriteLine("--levels must be at least 1");
            return 2;
        }
        using var session = HeadlessSession.Open(options, "soak", AdsMode.Instant);
        Console.WriteLine($"{"levels",6} {"won",6} {"pool parked",11} {"pool shown",10} {"pool ids",8} {"objects",8} {"managed MB",10} {"µs/frame",9}");
        var lost = 0;
        foreach (var s in SoakRun.Run(levels, options.Seed ?? 1, session.DataDir, session.Wall, session.Host))
        {
            Console.WriteLine($"{s.Levels,6} {s.Won,6} {s.PoolParked,11} {s.PoolShown,10} {s.PoolIds,8} {s.SceneObjects,8} {s.ManagedBytes / 1048576.0,10:F1} {s.FrameMicroseconds,9:F0}");
            lost = s.Levels - s.Won;
        }
        return lost == 0 ? 0 : 1;
    }
}
