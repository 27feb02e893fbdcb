namespace Larkspin;

/// <summary>
/// A bundle of entries that are given together. Whatever holds it, it never takes anything away: a configuration that
/// holds one refuses a negative amount, and a stored one reads it as 0 and keeps the rest.
/// </summary>
public sealed class ItemEntryArray()
{
    public ItemEntry[] itemEntries = [];

    public ItemEntryArray(params IEnumerable<ItemEntry> entries) : this() => itemEntries = [.. entries];
}
