// The game's record and managers are static, so one game runs at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
