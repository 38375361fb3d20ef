// Each test class starts the game as child processes on data folders of its own; the classes run side by side, a
// few at a time, so that no child waits out its patience behind the others.
[assembly: CollectionBehavior(MaxParallelThreads = 4)]
