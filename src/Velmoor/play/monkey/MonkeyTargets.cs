using System.Numerics;
using Engine;

namespace Velmoor;

/// <summary>
/// What a random tap may aim at on the screen as it is now: the rectangles of every live thing that takes a
/// click (HUD buttons, panel buttons, the advert's close button, the panel cover), and the screen points of
/// the figures and pushers on the board, where a drawing starts.
/// </summary>
public sealed class MonkeyTargets
{
    private readonly HeadlessHost m_Host;
    private readonly List<IPointerClickHandler> m_Handlers = new();

    public MonkeyTargets(HeadlessHost host) => m_Host = host;

    public Vector2 ScreenSize => new(m_Host.World.Screen.Width, m_Host.World.Screen.Height);

    /// <summary>Screen rectangles of the clickable things that are active and enabled now, in scene order.</summary>
    public List<Rect> Buttons()
    {
        var rects = new List<Rect>();
        m_Handlers.Clear();
        foreach (var root in SceneRoots.Of(m_Host.World)) root.GetComponentsInChildren(m_Handlers);
        foreach (var handler in m_Handlers)
        {
            if (handler is not Behaviour { IsActiveAndEnabled: true } live || live.SceneObject.RectTransform is not { } rect) continue;
            var bounds = rect.GetScreenQuad().Bounds.Intersect(new Rect(Vector2.Zero, ScreenSize));
            if (bounds.Width >= 1f && bounds.Height >= 1f) rects.Add(bounds);
        }
        m_Handlers.Clear();
        return rects;
    }

    /// <summary>Screen points of the movable objects of the level built now.</summary>
    public List<Vector2> Figures()
    {
        var points = new List<Vector2>();
        var camera = m_Host.Parts.Camera;
        foreach (var vehicle in Logic.Instance.allVehicles)
        {
            if (!vehicle.IsAlive()) continue;
            var screen = camera.WorldToScreenPoint(vehicle.Transform.Position);
            var point = new Vector2(screen.X, screen.Y);
            if (new Rect(Vector2.Zero, ScreenSize).Contains(point)) points.Add(point);
        }
        return points;
    }
}
