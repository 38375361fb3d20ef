// One raylib window per process and one virtual screen under xvfb-run: these tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
