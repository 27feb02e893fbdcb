namespace Sorting.Meta;

/// <summary>The player's progress in the current butterfly event.</summary>
public sealed class ButterflyChestDataVariable() : RecordVariable<ButterflyChestData>("butterfly_chest_data");
