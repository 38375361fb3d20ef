// Raylib and the engine log are process-wide: run these tests one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
