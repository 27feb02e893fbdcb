namespace Sorting.Screens;

/// <summary>Makes the routine of one step when its turn has come, or null to be skipped.</summary>
public delegate IEnumerator<Wait>? TimingStep();

/// <summary>The steps of a sequence, in order.</summary>
public sealed class TimingSequenceDefinition(IReadOnlyList<TimingStep?>? steps)
{
    public IReadOnlyList<TimingStep?> Steps { get; } = steps ?? [];
}
