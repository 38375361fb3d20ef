namespace Velmoor;

/// <summary>
/// The colour-blind symbols switch, stored as "game.symbols" (1 = on, default off). The command line may turn
/// the symbols on for one run with <see cref="ForceOn"/> without rewriting the player's stored choice; the
/// pause panel's switch then shows them on, and flipping it stores the new choice and ends the override.
/// </summary>
public static class SymbolSettings
{
    public const string SymbolsKey = "game.symbols";

    /// <summary>What this class keeps for one run.</summary>
    internal sealed class RunState
    {
        public int m_Stored = -1;
        public bool m_Forced;
    }

    private static RunState Run => GameContext.Current.Symbols;

    private static int m_Stored
    {
        get => Run.m_Stored;
        set => Run.m_Stored = value;
    }
    private static bool m_Forced
    {
        get => Run.m_Forced;
        set => Run.m_Forced = value;
    }

    public static bool on
    {
        get
        {
            if (m_Stored < 0) m_Stored = GameServices.Settings.GetInt(SymbolsKey, 0) == 1 ? 1 : 0;
            return m_Forced || m_Stored == 1;
        }
        set
        {
            m_Forced = false;
            m_Stored = value ? 1 : 0;
            GameServices.Settings.SetInt(SymbolsKey, m_Stored);
        }
    }

    /// <summary>Shows the symbols for this run (the desktop's "--symbols"); the stored choice stays as it is.</summary>
    public static void ForceOn() => m_Forced = true;
}
