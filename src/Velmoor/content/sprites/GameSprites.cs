using Engine;

namespace Velmoor.Content;

/// <summary>Paints the game's sprite set and registers each sprite in the resources under its name.</summary>
public static class GameSprites
{
    /// <summary>Paints the set, its groups side by side on the thread pool; the order stays the same.</summary>
    public static IReadOnlyList<Sprite> Create() =>
        new Func<IEnumerable<Sprite>>[] { PanelSprites.All, ItemIcons.All, ControlIcons.All, () => [LogoSprite.Create()] }
            .AsParallel().AsOrdered().SelectMany(group => group().ToArray()).ToArray();

    public static IReadOnlyList<Sprite> RegisterAll(ResourceStore resources) => Register(resources, Create());

    /// <summary>Registers a set painted beforehand (by <see cref="Create"/>, perhaps on another thread).</summary>
    public static IReadOnlyList<Sprite> Register(ResourceStore resources, IReadOnlyList<Sprite> sprites)
    {
        foreach (var sprite in sprites) resources.Register(sprite.Name, sprite);
        return sprites;
    }

    /// <summary>Paints and registers the set unless it is registered already (painting takes a noticeable moment).</summary>
    public static void EnsureRegistered(ResourceStore resources)
    {
        if (!resources.IsRegistered(LogoSprite.Name)) RegisterAll(resources);
    }
}
