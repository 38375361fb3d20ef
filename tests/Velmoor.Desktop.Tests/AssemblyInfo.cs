// The engine log that the store reports to is process-wide: run these tests one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
