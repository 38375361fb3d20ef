namespace Velmoor;

/// <summary>The colour-blind symbols switch: flips <see cref="SymbolSettings.on"/>.</summary>
public sealed class UISymbolBtn : UISwitchBtn
{
    public bool symbols { set => ShowOn(value); }

    protected override bool Flip()
    {
        SymbolSettings.on = !SymbolSettings.on;
        return SymbolSettings.on;
    }
}
