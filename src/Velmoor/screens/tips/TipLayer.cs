/*
 * Publishes the run's current tip layer, which UITip.Show uses as the parent of each tip.
 */
using Engine;

namespace Velmoor.UI;

/// <summary>The scene object tips are placed under.</summary>
public sealed class TipLayer : Behaviour
{
    public static TipLayer? Instance
    {
        get => InRun<TipLayer>.Value;
        private set => InRun<TipLayer>.Value = value;
    }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        // A newer layer may already hold Instance and must keep it.
        if (Instance == this) Instance = null;
    }
}
