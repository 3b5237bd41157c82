// The stage is one per process, so these tests run side by side as processes, never as threads.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
