namespace Sorting.Tools;

/// <summary>One measurement. It returns its figures as a line, and whether they meet the goal.</summary>
public sealed record Benchmark(string Name, Func<BenchResult> Measure);

public sealed record BenchResult(FormattableString Figures, bool MeetsGoal);
