namespace Larkspin;

/// <summary>A bundle of entries that are given together. Whatever holds it, it never takes anything away.</summary>
public sealed class ItemEntryArray() : ICheckedRecord
{
    public ItemEntry[] itemEntries = [];

    public ItemEntryArray(params IEnumerable<ItemEntry> entries) : this() => itemEntries = [.. entries];

    public string? FindProblem() => RecordChecks.Rewards("the bundle", this);
}
