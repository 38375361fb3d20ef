namespace Velmoor.Desktop.Bench;

/// <summary>The bench's one table: a row per figure with its value, its aim and whether the aim was met.</summary>
internal sealed class BenchTable
{
    private readonly record struct Row(string Name, string Value, string Aim, string Met);

    private readonly List<Row> _rows = new();

    public void Info(string name, string value) => _rows.Add(new Row(name, value, "-", "-"));

    public void Aim(string name, string value, string aim, bool met) => _rows.Add(new Row(name, value, aim, met ? "yes" : "no"));

    /// <summary>A figure taken where its aim cannot be judged (the bot lost a play it measured): shown, not graded.</summary>
    public void Ungraded(string name, string value, string aim, string why) => _rows.Add(new Row(name, value, aim, "not graded: " + why));

    /// <summary>A figure that could not be taken: its aim counts as not met.</summary>
    public void Missing(string name, string aim, string why) => _rows.Add(new Row(name, "n/a: " + why, aim, "no"));

    public void Print(TextWriter output)
    {
        var nameWidth = Math.Max(4, _rows.Max(r => r.Name.Length));
        var valueWidth = Math.Max(5, _rows.Max(r => r.Value.Length));
        var aimWidth = Math.Max(3, _rows.Max(r => r.Aim.Length));
        output.WriteLine($"{"row".PadRight(nameWidth)}  {"value".PadLeft(valueWidth)}  {"aim".PadRight(aimWidth)}  met");
        foreach (var r in _rows)
            output.WriteLine($"{r.Name.PadRight(nameWidth)}  {r.Value.PadLeft(valueWidth)}  {r.Aim.PadRight(aimWidth)}  {r.Met}");
    }

    /// <summary>The middle value (the mean of the two middle ones for an even count).</summary>
    public static double Median(IReadOnlyCollection<double> samples)
    {
        if (samples.Count == 0) return double.NaN;
        var sorted = samples.Order().ToArray();
        var mid = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }
}
