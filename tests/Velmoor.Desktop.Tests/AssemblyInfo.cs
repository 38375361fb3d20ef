// These tests start the game as a child process, each a window or a full headless run: they take turns so
// that each child has the machine to itself and none waits out another's timeout.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
