using Engine;

namespace Velmoor;

/// <summary>
/// Builds the loading scene. Its roots are created, and so woken, in this order: the start-up settings, the
/// language object (its <see cref="LanguageMgr"/> parses the tables and asks the host for the language), the
/// canvas, and last the <see cref="LoadingManager"/>, whose creation builds the tables from what the language
/// manager parsed. The scene manager activates roots in creation order, so that order is the arrangement.
/// </summary>
public static partial class LoadingSceneBuilder
{
    public const string StartupName = "Startup";
    public const string LanguageName = "Language";
    public const string CanvasName = "Canvas";
    public const string ManagerName = "LoadingManager";

    /// <param name="scene">The scene being built: the active scene while the scene manager runs its builder.</param>
    /// <param name="resources">Holds the game's sprites (<c>GameSprites.RegisterAll</c>) and the language tables.</param>
    /// <param name="painter">Paints the localised logo and title; without one the game's own logo and a title text show.</param>
    /// <param name="reachability">The network state reported at start-up; the device's by default.</param>
    public static LoadingManager Build(Scene scene, ResourceStore resources, Func<LocalisedArt, Sprite?>? painter = null,
        Func<NetworkReachability>? reachability = null)
    {
        var world = World.Current ?? throw new InvalidOperationException("no current world to build the loading scene in");
        if (world.Scenes.ActiveScene != scene || scene.IsLoaded)
            throw new InvalidOperationException("the loading scene is built by the scene manager, while it loads");

        new SceneObject(world, StartupName).AddComponent<StartupSettings>();
        var language = new SceneObject(world, LanguageName);
        // The tables must be in place before the manager's creation hook, which runs when the scene activates.
        LanguageContent.Apply(language.AddComponent<LanguageMgr>(), resources, painter);
        var screen = BuildCanvas(world, resources);

        var manager = new SceneObject(world, ManagerName).AddComponent<LoadingManager>();
        manager.mObjLanguage = language;
        manager.mImgBar = screen.Bar;
        manager.mImgLogo = screen.Logo;
        manager.mImgTitle = screen.Title;
        if (reachability != null) manager.internetReachability = reachability;
        return manager;
    }
}
