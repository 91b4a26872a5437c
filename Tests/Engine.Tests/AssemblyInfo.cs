// Every test drives its own engine host, which is process-wide while it lives.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
