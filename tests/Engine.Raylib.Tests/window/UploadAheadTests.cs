/*
 * Checks that the resources gathered for a scene before it is shown match what it draws once
 * shown. The constructor shows a loading scene, starts loading the play scene with activation held
 * back, and builds it ahead, which runs BuildGame and fills _canvas. Tests reach the unshown scene
 * through BuiltScene, then gather its textures and meshes with Collect or paint them with
 * PaintHeld. One test goes on to let the scene in and compares the gathered sets with the real
 * draw list.
 */
using Engine.Raylib.Scene;
using Engine.Scenes;

namespace Engine.Raylib.Tests.Window;

/// <summary>
/// A scene built ahead is uploaded in the frames before it is shown: what is collected for it is what the frame
/// that first shows it draws, nothing hidden and no render texture.
/// </summary>
public sealed class UploadAheadTests
{
    /// <summary>
    /// Moves only when Step advances it, so frame times don't depend on the machine.
    /// </summary>
    private readonly SimulatedClock _clock = new();
    private readonly World _world;
    /// <summary>
    /// _logo is used by two sprites, to show that repeats collapse; _shop is used only by hidden
    /// objects, so it must not be collected.
    /// </summary>
    private readonly Texture _logo = new("logo", 4, 4), _photo = new("photo", 4, 4), _boardSkin = new("board skin", 4, 4), _shop = new("shop", 4, 4);
    private readonly Mesh _board = MeshFactory.Cube(), _hiddenCrate = MeshFactory.Cube(0.5f);
    private readonly AsyncOperation _load;

    public UploadAheadTests()
    {
        _world = new World(_clock);
        _world.Screen.Width = 540;
        _world.Screen.Height = 960;
        _world.Scenes.Register("Loading", _ => new SceneObject(_world, "bar"));
        _world.Scenes.Register("Game", _ => BuildGame());
        // Scenes are numbered in the order they were registered: 0 is "Loading", 1 is "Game".
        _world.Scenes.LoadScene(0);
        _load = _world.Scenes.LoadSceneAsync(1);
        // Set before any frame runs, so the play scene can't become active during the steps below.
        _load.AllowSceneActivation = false;
        Step(3);
        _load.BuildAhead();
    }

    /// <summary>
    /// Null until BuildAhead has run BuildGame. Tests use it to get at the built scene, which can't
    /// yet be looked up by name.
    /// </summary>
    private SceneObject? _canvas;

    private void BuildGame()
    {
        var canvas = _canvas = new SceneObject(_world, "canvas", null, rect: true);
        canvas.AddComponent<Canvas>();
        Picture(canvas, "logo").AddComponent<Image>().Sprite = new Sprite("logo", _logo);
        Picture(canvas, "logo again").AddComponent<Image>().Sprite = new Sprite("logo small", _logo);
        Picture(canvas, "photo").AddComponent<RawImage>().Texture = _photo;
        // A render texture is filled by drawing, not uploaded from pixels, so it must stay out of
        // the collected set.
        Picture(canvas, "camera view").AddComponent<RawImage>().Texture = new RenderTexture("camera view", 4, 4);
        var shop = Picture(canvas, "shop");
        Picture(shop, "shop back").AddComponent<Image>().Sprite = new Sprite("shop", _shop);
        // Only the parent is switched off. Its child "shop back" stays active itself, so
        // collecting has to heed the parents too.
        shop.SetActive(false);

        Solid("board", _board, _boardSkin);
        // Wears the shop texture, so "shop" would turn up in the result if either hidden object
        // were counted.
        Solid("hidden crate", _hiddenCrate, _shop).SetActive(false);
    }

    private SceneObject Picture(SceneObject parent, string name)
    {
        var obj = new SceneObject(_world, name, parent.Transform, rect: true);
        ((RectTransform)obj.Transform).SizeDelta = new System.Numerics.Vector2(100, 100);
        return obj;
    }

    private SceneObject Solid(string name, Mesh mesh, Texture skin)
    {
        var obj = new SceneObject(_world, name);
        obj.AddComponent<MeshFilter>().Mesh = mesh;
        obj.AddComponent<MeshRenderer>().SharedMaterial = new Material(name) { MainTexture = skin };
        return obj;
    }

    private void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // The clock moves first, so each frame sees a sixtieth of a second gone by.
            _clock.Advance(1f / 60f);
            _world.RunFrame();
        }
    }

    [Fact]
    public void A_scene_built_ahead_yields_the_textures_and_meshes_of_what_is_shown_once_each()
    {
        var (textures, meshes) = Collect(BuiltScene());

        // Sorted because a set has no order of its own.
        Assert.Equal(["board skin", "logo", "photo"], textures.Select(t => t.Name).Order());
        Assert.Equal([_board], meshes);
    }

    [Fact]
    public void The_frame_that_first_shows_the_scene_draws_nothing_that_was_not_collected_ahead()
    {
        var (textures, meshes) = Collect(BuiltScene());

        _load.AllowSceneActivation = true;
        // Gives the activation several frames to take effect; the next line confirms that it did.
        Step(10);
        Assert.Equal("Game", _world.Scenes.ActiveScene.Name);

        // Graphics of other kinds and pictures without a texture become null, which OfType drops.
        var drawn = UISystem.Of(_world).BuildDrawList().Select(d => d.Graphic switch
        {
            Image image => image.Sprite?.Texture,
            RawImage raw => raw.Texture,
            _ => null,
        }).OfType<Texture>().Where(t => t is not RenderTexture).ToList();
        // Assert.All passes on an empty list, so without this check a scene that drew nothing
        // would pass.
        Assert.NotEmpty(drawn);
        Assert.All(drawn, t => Assert.Contains(t, textures));
        var solids = _world.Scenes.ActiveScene.GetRootGameObjects().SelectMany(r => r.GetComponentsInChildren<MeshRenderer>()).ToList();
        Assert.NotEmpty(solids);
        Assert.All(solids, r => Assert.Contains(r.Mesh!, meshes));
        Assert.All(solids, r => Assert.Contains(r.GetDrawMaterial(0).MainTexture!, textures));
    }

    [Fact]
    public void Painting_ahead_paints_what_the_scene_and_the_kept_objects_hold_shown_or_hidden_and_nothing_else()
    {
        var scene = BuiltScene();
        // The pixels come from a callback, 2 x 2 at four bytes each, so IsPainted can tell which
        // textures were painted ahead.
        Texture Deferred(string name) => new(name, 2, 2, () => new byte[16]);
        var (shown, pooled, kept, unused) = (Deferred("shown"), Deferred("pooled"), Deferred("kept"), Deferred("unused"));
        Solid("shown badge", _board, shown).Transform.SetParent(_canvas!.Transform, false);
        var pool = new SceneObject(_world, "pool");
        _world.Scenes.DontDestroyOnLoad(pool);
        // The pool is both inactive and outside the play scene, yet the copy it holds must still
        // be painted.
        pool.SetActive(false);
        Solid("pooled copy", _board, pooled).Transform.SetParent(pool.Transform, false);
        var bar = new SceneObject(_world, "kept bar", null, rect: true);
        _world.Scenes.DontDestroyOnLoad(bar);
        bar.AddComponent<RawImage>().Texture = kept;
        var hiddenShop = _canvas.Transform.Find("shop")!.SceneObject;
        hiddenShop.AddComponent<RawImage>().Texture = Deferred("shop photo");

        var painted = DrawnResources.PaintHeld(scene);

        // The four are shown, pooled, kept and the shop photo. No object holds unused, so it stays
        // unpainted.
        Assert.Equal(4, painted);
        Assert.True(shown.IsPainted && pooled.IsPainted && kept.IsPainted);
        Assert.True(hiddenShop.GetComponent<RawImage>()!.Texture!.IsPainted);
        Assert.False(unused.IsPainted);
    }

    /// <summary>The play scene built ahead: its objects exist, it is not let in yet.</summary>
    private Engine.Scenes.Scene BuiltScene()
    {
        // The name lookup finds nothing until the scene is let in, which proves it is still
        // waiting; the canvas leads to it instead.
        Assert.Null(_world.Scenes.GetSceneByName("Game"));
        return _canvas!.Scene!;
    }

    private static (HashSet<Texture>, HashSet<Mesh>) Collect(Engine.Scenes.Scene scene)
    {
        var (textures, meshes) = (new HashSet<Texture>(), new HashSet<Mesh>());
        DrawnResources.Collect(scene, textures, meshes);
        return (textures, meshes);
    }
}
