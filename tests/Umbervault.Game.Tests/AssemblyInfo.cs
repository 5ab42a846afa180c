// The engine and the game's registries keep static state, so these tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
