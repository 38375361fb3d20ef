// Logic, MG and the progress rules are class-level state; tests that touch them must not overlap.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
