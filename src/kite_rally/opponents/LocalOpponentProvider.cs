using System.Globalization;

namespace KiteRally;

/// <summary>Makes up opponents, each with a different one of its pictures. A photo id is the picture's index.</summary>
public sealed class LocalOpponentProvider(IReadOnlyList<Sprite> avatars) : IOpponentProvider
{
    /// <summary>The player counts as the first.</summary>
    private const int FirstNumber = 2;

    public List<PlayerData> GetOpponents(int count)
    {
        var photoIds = Enumerable.Range(0, avatars.Count).OrderBy(_ => Engine.Current.Random.Value).Select(index => $"{index}");
        return [.. photoIds.Concat(Enumerable.Repeat("", count)).Take(count).Select(id => new PlayerData { PhotoId = id })];
    }

    public Sprite? GetPhoto(string? photoId) =>
        int.TryParse(photoId, CultureInfo.InvariantCulture, out int index) ? avatars.ElementAtOrDefault(index) : null;

    public string GetName(int index) => Localization.Text(Constants.LocalizationKeyOpponentName, index + FirstNumber);
}
