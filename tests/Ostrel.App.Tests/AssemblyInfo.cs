// Scenes and stores are process-wide, so these tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
