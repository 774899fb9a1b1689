// The engine keeps the running world in one static; tests that make worlds take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
