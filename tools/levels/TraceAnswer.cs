namespace Sorting.Tools;

/// <summary>What a line deals, how it shuffles, and the solver's moves, each a rule and where an item went from and to.</summary>
internal sealed record TraceAnswer(
    List<List<List<int>>?> board, List<List<List<int>>?> shuffled, List<object[]> moves, bool cleared);
