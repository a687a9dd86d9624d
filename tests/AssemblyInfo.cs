// The engine and the framework keep their registries in statics, so one game runs at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
