using Engine;

namespace Velmoor.Content;

/// <summary>A flying projectile: the weapon pointing along +Z with its origin at the flying height.</summary>
/// <param name="Fire">Flames shown on a burning projectile (`m_Fire`), hidden.</param>
/// <param name="Trail">The flight effect (`mObjEffet`), hidden.</param>
/// <param name="Spinner">The animator that spins or wobbles the weapon while it flies.</param>
public sealed record ProjectileModel(SceneObject Root, Transform MeshLayer, MeshRenderer? Mesh, VolumeMark Trigger, VolumeMark? Collider,
    SceneObject Fire, SceneObject Trail, Animator Spinner)
    : FieldModel(Root, MeshLayer, Mesh, Trigger, Collider);
