// The engine and the rules keep process-wide state, so one launch runs at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
