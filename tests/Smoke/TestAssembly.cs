// Each test class is its own collection and they run together; AppProcess caps how many windowed
// Apps run at once, so the test threads are not the limit.
[assembly: CollectionBehavior(MaxParallelThreads = -1)]
