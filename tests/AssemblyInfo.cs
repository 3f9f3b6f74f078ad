// The game keeps its state in static members, so one process holds one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
