// The game keeps its record and controllers in static holders: tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
