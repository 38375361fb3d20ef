namespace Velmoor.Tests.Allocation;

/// <summary>
/// Tests that count every byte of a frame on their thread run alone: in full parallel runs a few frames of a steady
/// session took a few kilobytes that it never takes on its own (seen in 2 of 5 Debug runs, on different frame kinds).
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class CountedAlone
{
    public const string Name = "bytes counted alone";
}
