namespace Zorbel.PoolManager;

public static partial class PoolController
{
    /// <summary>Instances parked and handed out over every id, and the ids registered: what a long run watches for growth.</summary>
    public static (int Parked, int Shown, int Ids) Census() =>
        (m_Prepares.Values.Sum(l => l.Count), m_Shows.Values.Sum(l => l.Count), m_Details.Count);
}
