namespace Sorting.Board;

/// <summary>Decides whether the player can still do anything on the board.</summary>
public sealed class MovesRule(LiveBoard board, GameResultSimulator simulator)
{
    private const int SlotsThatAlwaysLeaveAMove = 3;

    public bool AnyMoveExists() => board.Data.FreeSlotsCounterNoSingle switch
    {
        >= SlotsThatAlwaysLeaveAMove => true,
        _ when board.Data.PlayableContainers.Any(IsAboutToMatch) => true,
        0 => false,
        _ => simulator.HintMove(board.Data, SimulationMoveType.Simulation) is not null,
    };

    // Three alike stand in the data until their animation ends, and then give their slots back.
    private static bool IsAboutToMatch(ContainerData container) =>
        container is { IsSingle: false, CurrentLayer.HasAllItemsOfTheSameType: true };
}
