// The engine's world, art and templates are process-wide.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
