namespace Larkspin;

/// <summary>A bundle of entries that are given together.</summary>
public sealed class ItemEntryArray()
{
    public ItemEntry[] itemEntries = [];

    public ItemEntryArray(params IEnumerable<ItemEntry> entries) : this() => itemEntries = [.. entries];
}
