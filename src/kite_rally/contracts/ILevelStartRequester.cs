namespace KiteRally;

/// <summary>Starts the game's next level, as its own play button would.</summary>
public interface ILevelStartRequester
{
    void RequestLevelStart();
}
