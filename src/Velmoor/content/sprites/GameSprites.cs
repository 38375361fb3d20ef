using Engine;

namespace Velmoor.Content;

/// <summary>Paints the game's sprite set and registers each sprite in the resources under its name.</summary>
public static class GameSprites
{
    /// <summary>The set, each sprite painted when its pixels are first read.</summary>
    public static IReadOnlyList<Sprite> Deferred() => [.. PanelSprites.All(), .. ItemIcons.All(), .. ControlIcons.All(), LogoSprite.Create()];

    /// <summary>The set painted now, its pictures side by side on the thread pool (for a window about to show them).</summary>
    public static IReadOnlyList<Sprite> Create()
    {
        var sprites = Deferred();
        Parallel.ForEach(sprites, sprite => sprite.Texture.Paint());
        return sprites;
    }

    /// <summary>Registers the set unpainted: what is never drawn is never painted.</summary>
    public static IReadOnlyList<Sprite> RegisterAll(ResourceStore resources) => Register(resources, Deferred());

    /// <summary>Registers a set painted beforehand (by <see cref="Create"/>, perhaps on another thread).</summary>
    public static IReadOnlyList<Sprite> Register(ResourceStore resources, IReadOnlyList<Sprite> sprites)
    {
        foreach (var sprite in sprites) resources.Register(sprite.Name, sprite);
        return sprites;
    }

    /// <summary>Registers the set unless it is registered already.</summary>
    public static void EnsureRegistered(ResourceStore resources)
    {
        if (!resources.IsRegistered(LogoSprite.Name)) RegisterAll(resources);
    }
}
