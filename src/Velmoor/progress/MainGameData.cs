using Engine;
using Velmoor;
using Zorbel;

/// <summary>Applies the start-up settings when the loading scene starts.</summary>
public static class MainGameData
{
    /// <summary>What this class keeps for one run.</summary>
    internal sealed class RunState
    {
        public string debugVersion = "0.0.1";
    }

    private static RunState Run => GameContext.Current.Startup;

    public static string debugVersion
    {
        get => Run.debugVersion;
        set => Run.debugVersion = value;
    }

    public static void OnInit()
    {
        // a missing asset leaves the values of a new one, so the game still starts
        var data = GameServices.Resources.Load<GameData>(DataAssets.MainGameData) ?? new GameData();
        var world = World.Current;
        if (world != null)
        {
            world.Time.TargetFrameRate = data.m_TargetFPS;
            if (data.m_UseFPS) SceneObject.Create<FrameRateIndicator>("FPS");
        }
        Trace.enable = data.m_UseLog;
        MG.debug = data.m_UseDebug;
        debugVersion = data.m_DebugVersion;
    }
}
