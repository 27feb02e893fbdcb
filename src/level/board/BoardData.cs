/*
 * Holds a level's state in plain fields and derives the counts from them on each read, so those
 * need no update after a move. Containers is the base: its index is the cell id, null is a gap,
 * and the counts of items, matches and free slots walk it. The copying constructor gives the
 * solver a board of its own. For a stored board, Repair brings ids back in line with their cells,
 * and FindProblem names a fault in the cell count, ids or layers.
 */
using System.Globalization;

namespace Sorting.Level;

/// <summary>The whole state of one level while it is prepared, played, simulated and resumed.</summary>
public sealed class BoardData() : IStoredRecord, ICheckedRecord
{
    public string Id = "";
    public int Seed = -1;
    public int Level;
    public GameType GameType;
    public LevelDifficulty Difficulty;
    public BoardDimensions Dimensions = BoardDimensions.Standard;
    public string ThemeId = "";

    /// <summary>One entry a grid cell, at the index of its id; null for a gap.</summary>
    public List<ContainerData?> Containers = [];

    public bool GameStarted;
    public bool GameFinished;
    public bool GameRestored;
    public bool FreeEditMode;
    public bool IsBonus;
    public int RevivesCount;
    public int TimeLimit;
    public int TotalMatches;
    public List<MoveData> Moves = [];
    public List<PowerUps> PreLevelPowerUps = [];
    public WinStreakBonusesData? WinStreakBonuses;
    public int PairsInContainerChance;
    public List<ObstacleData> ObstaclesData = [];
    public List<PowerupUsedData> PowerupsUsedData = [];
    public List<ReviveData> RevivesData = [];
    public int InitialStreakBoost;
    public int PlayerMovesCount;
    public Dictionary<int, Vector2> DestructiblesSpawnPositions = [];
    public bool DestructiblesInitialized;
    public bool DestructiblesEnabled;
    public float StarsCollected;

    /// <summary>
    /// Marked to stay out of storage, since it follows what is on show and not what was earned.
    /// StarsNew subtracts it: 2.5 collected, 0.75 a match and 2 on show give 3 - 2 = 1 new star.
    /// </summary>
    [NonSerialized]
    public int StarsDisplayed;

    public float StarsPerMatch;
    public int TotalStars;
    public int[] ButterfliesIds = [];
    public int ButterfliesCollected;
    public int[] MysteryIds = [];
    public int[] MysteryItemIds = [];
    public float ComboTime;
    public float ComboProgress;
    public int ComboValue;
    public int GemsShardsCollected;

    /// <summary>A copy that can be played without touching the source's slots or moves. The analytics rows are shared.</summary>
    public BoardData(BoardData board) : this()
    {
        // The fields are copied by hand, so a new one must be added here too, or copies will start
        // with its default.
        Id = board.Id;
        Seed = board.Seed;
        Level = board.Level;
        GameType = board.GameType;
        Difficulty = board.Difficulty;
        Dimensions = board.Dimensions;
        ThemeId = board.ThemeId;
        // Containers are copied one by one, since play changes them; gaps stay null so that each
        // index still matches its id.
        Containers = board.Containers.ConvertAll(container => container is null ? null : new ContainerData(container));
        GameStarted = board.GameStarted;
        GameFinished = board.GameFinished;
        GameRestored = board.GameRestored;
        FreeEditMode = board.FreeEditMode;
        IsBonus = board.IsBonus;
        RevivesCount = board.RevivesCount;
        TimeLimit = board.TimeLimit;
        TotalMatches = board.TotalMatches;
        Moves = board.Moves.ConvertAll(move => new MoveData(move));
        PreLevelPowerUps = [.. board.PreLevelPowerUps];
        WinStreakBonuses = board.WinStreakBonuses;
        PairsInContainerChance = board.PairsInContainerChance;
        ObstaclesData = board.ObstaclesData;
        PowerupsUsedData = board.PowerupsUsedData;
        RevivesData = board.RevivesData;
        InitialStreakBoost = board.InitialStreakBoost;
        PlayerMovesCount = board.PlayerMovesCount;
        // Shared by reference, as are the id arrays below: replacing one on a board leaves the
        // other board as it was, but a change inside it shows in both.
        DestructiblesSpawnPositions = board.DestructiblesSpawnPositions;
        DestructiblesInitialized = board.DestructiblesInitialized;
        DestructiblesEnabled = board.DestructiblesEnabled;
        StarsCollected = board.StarsCollected;
        StarsDisplayed = board.StarsDisplayed;
        StarsPerMatch = board.StarsPerMatch;
        TotalStars = board.TotalStars;
        ButterfliesIds = board.ButterfliesIds;
        ButterfliesCollected = board.ButterfliesCollected;
        MysteryIds = board.MysteryIds;
        MysteryItemIds = board.MysteryItemIds;
        ComboTime = board.ComboTime;
        ComboProgress = board.ComboProgress;
        ComboValue = board.ComboValue;
        GemsShardsCollected = board.GemsShardsCollected;
    }

    public IEnumerable<ContainerData> PresentContainers => Containers.OfType<ContainerData>();

    public IEnumerable<ContainerData> PlayableContainers => PresentContainers.Where(container => container.IsPlayable);

    public IEnumerable<ContainerLayer> AllLayers => PresentContainers.SelectMany(container => container.Layers);

    public int ItemsCounter => Total(container => container.ItemsCount);

    public int BonusItemsCounter => AllLayers.Sum(layer => layer.ItemIds.Count(SlotValue.IsBonus));

    /// <summary>The matches still to be made.</summary>
    public int CurrentMatches => (ItemsCounter - BonusItemsCounter) / ContainerLayer.Slots;

    public int FreeSlotsCounter => Total(container => container.IsPlayable ? container.CurrentLayer.FreeSlotsCount : 0);

    /// <summary>
    /// Leaves out single containers and, unlike FreeSlotsCounter, also counts the slots that hold a
    /// bonus item.
    /// </summary>
    public int FreeSlotsCounterNoSingle =>
        Total(container => container is { IsPlayable: true, IsSingle: false } ? container.CurrentLayer.FreeOrBonusCount : 0);

    /// <summary>The whole stars that the next match adds to those on show.</summary>
    public int StarsNew => (int)(StarsCollected + StarsPerMatch) - StarsDisplayed;

    public int ButterfliesTotal => ButterfliesCollected + ButterfliesIds.Length;

    public int PowerupsUsedCount => PowerupsUsedData.Sum(row => row.Count);

    /// <summary>The ice that a match cracks in play: one already cracked, or else the last in view.</summary>
    public ContainerData? NextContainerToThaw
    {
        get
        {
            var frozen = PresentContainers.Where(each => each is { FrozenObstacleActive: true, IsVisible: true }).ToList();
            // Ice already cracked comes first, so one block is finished before another is begun.
            // With health 3/3, 2/3 and 3/3 the second is chosen; with every block at full health,
            // the last; with no block, null.
            return frozen.Find(ice => ice.FrozenObstacleCurrentHealth < ice.FrozenObstacleMaxHealth) ?? frozen.LastOrDefault();
        }
    }

    /// <summary>
    /// For callers that know the cell is filled: a gap throws here, as does an id outside the list,
    /// so no null is passed on.
    /// </summary>
    public ContainerData Container(int id) => Containers[id] ?? throw new ArgumentException($"Cell {id} is a gap.", nameof(id));

    /// <summary>
    /// The share of matches made: 30 in total with 12 left give 0.6. A board without matches counts
    /// as complete, which also avoids a division by zero.
    /// </summary>
    public float GetGoalsProgress() => TotalMatches > 0 ? 1 - (CurrentMatches / (float)TotalMatches) : 1;

    /// <summary>
    /// A shelf's id, and the shelf id of each of its layers, is the cell that it stands in: one stored otherwise, as one
    /// that could not be read, is read from its cell, which keeps the board in play.
    /// </summary>
    public void Repair(FieldRepairs repairs)
    {
        // Takes the position in the list over the stored ids, because Container looks cells up by
        // index. Only ids are mended; a missing layer or a wrong width is left for FindProblem.
        for (int id = 0; id < Containers.Count; id++)
        {
            if (Containers[id] is not { } container)
                continue;

            var cell = repairs.Inside(string.Create(CultureInfo.InvariantCulture, $"{nameof(Containers)}.{id}"));
            if (container.Id != id)
                cell.Mend(ref container.Id, id, nameof(container.Id), "is not its cell");
            for (int index = 0; index < container.Layers.Count; index++)
            {
                if (container.Layers[index].ContainerId != id)
                {
                    cell.Inside(string.Create(CultureInfo.InvariantCulture, $"{nameof(container.Layers)}.{index}"))
                        .Mend(ref container.Layers[index].ContainerId, id, nameof(ContainerLayer.ContainerId), "is not its cell");
                }
            }
        }
    }

    public string? FindProblem()
    {
        // An empty list passes, as a board that has not been built yet has no cells.
        if (Containers.Count > 0 && Containers.Count != Dimensions.TotalContainers)
            return $"The board has {Containers.Count} cells, and its grid {Dimensions.TotalContainers}.";

        // The default is -1 because 0 is a real cell and could not mean that none is broken.
        int broken = Enumerable.Range(0, Containers.Count).FirstOrDefault(IsBroken, -1);
        return broken < 0 ? null : $"Container {broken} has a wrong id, no layer, or a layer of the wrong width.";

        // A gap is never broken. A container needs at least one layer, each as wide as its kind
        // asks: one slot for a single, ContainerLayer.Slots otherwise.
        bool IsBroken(int id) =>
            Containers[id] is { } container
            && (container.Id != id
                || container.Layers.Count == 0
                || container.Layers.Exists(layer =>
                    layer.ContainerId != id || layer.ItemIds.Count != (container.IsSingle ? 1 : ContainerLayer.Slots)));
    }

    private int Total(Func<ContainerData, int> count)
    {
        int total = 0;
        foreach (var container in Containers)
            total += container is null ? 0 : count(container);
        return total;
    }
}
