namespace Sorting.Tools;

/// <summary>Every benchmark, feature by feature.</summary>
public static class Benchmarks
{
    public static IReadOnlyList<Benchmark> All { get; } =
    [
        .. EngineBenchmarks.All,
        .. BoardBenchmarks.All,
        .. LevelBenchmarks.All,
        .. StartBenchmark.All,
        .. HomeBenchmarks.All,
    ];
}
