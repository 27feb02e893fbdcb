namespace KiteRally;

/// <summary>How the player appears on the leaderboard.</summary>
public interface IPlayerProfileProvider
{
    string Name { get; }

    Sprite? GetPhoto();
}
