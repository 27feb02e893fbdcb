/*
 * Answers whether the stored board matches the requested game and is still playable. The cheap
 * comparisons come first, then the level's presence in the configuration, then the repairs. Asking
 * can change state: each repair sets a stored flag when it is first reached, and the second may
 * unlock layers on the board.
 */
namespace Sorting.Board;

/// <summary>Decides whether the saved board can be resumed, and runs the two one-time repairs of saved boards.</summary>
public sealed class SavedBoardCheck(LiveBoard board, LevelsReader levelsReader, AnalyticsManager analytics, StorageSystem storage)
{
    private const float OverlapDistance = 0.01f;

    private readonly BoolVariable _patchMagnetAppliedVariable = storage.Add(new BoolVariable("patch_magnet_applied"));
    private readonly BoolVariable _patchLockedItemsAppliedVariable = storage.Add(new BoolVariable("patch_locked_items_applied"));

    public bool CanRestoreGame(GameType gameType, int level)
    {
        var data = board.Data;
        if (data.GameType != gameType || data.Level != level || !data.GameStarted || data.GameFinished)
            return false;
        // An id that is not a number skips this check.
        if (int.TryParse(data.Id, out int levelId) && !IsLevelIdAvailableInConfigs(levelId))
            return false;
        // The order matters: the flag is used up only on a board whose destructibles are enabled
        // and initialized.
        if (data is { DestructiblesEnabled: true, DestructiblesInitialized: true }
            && IsFirstRun(_patchMagnetAppliedVariable) && ContainsInvalidDestructibleData())
        {
            return false;
        }

        if (IsFirstRun(_patchLockedItemsAppliedVariable))
            RemoveItemLocksIfInvalid();
        return true;
    }

    private static bool IsFirstRun(BoolVariable repairApplied)
    {
        if (repairApplied.Value)
            return false;

        // Set before the repair runs, so the repair is not tried again whatever it finds.
        repairApplied.Value = true;
        return true;
    }

    private bool IsLevelIdAvailableInConfigs(int levelId)
    {
        var progression = levelsReader.GetProgressionData(board.Variables.PlayerLevel.Value);
        // Integer division drops the remainder, so neighbouring ids share a bucket, and a listed
        // bucket admits them all.
        return progression.Levels.Contains(levelId) || progression.Buckets.Contains(levelId / LevelsReader.LevelMaskId);
    }

    private bool ContainsInvalidDestructibleData()
    {
        var positions = board.Data.PresentContainers
            .Where(each => each.IsVisible).Select(each => each.DestructiblePosition).ToList();
        // Each position is compared only with those before it, so three shelves give the pairs
        // 1-0, 2-0 and 2-1.
        bool overlap = positions.Where((position, index) =>
            positions.Take(index).Any(earlier => Vector2.Distance(earlier, position) < OverlapDistance)).Any();
        if (overlap)
            analytics.TrackInvalidLevel("containers_overlapping");
        return overlap;
    }

    private void RemoveItemLocksIfInvalid()
    {
        if (!board.Data.HasCageThatCannotOpen())
            return;

        // Unlocks every layer that has a lock, not only the ones that cannot open, and the board
        // stays resumable.
        foreach (var layer in board.Data.AllLayers.Where(layer => layer.LockObstacle))
            layer.LockObstacleUnlocked = true;
        analytics.TrackInvalidLevel("locked_items_cannot_be_unlocked");
    }
}
