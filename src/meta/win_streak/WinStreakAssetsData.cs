namespace Sorting.Meta;

/// <summary>The pictures of one ladder milestone.</summary>
/// <param name="Sign">Carries the next goal on the home screen.</param>
/// <param name="Carpet">Lies on the podium; the humbler chests have none.</param>
public sealed record WinStreakAssetsData(Sprite Chest, Sprite ChestOpen, Sprite Sign, Sprite? Carpet);
