namespace Engine.Tests;

/// <summary>Tests that swap the process's standard error: they run alone, since any test may write to it.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessWide
{
    public const string Name = "process-wide settings";
}
