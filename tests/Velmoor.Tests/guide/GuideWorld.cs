using System.Numerics;
using Engine;
using Velmoor.Content;
using Velmoor.Tests.Field;
using Velmoor.UI;
using Zorbel.UI;

namespace Velmoor.Tests.Guide;

/// <summary>
/// The headless play scene with the UI canvas, the shipped English texts and the guide built over it and handed
/// to the flow; levels are built by the test from the stored counters it sets.
/// </summary>
internal sealed class GuideWorld : IDisposable
{
    private readonly FieldState _field;

    public GuideWorld(GameType mode = GameType.Normal)
    {
        _field = new FieldState(mode);
        World.MakeCurrent();
        UIResources.Register(World);
        GameSprites.RegisterAll(World.Resources);
        var layer = UICanvas.CreateUI().uiLayer!;
        Language = BuildLanguage(World);
        Guide = GuideBuilder.Build(layer, World.Resources);
        Host.Flow.guide = Guide;
        Host.Step(1);
    }

    public HeadlessHost Host => _field.Host;
    public World World => Host.World;
    public NewbieGuideMgr Guide { get; }
    public LanguageMgr Language { get; }

    public bool HandShown => Guide.mObjFinger!.ActiveInHierarchy && Guide.mtfHand!.SceneObject.ActiveInHierarchy;

    /// <summary>The hint is on screen and blinking.</summary>
    public bool HintShown => Guide.mTxtTS!.SceneObject.ActiveInHierarchy && Guide.isShowing;

    /// <summary>Builds the level of <paramref name="mode"/> at stored counter <paramref name="level"/>, as a level start does.</summary>
    public void StartLevel(int level, GameType mode = GameType.Normal)
    {
        MG.level = level;
        Logic.Instance.gameType = mode;
        Host.StartLevel();
    }

    public Transform Figure => Child(NewbieGuideMgr.ShooterPrefix);
    public Transform Target => Child(GameDataUtil.strSkinMonsterName);

    private Transform Child(string prefix) =>
        Host.Parts.GameScene.m_ItemLayer!.Children.First(c => c.SceneObject.Name.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>Where the hand's fingertip is drawn, and where a field point is drawn, in window pixels.</summary>
    public Vector2 HandOnScreen => Flat(Guide.camera_2d!.WorldToScreenPoint(Guide.mtfHand!.Position));
    public Vector2 OnScreen(Vector3 field) => Flat(Host.Parts.Camera.WorldToScreenPoint(field));

    public void Touch(bool held)
    {
        World.Input.SetPointer(new Vector2(4f, 4f), held);
        Host.Step(1);
    }

    public void Dispose()
    {
        _field.Dispose();
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    internal static LanguageMgr BuildLanguage(World world)
    {
        var obj = new SceneObject(world, "Language");
        obj.SetActive(false);
        var mgr = obj.AddComponent<LanguageMgr>();
        LanguageContent.Apply(mgr, world.Resources);
        obj.SetActive(true);
        mgr.InitData();
        return mgr;
    }
}
