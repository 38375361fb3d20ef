using System.Numerics;

namespace Engine.UI;

public sealed partial class UISystem
{
    /// <summary>
    /// Appends the graphics under a window pixel that the pointer can hit, topmost first: raycast targets of
    /// canvases with an enabled ray-caster (only <paramref name="only"/>'s when given), not under a group that
    /// blocks no ray casts, and inside every mask above them.
    /// </summary>
    public void Raycast(Vector2 screen, List<RaycastResult> results, GraphicRaycaster? only = null)
    {
        var items = BuildDrawList();
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (item.Raycaster is not { IsActiveAndEnabled: true } module || (only != null && module != only)) continue;
            if (!item.Graphic.RaycastTarget || !item.BlocksRaycasts) continue;
            if (item.IsClipped && !item.ClipRect.Contains(screen)) continue;
            if (!item.Quad.Contains(screen)) continue;
            results.Add(new RaycastResult(item.Graphic.SceneObject, item.Graphic, module, screen, item.SortingOrder, item.Order));
        }
    }
}
