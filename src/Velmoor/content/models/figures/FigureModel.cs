using Engine;

namespace Velmoor.Content;

/// <summary>
/// A built figure and the parts a shooter component is wired to. The skin texture is carried by
/// <see cref="Body"/> and, through the same atlas, by <see cref="Weapon"/>: give both the texture of
/// <see cref="Textures"/> at the index of the colour in <see cref="Colors"/>.
/// </summary>
/// <param name="Layer">The model node (`layer`), hidden for a pusher's figure; the animator sits on it.</param>
/// <param name="Emoji">Emoji anchor above the head; its first child is <paramref name="Arrow"/>.</param>
/// <param name="Effect">The shot flash, hidden; shown for <paramref name="EffectHideTime"/> seconds per shot.</param>
/// <param name="FireEffect">The second shot effect, hidden; shown for <paramref name="FireHideTime"/> seconds.</param>
/// <param name="Collider">The solid volume, used only while the figure is knocked back.</param>
/// <param name="Touch">The volume a touch lands on to start drawing this figure's path.</param>
public sealed record FigureModel(
    SceneObject Root,
    SceneObject Layer,
    SkinnedMeshRenderer Body,
    SkinnedMeshRenderer Weapon,
    Animator Animator,
    Transform Emoji,
    SceneObject Arrow,
    SceneObject Effect,
    float EffectHideTime,
    SceneObject FireEffect,
    float FireHideTime,
    IReadOnlyList<Texture> Textures,
    IReadOnlyList<Color> Colors,
    VolumeMark Collider,
    VolumeMark Touch)
{
    /// <summary>Paints the skin's texture for a colour outside <see cref="Colors"/>.</summary>
    public Func<Color, Texture>? Paint { get; init; }
}
