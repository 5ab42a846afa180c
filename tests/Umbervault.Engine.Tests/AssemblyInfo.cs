// The engine keeps its world in static state, so its tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
