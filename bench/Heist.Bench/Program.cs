using Heist.Bench;

// Figures for speed and allocation, one per line; see README for how to read them.
foreach (var objects in new[] { 100, 1_000, 10_000 })
{
    FrameBenchmark.Run(objects);
}

PhysicsBenchmark.Run();
LevelBenchmark.Run();
SaveBenchmark.Run();
