using System.Numerics;

namespace Velmoor;

/// <summary>
/// Where an object was on the board in each frame of a rehearsal, from the release on; a frame where it was gone
/// (dropped, fallen) holds nothing. After the last frame it no longer counts: it stands where the snapshot has it.
/// </summary>
public sealed class RecordedTrack : RoutePlanner.IMover
{
    private readonly List<Vector2?> m_Frames = new();

    public void Add(Vector2? at) => m_Frames.Add(at);

    public Vector2 At(float seconds) => Frame(seconds) ?? Vector2.Zero;

    public bool InFlight(float seconds) => Frame(seconds) != null;

    private Vector2? Frame(float seconds)
    {
        var i = (int)(seconds / HeadlessHost.FrameTime);
        return i >= 0 && i < m_Frames.Count ? m_Frames[i] : null;
    }
}
