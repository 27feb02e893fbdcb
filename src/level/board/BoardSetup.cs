/*
 * Fills an existing board from a parsed level, so holders of the board keep their reference.
 * Initialize first clears what the last game left, then copies the level's settings and builds a
 * container for each cell that is not spacing. The steps that read the finished containers come
 * last: the obstacle counts, the swap of locked items and the mystery items. BuildContainer turns
 * a cell's tags into obstacles and a direction.
 */
namespace Sorting.Level;

/// <summary>Turns a parsed level into a board.</summary>
public static class BoardSetup
{
    // Power-ups count their uses by position in this list.
    private static readonly string[] PowerUpRows = ["extratime", "supermagnet", "magnet", "magicwand", "timerfreeze", "shuffle"];

    /// <summary>Rebuilds the board in place. It takes over the level's layers, so a parsed level serves one build only.</summary>
    public static void Initialize(this BoardData board, LevelData levelData, int playerLevel, GameType gameType)
    {
        Reset(board);
        board.Id = levelData.Id;
        board.Seed = levelData.Seed;
        board.Level = playerLevel;
        board.GameType = gameType;
        board.Difficulty = levelData.Difficulty;
        board.Dimensions = levelData.Dimensions;
        board.ThemeId = levelData.ThemeId;
        board.IsBonus = levelData.IsBonus;
        board.TimeLimit = levelData.Time;
        // Whole division: 90 items at three a match make 30. GetGoalsProgress measures the falling
        // CurrentMatches against this number.
        board.TotalMatches = levelData.TotalItems / ContainerLayer.Slots;
        board.PairsInContainerChance = levelData.PairsInContainerChance;
        // A spacing cell becomes null instead of being dropped, so that the containers after it
        // keep their cell id as index.
        board.Containers = levelData.Containers.ConvertAll(cell => cell.IsSpacing ? null : BuildContainer(cell));
        board.DestructiblesEnabled = levelData.Containers.Exists(cell => cell.HaveTag(ContainerTag.Falling));
        // Reads both the containers and DestructiblesEnabled, so these must be set before it.
        board.ObstaclesData = CountObstacles(board);
        board.PowerupsUsedData = [.. PowerUpRows.Select(type => new PowerupUsedData(type, 0))];
        board.SwapLockedItemsUnderLockedLayers();
        board.InitializeMysteryItems(levelData);
    }

    // Lists are replaced, never cleared: copies of the old board still share them.
    private static void Reset(BoardData board)
    {
        board.GameStarted = board.GameFinished = board.GameRestored = board.FreeEditMode = false;
        board.Moves = [];
        board.PreLevelPowerUps = [];
        board.RevivesData = [];
        board.WinStreakBonuses = null;
        board.DestructiblesSpawnPositions = [];
        board.DestructiblesInitialized = false;
        board.RevivesCount = board.PlayerMovesCount = 0;
        board.ComboTime = board.ComboProgress = board.ComboValue = 0;
        board.StarsPerMatch = board.StarsCollected = board.TotalStars = board.StarsDisplayed = 0;
        board.ButterfliesIds = [];
        board.ButterfliesCollected = board.GemsShardsCollected = 0;
    }

    private static ContainerData BuildContainer(ContainerDataSimplified cell)
    {
        var container = new ContainerData(cell) { MoveDirection = DirectionOf(cell) };
        if (cell.HaveTag(ContainerTag.Frozen))
        {
            // Health starts at its maximum, which marks the ice as not yet cracked:
            // NextContainerToThaw looks first for a block below it.
            container.FrozenObstacle = true;
            container.FrozenObstacleMaxHealth = container.FrozenObstacleCurrentHealth = cell.GetTagParameter(ContainerTag.Frozen);
        }

        if (cell.HaveTag(ContainerTag.Cage))
        {
            // The tag's parameter is the slot that the cage closes, and only the current layer is
            // caged here.
            container.CurrentLayer.LockObstacleSlot = cell.GetTagParameter(ContainerTag.Cage);
            container.CurrentLayer.LockObstacle = true;
            container.CurrentLayer.LockObstacleUnlocked = false;
        }

        return container;
    }

    private static MoveDirection DirectionOf(ContainerDataSimplified cell)
    {
        // A cell with both mover tags moves vertically, since this test comes first. The parameter
        // picks the way: 0 is down or left, any other number up or right.
        if (cell.HaveTag(ContainerTag.VerticalMover))
            return cell.GetTagParameter(ContainerTag.VerticalMover) != 0 ? MoveDirection.Up : MoveDirection.Down;
        if (cell.HaveTag(ContainerTag.HorizontalMover))
            return cell.GetTagParameter(ContainerTag.HorizontalMover) != 0 ? MoveDirection.Right : MoveDirection.Left;
        return MoveDirection.None;
    }

    private static List<ObstacleData> CountObstacles(BoardData board)
    {
        // A sort that the level lacks keeps its row with a count of 0, and one container can count
        // in several rows, such as a single that is also caged.
        return
        [
            Row("single", container => container.IsSingle),
            Row("adlock", container => container.FrozenObstacle),
            Row("cage", container => container.CurrentLayer.LockObstacle),
            Row("vmov", container => container.MoveDirection is MoveDirection.Up or MoveDirection.Down),
            Row("hmov", container => container.MoveDirection is MoveDirection.Left or MoveDirection.Right),
            new("destruct", board.DestructiblesEnabled ? board.Containers.Count : 0),
        ];

        ObstacleData Row(string name, Func<ContainerData, bool> has) => new(name, board.PresentContainers.Count(has));
    }
}
