namespace Zorbel
{
    /// <summary>Start-up settings asset ("GameMainData"). Defaults are those of a new asset.</summary>
    public sealed class GameData
    {
        public bool m_UseDebug;
        public string m_DebugVersion = "0.0.1";
        public bool m_UseLog = true;
        public int m_TargetFPS = 45;
        public bool m_UseFPS;
    }
}
