// A process runs one engine at a time, and the game keeps static state.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
