namespace Sorting.Tools;

/// <summary>Every benchmark, feature by feature.</summary>
public static class Benchmarks
{
    public static IReadOnlyList<Benchmark> All { get; } =
    [
        // First, before the others have left anything in the process.
        PlayBenchmarks.Memory,
        PlayBenchmarks.Hitches,
        StepBenchmark.Steps,
        LevelEdgesBenchmark.Edges,
        .. EngineBenchmarks.All,
        .. BoardBenchmarks.All,
        .. LevelBenchmarks.All,
        .. StartBenchmark.All,
        .. HomeBenchmarks.All,
        .. PopupBenchmarks.All,
    ];
}
