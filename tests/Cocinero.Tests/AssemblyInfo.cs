// Game tests share the class-wide fields of a launch, so they never run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
