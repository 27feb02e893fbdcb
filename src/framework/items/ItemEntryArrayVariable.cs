namespace Larkspin;

/// <summary>A stored list of item entries.</summary>
public sealed class ItemEntryArrayVariable(string key = "") : RecordVariable<ItemEntryArray>(key);
