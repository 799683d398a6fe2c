// The world and the game's statics are process-wide: tests run one at a time, each on a fresh world.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
