using Engine;
using Velmoor.Content;

namespace Velmoor;

/// <summary>
/// The play scene's painted art that nothing on screen reads before the scene is built: the skin textures,
/// the particle, symbol and emoji pictures and the panels' own art. Each is painted once, when its pixels are first
/// read; painting it here, on the thread pool while the loading bar fills, only moves that time off the
/// window's uploads. A run with no window never paints it.
/// </summary>
public static class PlaySceneArt
{
    /// <summary>Starts painting; call on the main thread (the skins read the level logic's palette there).</summary>
    public static Task PaintAhead() => Task.WhenAll(
        FieldTemplates.PaintSkinsAhead(),
        Task.Run(() => Paint([RewardArt.Rays, RewardArt.Burst, .. MonsterPrizeIcons.All, .. ShopSprites.Icons, ShopSprites.Get(ShopSprites.Cell),
            .. Enumerable.Range(0, SymbolShapes.Count).Select(SymbolSprites.For).OfType<Sprite>(), SymbolIcons.On, SymbolIcons.Off,
            // the bubbles' copies are made when the scene starts, after its pictures went to the GPU
            .. EmojiBubbles.Names.Select(EmojiBubbles.SpriteOf)])),
        Task.Run(() => Parallel.ForEach([ParticleTextures.SoftDot, ParticleTextures.Star, ParticleTextures.Puff, ParticleTextures.Flame], t => t.Paint())));

    private static void Paint(Sprite[] sprites) => Parallel.ForEach(sprites, sprite => sprite.Texture.Paint());
}
