using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib.Rendering;

/// <summary>
/// The yardstick for the window's frame cost: a bare raylib frame that clears and draws the meshes a camera sees
/// now, each through raylib's default material in its renderer's colour and texture, and the UI as plain textured
/// rectangles and glyphs; all taken once, here. No world frame, no scene walk, no shader of ours; lines, particles,
/// sprites and shadows are left out (<see cref="LeftOutCount"/>), so the yardstick errs on the cheap side.
/// </summary>
public sealed class BaselineFrame
{
    private readonly record struct MeshDraw(Raylib_cs.Mesh Mesh, Matrix4x4 Model, RColor Tint, Texture2D Texture);
    private readonly record struct Flat(Texture2D Texture, Rectangle Source, Rectangle Target, RColor Tint, string? Text, float Size);

    private readonly WindowHost _host;
    private readonly RColor _background;
    private readonly Camera3D _view;
    private readonly MeshDraw[] _meshes;
    private readonly Flat[] _ui;
    private Raylib_cs.Material _material = RL.LoadMaterialDefault();

    /// <summary>Captures what <paramref name="camera"/> sees of <paramref name="world"/> and the UI draw list <paramref name="ui"/>.</summary>
    public BaselineFrame(WindowHost host, World world, Camera camera, IReadOnlyList<UIDrawItem> ui)
    {
        _host = host;
        _background = Space.ToRaylib(camera.BackgroundColor);
        _view = Space.ToRaylib(camera);
        _meshes = CaptureMeshes(host.Scene, world, camera, out var leftOut);
        LeftOutCount = leftOut;
        _ui = Capture(host, ui);
    }

    public int MeshCount => _meshes.Length;
    public int UiCount => _ui.Length;
    /// <summary>Visible renderers that are not meshes (lines, particles, sprites): the bare frame does not draw them.</summary>
    public int LeftOutCount { get; }

    public unsafe void Draw()
    {
        RL.BeginDrawing();
        RL.ClearBackground(_background);
        RL.BeginMode3D(_view);
        var map = &_material.Maps[(int)MaterialMapIndex.Albedo];
        foreach (var d in _meshes)
        {
            map->Color = d.Tint;
            map->Texture = d.Texture;
            RL.DrawMesh(d.Mesh, _material, d.Model);
        }
        RL.EndMode3D();
        var fonts = _host.Fonts!;
        foreach (var f in _ui)
        {
            if (f.Text == null)
            {
                RL.DrawTexturePro(f.Texture, f.Source, f.Target, Vector2.Zero, 0f, f.Tint);
                continue;
            }
            var at = new Vector2(f.Target.X, f.Target.Y);
            foreach (var rune in f.Text.EnumerateRunes())
            {
                if (fonts.For(rune.Value, FontStyle.Bold) is not { } font) continue;
                RL.DrawTextCodepoint(font.Font, rune.Value, at, f.Size, f.Tint);
                at.X += font.Advance(rune.Value) * f.Size / font.BaseSize;
            }
        }
        RL.EndDrawing();
    }

    private static MeshDraw[] CaptureMeshes(SceneRenderer scene, World world, Camera camera, out int leftOut)
    {
        var visible = new List<Renderer>();
        world.Rendering.CollectVisible(camera, visible);
        var draws = new List<MeshDraw>();
        leftOut = 0;
        foreach (var renderer in visible)
        {
            switch (renderer)
            {
                case MeshRenderer { Mesh: { } mesh }:
                    Add(mesh, renderer.LocalToWorldMatrix);
                    break;
                case SkinnedMeshRenderer skinned:
                    foreach (var piece in skinned.Pieces) Add(piece.Mesh, piece.LocalToWorldMatrix);
                    break;
                default:
                    leftOut++;
                    break;
            }

            void Add(Mesh mesh, Matrix4x4 model)
            {
                if (!scene.TryGetUploaded(mesh, out var gpu)) return;
                var material = renderer.GetDrawMaterial(0);
                if (!scene.Textures.TryResolve(material.MainTexture, out var texture, out _)) texture = scene.Textures.White;
                draws.Add(new MeshDraw(gpu, Space.ToRaylib(model), Space.ToRaylib(renderer.GetDrawColor()), texture));
            }
        }
        return draws.ToArray();
    }

    private static Flat[] Capture(WindowHost host, IReadOnlyList<UIDrawItem> ui)
    {
        var flats = new List<Flat>();
        var height = RL.GetScreenHeight();
        for (var i = 0; i < ui.Count; i++)
        {
            var item = ui[i];
            var b = item.Quad.Bounds;
            var target = new Rectangle(b.X, height - b.YMax, b.Width, b.Height);
            var tint = Space.ToRaylib(item.Color);
            switch (item.Graphic)
            {
                case Text text:
                    var scale = item.Graphic.RectTransform is { Rect.Height: > 0 } r ? b.Height / r.Rect.Height : 1f;
                    flats.Add(new Flat(default, default, target, tint, text.Value, text.FontSize * scale));
                    break;
                case Image { Sprite: { } sprite }:
                    var s = sprite.Region;
                    flats.Add(new Flat(host.Textures.Get(sprite.Texture), new Rectangle(s.X, s.Y, s.Width, s.Height), target, tint, null, 0));
                    break;
                default:
                    var white = new Texture2D { Id = RlGl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                    flats.Add(new Flat(white, new Rectangle(0, 0, 1, 1), target, tint, null, 0));
                    break;
            }
        }
        return flats.ToArray();
    }
}
