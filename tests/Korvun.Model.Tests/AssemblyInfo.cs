// The catalogues, the signed-in lord and the wall clock are process-wide.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
