using Velmoor.Content;

namespace Velmoor;

/// <summary>
/// The play scene's painted art that nothing on screen reads before the scene is built: the skin textures,
/// the particle and symbol pictures and the panels' own art. Each is painted once on first use; painting it
/// here, on the thread pool while the loading bar fills, only moves that time off the scene's first frame.
/// </summary>
public static class PlaySceneArt
{
    /// <summary>Starts painting; call on the main thread (the skins read the level logic's palette there).</summary>
    public static Task PaintAhead() => Task.WhenAll(
        FieldTemplates.PaintSkinsAhead(),
        Task.Run(() => _ = RewardArt.Rays),
        Task.Run(() => _ = RewardArt.Burst),
        Task.Run(() => _ = MonsterPrizeIcons.All),
        Task.Run(() => _ = ShopSprites.Icons),
        Task.Run(() => _ = ShopSprites.Get(ShopSprites.Cell)),
        Task.Run(() => (SymbolSprites.For(0), SymbolIcons.On, SymbolIcons.Off)),
        Task.Run(() => (ParticleTextures.SoftDot, ParticleTextures.Star, ParticleTextures.Puff, ParticleTextures.Flame)));
}
