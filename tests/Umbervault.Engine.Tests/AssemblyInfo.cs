// The engine keeps its state in statics (one game per process), so tests must not run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
