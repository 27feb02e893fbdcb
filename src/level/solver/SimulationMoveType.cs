namespace Sorting.Level;

/// <summary>What becomes of the move that the solver chooses.</summary>
public enum SimulationMoveType
{
    /// <summary>The views of the live board perform it.</summary>
    RealMove = 0,

    /// <summary>It is performed on the board's data alone.</summary>
    SimulationMove = 1,

    /// <summary>It is only reported.</summary>
    Simulation = 2,
}
