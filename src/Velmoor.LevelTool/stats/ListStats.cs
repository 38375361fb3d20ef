using Velmoor;

namespace Velmoor.LevelTool.Stats;

/// <summary>What one level list holds and how the bot fared on it: sums, from which the per-level averages follow.</summary>
internal sealed class ListStats(string name, int randomPool)
{
    public string Name { get; } = name;

    /// <summary>The ids the game draws from once the list is run through; nothing for a list without a pool.</summary>
    public int RandomPool { get; } = randomPool;

    public int Levels { get; private set; }
    public int Routes { get; private set; }
    public int Targets { get; private set; }
    public int Attempts { get; private set; }
    public int Won { get; private set; }
    public SortedDictionary<string, int> Templates { get; } = new(StringComparer.Ordinal);

    /// <summary>Counts a level: one route per car (the player draws one path for each), its targets, its items by template, and the bot's play.</summary>
    public void Add(DataLevel level, BotResult bot)
    {
        Levels++;
        Routes += level.items.Count(i => i.type == HitabledObjectType.car);
        Targets += level.items.Count(i => i.type == HitabledObjectType.carPark);
        foreach (var item in level.items)
        {
            var template = ItemTemplates.NameOf(item);
            Templates[template] = Templates.GetValueOrDefault(template) + 1;
        }
        Attempts += bot.Attempts;
        if (bot.Won) Won++;
    }

    public double PerLevel(int sum) => Levels == 0 ? 0 : (double)sum / Levels;
}
