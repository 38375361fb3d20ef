namespace Velmoor;

/// <summary>
/// One way a level differs from what the scene builder can build: the item when there is one, and the field and
/// what is wrong with it. A mendable fault is put right by the game (and still reported by the level tool); any
/// other fault keeps the level from being played.
/// </summary>
public sealed record LevelFault(string? ItemId, string Message, bool Mendable = false)
{
    public override string ToString() => ItemId == null ? Message : $"item '{ItemId}': {Message}";
}
