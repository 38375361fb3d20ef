using System.Numerics;
using Engine;
using Velmoor.Content;

namespace Velmoor;

/// <summary>
/// Tilts the play camera over the board of the level in play and frames it in the window area the HUD leaves
/// free (<see cref="FieldLayout.BoardArea(ScreenInfo)"/>): in portrait under the top bar and above the thumb room
/// as wide as that band allows, in landscape between the HUD's side columns as high as the window allows. The
/// size is worked out for the real screen, handed to <see cref="CameraExtension.FixScreenSize"/> as the size for
/// the reference screen that fits it, so the size rule stays the one place a screen shape changes the zoom.
/// Refits when the board or the screen changes.
/// </summary>
public sealed class FieldView : Behaviour
{
    /// <summary>Looking down this far from the horizontal (50° off vertical): tiles show their top and their front, figures stand up, the grid still reads.</summary>
    public const float Tilt = 40f;
    /// <summary>The share of the screen's width the widest board may take.</summary>
    public const float WidthFill = 0.94f;
    /// <summary>How high the far row's monsters stand, how far the slab reaches under the board, and the rim each side.</summary>
    public const float StandHeight = 1.4f;
    public const float SlabDepth = BoardModels.TileThickness + BoardModels.EarthDepth;
    public const float Rim = 0.3f;
    public const float Distance = 40f;

    public static readonly Quaternion Rotation = Rotations.ToQuaternion(new Vector3(Tilt, 0f, 0f));

    private PlatTemplate? m_Framed;
    private (int Width, int Height) m_FramedScreen;

    /// <summary>The world point the board is centred on (the field's origin).</summary>
    public Vector3 target = Vector3.Zero;

    protected override void LateUpdate()
    {
        var camera = GetComponent<Camera>();
        var plat = CurrentBoard();
        var screen = (World.Screen.Width, World.Screen.Height);
        if (camera == null || plat == null || (ReferenceEquals(plat, m_Framed) && screen == m_FramedScreen)) return;
        Frame(camera, plat);
        IsLand.Instance?.FollowView(camera, target, PlayScene.CameraSize);
        m_Framed = plat;
        m_FramedScreen = screen;
    }

    /// <summary>The board of the level in play, or nothing between levels.</summary>
    public static PlatTemplate? CurrentBoard()
    {
        var index = Logic.Instance.currentLevel?.platIndex ?? -1;
        var plats = Logic.dataPlats;
        return index >= 0 && index < plats.Length ? plats[index].plat : null;
    }

    /// <summary>Turns and places the camera and sets its size so the board fills the free area.</summary>
    public void Frame(Camera camera, PlatTemplate plat)
    {
        var screen = World.Screen;
        if (screen.Width <= 0 || screen.Height <= 0) return;
        var (low, high, halfWidth) = Extent(plat);
        var area = FieldLayout.BoardArea(screen);
        var perPixel = MathF.Max(2f * halfWidth / (area.Width * WidthFill), (high - low) / area.Height);
        var reference = CameraManager.ReferenceSize;
        camera.OrthographicSize = screen.Height * perPixel / 2f / (reference.X / reference.Y * (screen.Height / (float)screen.Width));
        camera.FixScreenSize(reference);
        perPixel = 2f * camera.OrthographicSize / screen.Height;
        // the area's centre sits off the screen's middle: the camera moves the other way
        var right = Vector3.Transform(Vector3.UnitX, Rotation);
        var up = Vector3.Transform(Vector3.UnitY, Rotation);
        var forward = Vector3.Transform(Vector3.UnitZ, Rotation);
        var across = (screen.Width / 2f - (area.X + area.Width / 2f)) * perPixel;
        var below = (screen.Height / 2f - (area.Y + area.Height / 2f)) * perPixel;
        Transform.Rotation = Rotation;
        Transform.Position = target + up * ((low + high) / 2f + below) + right * across - forward * Distance;
    }

    /// <summary>The board's lowest and highest reach along the camera's up axis and its half width, seen at the tilt.</summary>
    public static (float Low, float High, float HalfWidth) Extent(PlatTemplate plat)
    {
        var halfWidth = plat.Columns * plat.cellSize / 2f + Rim;
        var halfDepth = plat.Rows * plat.cellSize / 2f + Rim;
        var up = Vector3.Transform(Vector3.UnitY, Rotation);
        float low = float.MaxValue, high = float.MinValue;
        foreach (var z in new[] { -halfDepth, halfDepth })
        foreach (var y in new[] { -SlabDepth, StandHeight })
        {
            var along = Vector3.Dot(new Vector3(0f, y, z), up);
            low = MathF.Min(low, along);
            high = MathF.Max(high, along);
        }
        return (low, high, halfWidth);
    }
}
