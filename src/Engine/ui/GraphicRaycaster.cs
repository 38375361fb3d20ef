using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Lets the pointer hit the graphics of the canvas it sits on (and of nested canvases without a ray-caster of
/// their own). A canvas without one is seen but never touched.
/// </summary>
public sealed class GraphicRaycaster : UIBehaviour
{
    /// <summary>Appends the raycast targets of this ray-caster's canvases under the window pixel, topmost first.</summary>
    public void Raycast(Vector2 screen, List<RaycastResult> results) => UISystem.Of(World).Raycast(screen, results, this);
}

/// <summary>One graphic under the pointer.</summary>
public readonly record struct RaycastResult(SceneObject? GameObject, Graphic? Graphic, GraphicRaycaster? Module, Vector2 ScreenPosition, int SortingOrder, int Order)
{
    public bool IsValid => GameObject != null;
}
