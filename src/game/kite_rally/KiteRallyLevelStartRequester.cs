using KiteRally;

namespace Sorting.Game;

/// <summary>Lets the Kite Rally start a level as the play button does.</summary>
public sealed class KiteRallyLevelStartRequester(GameplayManager gameplayManager) : ILevelStartRequester
{
    public void RequestLevelStart() => gameplayManager.StartGame();
}
