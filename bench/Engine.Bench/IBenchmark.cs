namespace Engine.Bench;

/// <summary>One row of the bench table: set up once, then time many iterations of one step.</summary>
internal interface IBenchmark
{
    string Name { get; }
    /// <summary>What one iteration is, for the table ("frame", "physics step").</summary>
    string Unit { get; }
    void Setup();
    void Iterate();
}
