using Engine;
using Zorbel.Scenes;

namespace Velmoor;

/// <summary>
/// Applies the game's start-up settings when the loading scene is created, through the hook the framework's
/// loader uses too, so the settings take effect whichever loader a scene carries.
/// </summary>
public sealed class StartupSettings : Behaviour
{
    protected override void Awake()
    {
        MSceneLoad.onApplyStartupSettings?.Invoke();
        // The frame-rate overlay is created in this scene but belongs to the whole run.
        foreach (var root in SceneObject.Scene?.GetRootGameObjects() ?? [])
            if (root.GetComponent<FrameRateIndicator>() != null) World.Scenes.DontDestroyOnLoad(root);
    }
}
