// The in-process tests call into raylib, whose native state (the audio device, fonts, images) is one per process:
// they take turns in the assembly's one default collection. Each window test class starts the game as child
// processes, each on a virtual screen of its own, and names a collection of its own ([Collection(nameof(X))]) so
// that it runs beside the others, a few at a time, since every child is a whole game drawn by a software renderer on
// several threads; a window test class without one takes turns with the in-process tests.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly, MaxParallelThreads = 4)]
