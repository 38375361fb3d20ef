namespace Velmoor.Desktop.Bench;

/// <summary>Managed bytes allocated per frame, gathered by kind of frame: how many frames, their mean and their most.</summary>
internal sealed class FrameBytes
{
    public sealed record Kind(int Frames, double Mean, long Most);

    private readonly Dictionary<string, (int Frames, long Total, long Most)> _kinds = new();

    public void Add(string kind, long bytes)
    {
        var (frames, total, most) = _kinds.GetValueOrDefault(kind);
        _kinds[kind] = (frames + 1, total + bytes, Math.Max(most, bytes));
    }

    public Dictionary<string, Kind> Summary() =>
        _kinds.ToDictionary(k => k.Key, k => new Kind(k.Value.Frames, k.Value.Total / (double)k.Value.Frames, k.Value.Most));
}
