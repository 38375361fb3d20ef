namespace Zorbel.Tests;

/// <summary>Tests that change the process's time zone: they run alone, since every test reads the zone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessWide
{
    public const string Name = "process-wide settings";
}
