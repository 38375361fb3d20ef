using Engine;
using Velmoor;

namespace Velmoor.LevelTool.Generation;

/// <summary>
/// Fresh item ids in the game's own form, from a clock of the generator's own: it starts at a moment fixed by the
/// seed and moves on a millisecond per id, so a seed gives the same ids every run and no two ids of a run agree.
/// </summary>
internal sealed class ItemStamp
{
    private static readonly DateTime Epoch = new(2025, 1, 1, 0, 0, 0, DateTimeKind.Local);

    private readonly IRandomSource _random;
    private DateTime _now;

    public ItemStamp(int seed, IRandomSource random)
    {
        _random = random;
        _now = Epoch.AddSeconds((uint)seed % (60u * 60 * 24 * 365));
    }

    public void Give(ItemProperty item)
    {
        item.SpawnID(_now, _random);
        _now = _now.AddMilliseconds(1);
    }
}
