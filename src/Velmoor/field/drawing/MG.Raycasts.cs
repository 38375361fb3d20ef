/*
 * Finds what lies under the pointer, whose position is read afresh from the current world's input
 * on each call. HitObject and ScreenRay cast the same kind of ray, limited to a layer mask, and
 * return the transform or the point it met. isPointerOverUIObject asks the interface system
 * instead.
 */
using System.Numerics;
using Engine;
using Velmoor;

/// <summary>Ray casts through the pointer from the play camera, as the drawing rules use them.</summary>
public partial class MG
{
    /// <summary>Interface elements tagged so never block drawing.</summary>
    public const string PromptTag = "Propmpt";

    private static List<RaycastResult> _uiHits => GameContext.Current.UiHits;

    private static Vector2 pointer => World.Current?.Input.Position ?? Vector2.Zero;

    public static bool isPointerOverUIObject(GraphicRaycaster? uiRaycaster = null)
    {
        var ui = World.Current?.GetSystem<UISystem>();
        if (ui == null) return false;
        // The list is shared through the game context, so hits left from an earlier call would
        // count again.
        _uiHits.Clear();
        ui.Raycast(pointer, _uiHits, uiRaycaster);
        foreach (var hit in _uiHits)
            if (hit.GameObject != null && hit.GameObject.Tag != PromptTag) return true;
        return false;
    }

    public static Transform? HitObject(Camera? camera, int layerMask)
    {
        if (camera == null) return null;
        return Physics.RaycastFromScreen(camera, pointer, out var hit, layerMask) ? hit.Transform : null;
    }

    /// <summary>
    /// Holds one transform at most, and is empty rather than null on a miss.
    /// </summary>
    public static List<Transform> HitObjects(Camera? camera, int layerMask)
    {
        var list = new List<Transform>(1);
        if (HitObject(camera, layerMask) is { } hit) list.Add(hit);
        return list;
    }

    /// <summary>
    /// Null means a miss or no camera, which keeps it apart from a hit at the origin.
    /// </summary>
    public static Vector3? ScreenRay(Camera? camera, int layerMask)
    {
        if (camera == null) return null;
        return Physics.RaycastFromScreen(camera, pointer, out var hit, layerMask) ? hit.Point : null;
    }

    public static Vector3 touchToWorldPoint(Camera camera, float targetZ)
    {
        var p = pointer;
        return camera.ScreenToWorldPoint(new Vector3(p.X, p.Y, targetZ));
    }
}
