using Engine;
using Zorbel.Scenes;

namespace Velmoor;

/// <summary>
/// Starts the game in a world: hands the framework the game's start-up hooks, puts the loading scene at build
/// index 0 and the play scene at 1, and opens the loading scene, which loads the play scene itself. Install
/// the host platform and register the game's sprites before calling.
/// </summary>
public static class GameStartup
{
    public const string LoadingSceneName = "Loading";
    public const string GameSceneName = "Game";

    /// <param name="buildGame">Builds the play scene's objects into the scene it is given.</param>
    /// <param name="painter">Paints the localised images; see <see cref="LoadingSceneBuilder.Build"/>.</param>
    /// <param name="prepareGame">
    /// Starts the play scene's pure work (data nothing on screen reads yet) off the main thread while the bar
    /// fills; the build must not depend on it having finished.
    /// </param>
    /// <returns>The loading scene, created and woken.</returns>
    public static Scene Start(World world, Action<Scene> buildGame, Func<LocalisedArt, Sprite?>? painter = null,
        Func<NetworkReachability>? reachability = null, Func<Task>? prepareGame = null)
    {
        if (world.Scenes.SceneCountInBuildSettings != 0)
            throw new InvalidOperationException("the game starts in a world whose build list is still empty");
        SetFrameworkHooks();
        var prepared = prepareGame?.Invoke();
        world.Scenes.Register(LoadingSceneName, scene => LoadingSceneBuilder.Build(scene, world.Resources, painter, reachability));
        world.Scenes.Register(GameSceneName, scene =>
        {
            if (prepared?.Exception is { } fault) EngineLog.Error("start-up: preparing the play scene failed, it builds without: " + fault.GetBaseException().Message);
            buildGame(scene);
        });
        world.MakeCurrent();
        return world.Scenes.LoadScene(0);
    }

    public static void SetFrameworkHooks()
    {
        MSceneLoad.onApplyStartupSettings = MainGameData.OnInit;
        MSceneLoad.isDebug = static () => MG.debug;
        MSceneLoad.debugVersion = static () => MainGameData.debugVersion;
    }
}
