using Engine;

namespace Velmoor.Content;

/// <summary>A built target: the monster on its coloured circle.</summary>
/// <param name="Mesh">The circle on the ground (`m_Mesh`), white; coloured per renderer with a property block.</param>
/// <param name="MeshLayer">The node of the whole visible monster (`m_Layer`, also `m_MeshLayer`); the circle stays outside it.</param>
/// <param name="Body">The monster's body (`m_Target`), carrying the skin texture.</param>
/// <param name="HitTrigger">The small volume tagged "HitTrigger" on the layer "HitTrigger" (`m_HitTrigger`).</param>
/// <param name="TouchTrigger">The volume on the layer "TouchTrigger" a drawn path may end on (`m_TouchTrigger`).</param>
/// <param name="Emoji">Where emoji bubbles appear (`mTfEmoji`), outside the model node so a bubble outlives the monster.</param>
public sealed record MonsterModel(SceneObject Root, Transform MeshLayer, MeshRenderer? Mesh, VolumeMark Trigger, VolumeMark? Collider,
    SkinnedMeshRenderer Body, Animator Animator, bool HasTNT, VolumeMark HitTrigger, VolumeMark TouchTrigger, Transform Emoji,
    IReadOnlyList<Texture> Textures, IReadOnlyList<Color> Colors)
    : FieldModel(Root, MeshLayer, Mesh, Trigger, Collider)
{
    /// <summary>Paints the skin's texture for a colour outside <see cref="Colors"/>.</summary>
    public Func<Color, Texture>? Paint { get; init; }
}
