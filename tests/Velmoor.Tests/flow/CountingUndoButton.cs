namespace Velmoor.Tests.Flow;

/// <summary>An undo button that counts the shakes the flow asks for.</summary>
internal sealed class CountingUndoButton : IUndoButton
{
    public int shakes { get; private set; }

    public void Shake() => shakes++;
}
