using System.Numerics;
using Engine;

namespace Zorbel.UI;

// Conversions between world, screen and canvas coordinates. W and H are the screen size in pixels of the
// current world; (rx, ry) is a scaler's reference resolution.
public static partial class Utils
{
    /// <summary>The point of <paramref name="ui"/> in the canvas rectangle's local coordinates; its own local (x, y) when that fails.</summary>
    public static Vector2 UIToCanvasPoint(Transform ui)
    {
        if (UICanvas.Instance is { canvas: { } canvas } uiCanvas && canvas.IsAlive() && canvas.RectTransform is { } rect)
        {
            var screen = ProjectToScreen(uiCanvas, canvas, ui.Position);
            if (rect.ScreenPointToLocalPoint(screen, out var local)) return local;
        }
        return new Vector2(ui.LocalPosition.X, ui.LocalPosition.Y);
    }

    /// <summary>A world position through the UI camera, in the scaler's reference units: (px · rx / W, py · ry / H).</summary>
    public static Vector2 WorldToScreenPoint(Vector3 uiWorldPosition)
    {
        var uiCanvas = UICanvas.Instance;
        if (uiCanvas?.canvas is not { } canvas || !canvas.IsAlive()) return new Vector2(uiWorldPosition.X, uiWorldPosition.Y);
        var pixel = ProjectToScreen(uiCanvas, canvas, uiWorldPosition);
        var reference = uiCanvas.canvasScaler?.ReferenceResolution ?? Vector2.One;
        var screen = canvas.World.Screen;
        return new Vector2(pixel.X * reference.X / screen.Width, pixel.Y * reference.Y / screen.Height);
    }

    public static Vector2 WorldToScreenPoint(RectTransform ui) => WorldToScreenPoint(ui.Position);

    /// <summary>The pointer's screen position (the mouse stands for touch 0), z = 0.</summary>
    public static Vector3 getTouchPosition
    {
        get
        {
            var position = CurrentWorld.Input.Position;
            return new Vector3(position, 0f);
        }
    }

    /// <summary>The pointer in canvas units: (S.x · tx / W, S.y · ty / H) with S = <see cref="GetUGUISize"/>.</summary>
    public static Vector2 TouchToUGUI(CanvasScaler canvasScaler)
    {
        var size = GetUGUISize(canvasScaler);
        var touch = getTouchPosition;
        var screen = CurrentWorld.Screen;
        return new Vector2(size.X * touch.X / screen.Width, size.Y * touch.Y / screen.Height);
    }

    /// <summary>The screen matched to the scaler's reference by its match value; only match-width-or-height is handled.</summary>
    public static Vector2 GetUGUISize(CanvasScaler canvasScaler)
    {
        var reference = canvasScaler.ReferenceResolution;
        if (canvasScaler.ScreenMatchMode != ScreenMatchMode.MatchWidthOrHeight)
        {
            EngineLog.Error("对齐格式没有FIX");
            return reference;
        }
        var screen = CurrentWorld.Screen;
        return canvasScaler.MatchWidthOrHeight switch
        {
            0f => new Vector2(reference.X, screen.Height / (screen.Width / reference.X)),
            1f => new Vector2(screen.Width / (screen.Height / reference.Y), reference.Y),
            _ => reference,
        };
    }

    /// <summary>The screen matched to the scaler's reference by its match mode; (0, 0) for a blended match value.</summary>
    public static Vector2 GetContainerSize(CanvasScaler uiScaler)
    {
        var reference = uiScaler.ReferenceResolution;
        var screen = CurrentWorld.Screen;
        var byWidth = screen.Width / reference.X;
        var byHeight = screen.Height / reference.Y;
        return uiScaler.ScreenMatchMode switch
        {
            ScreenMatchMode.Shrink => MathScreen(screen, byWidth > byHeight, reference),
            ScreenMatchMode.Expand => MathScreen(screen, byWidth < byHeight, reference),
            ScreenMatchMode.MatchWidthOrHeight when uiScaler.MatchWidthOrHeight == 0f => MathScreen(screen, true, reference),
            ScreenMatchMode.MatchWidthOrHeight when uiScaler.MatchWidthOrHeight == 1f => MathScreen(screen, false, reference),
            _ => Vector2.Zero,
        };
    }

    /// <summary>True when a UI graphic the canvas's ray-caster can hit lies under the pointer; false without a canvas.</summary>
    public static bool isPointerOverUIObject
    {
        get
        {
            if (UICanvas.Instance?.canvas is not { } canvas || !canvas.IsAlive()) return false;
            var raycaster = canvas.GetComponent<GraphicRaycaster>();
            if (raycaster == null) return false;
            var hits = new List<RaycastResult>();
            raycaster.Raycast(canvas.World.Input.Position, hits);
            return hits.Count > 0;
        }
    }

    /// <summary>Width kept at the design width and height following the screen's aspect, or the other way round.</summary>
    internal static Vector2 MathScreen(ScreenInfo screen, bool mathWidth, Vector2 designSize) =>
        mathWidth
            ? new Vector2(designSize.X, screen.Height / (screen.Width / designSize.X))
            : new Vector2(screen.Width / (screen.Height / designSize.Y), designSize.Y);

    internal static Vector2 MathScreen(bool mathWidth, Vector2 designSize) => MathScreen(CurrentWorld.Screen, mathWidth, designSize);

    private static Vector2 ProjectToScreen(UICanvas uiCanvas, Canvas canvas, Vector3 world)
    {
        if (uiCanvas.uiCamera is { } camera && camera.IsAlive())
        {
            var p = camera.WorldToScreenPoint(world);
            return new Vector2(p.X, p.Y);
        }
        return canvas.WorldToScreenPoint(world);
    }

    private static World CurrentWorld => World.Current ?? throw new InvalidOperationException("no current world");
}
