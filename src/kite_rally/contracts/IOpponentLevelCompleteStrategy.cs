namespace KiteRally;

/// <summary>Decides whether an opponent gains a level when the player wins or loses one.</summary>
public interface IOpponentLevelCompleteStrategy
{
    bool ShouldProgress(int opponentIndex);
}
