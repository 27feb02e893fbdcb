/*
 * Supplies the rivals when a race is set up, and later their names and photos; callers accept null
 * from each method.
 */
namespace KiteRally;

/// <summary>Who the opponents are.</summary>
public interface IOpponentProvider
{
    List<PlayerData>? GetOpponents(int count);

    Sprite? GetPhoto(string? photoId);

    string? GetName(int index);
}
