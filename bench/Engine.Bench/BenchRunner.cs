using System.Diagnostics;

namespace Engine.Bench;

/// <summary>Warms up, then times batches of iterations and reports the median cost and the bytes allocated per iteration.</summary>
internal static class BenchRunner
{
    public readonly record struct Row(string Name, string Unit, double MedianMicroseconds, double BytesPerIteration);

    public static Row Run(IBenchmark bench, int warmup = 300, int batches = 15, int perBatch = 100)
    {
        bench.Setup();
        // Long enough for tiered compilation to finish: early batches otherwise time unoptimised code.
        var warm = Stopwatch.StartNew();
        for (var i = 0; i < warmup || warm.Elapsed.TotalSeconds < 2; i++) bench.Iterate();
        var samples = new double[batches];
        long allocated = 0;
        var watch = new Stopwatch(); // one instance: a new one per batch would count as allocation
        for (var b = 0; b < batches; b++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            watch.Restart();
            for (var i = 0; i < perBatch; i++) bench.Iterate();
            watch.Stop();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            samples[b] = watch.Elapsed.TotalMilliseconds * 1000.0 / perBatch;
        }
        Array.Sort(samples);
        return new Row(bench.Name, bench.Unit, samples[batches / 2], allocated / (double)(batches * perBatch));
    }

    public static void Print(IEnumerable<Row> rows)
    {
        Console.WriteLine($"{"benchmark",-44} {"unit",-14} {"median µs",10} {"bytes/iter",11}");
        foreach (var r in rows)
            Console.WriteLine($"{r.Name,-44} {r.Unit,-14} {r.MedianMicroseconds,10:F1} {r.BytesPerIteration,11:F1}");
    }
}
