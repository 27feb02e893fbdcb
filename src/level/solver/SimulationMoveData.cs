namespace Sorting.Level;

/// <summary>A move that the solver chose. It names a kind, not a slot; a bonus item has its source as its target.</summary>
public sealed record SimulationMoveData(
    string ruleId, int sourceContainerId, int targetContainerId, int itemId, SimulationMoveType moveType);
