using Engine;
using Engine.Raylib;

namespace Velmoor.Desktop.Demo;

/// <summary>
/// A showcase of the window's drawing: a board of about sixty primitive objects under a tilted orthographic
/// camera and a sun, a drawn path, sparks, an emoji bubble, a skin preview drawn into a texture, and a full HUD.
/// </summary>
internal sealed class DemoScene
{
    private DemoScene(IEnumerable<string> texts) => Texts = texts;

    public IEnumerable<string> Texts { get; }
    /// <summary>Drawn behind the board.</summary>
    public IDrawLayer Backdrop { get; } = new DemoBackdrop();

    public static DemoScene Build(World world, bool chinese)
    {
        var pieces = new DemoPieces(world);
        DemoBoard.Build(world, pieces);
        var preview = DemoStage.Build(world, pieces);
        DemoHud.Build(world, preview, chinese);
        return new DemoScene(DemoHud.Texts(chinese));
    }
}
