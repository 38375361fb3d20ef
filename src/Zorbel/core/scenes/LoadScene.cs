namespace Zorbel.Scenes;

/// <summary>The game's loading-scene component: the framework loader as it is.</summary>
public class LoadScene : MSceneLoad
{
}
