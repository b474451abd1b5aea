// The runtime and the game's class-wide fields are process-wide, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
