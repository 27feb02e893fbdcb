namespace Sorting.Board;

/// <summary>What each power-up would act on. A target is kept only while the shelves stay as they were.</summary>
public sealed class PowerUpTargets(LiveBoard board, GameResultSimulator simulator)
{
    private const int None = SlotValue.Empty;
    private const int MatchSize = ContainerLayer.Slots;
    private const int ShuffleSeeds = 9999;

    private string? _shelvesFoundOn;

    public BoardData? ShuffleBoardData { get; private set; }

    public int MagnetItemId { get; private set; } = None;

    /// <summary>Replaced, never edited, so a super magnet under way keeps the list that it started with.</summary>
    public IReadOnlyList<int> SuperMagnetItemIds { get; private set; } = [];

    public int MagicWandItemId { get; private set; } = None;

    public IReadOnlyList<MagicWandPick> MagicWandPicks { get; private set; } = [];

    public void Reset()
    {
        ShuffleBoardData = null;
        MagnetItemId = MagicWandItemId = None;
        SuperMagnetItemIds = [];
        MagicWandPicks = [];
    }

    /// <summary>Finds the power-up's targets unless they are known, and tells whether it has enough of them to act.</summary>
    public bool Find(PowerUps powerUp, int power)
    {
        ResetIfShelvesChanged();
        return powerUp switch
        {
            PowerUps.Shuffle => board.Data.FreeSlotsCounter > 0 && (ShuffleBoardData ??= GetShuffleBoardData()) is not null,
            PowerUps.Magnet => FindMagnetKind(),
            PowerUps.MagicWand => FindMagicWandPicks(power),
            PowerUps.SuperMagnet => FindSuperMagnetKinds(power),
            PowerUps.TimerFreeze => board.Variables.GameplayTimeFreeze.Value < 1,
            _ => true,
        };
    }

    /// <summary>A shuffled copy of the board on which two moves in a row are open, or null.</summary>
    public BoardData? GetShuffleBoardData()
    {
        var shuffled = new BoardData(board.Data);
        shuffled.ShuffleBoard(Engine.Current.Random.Range(0, ShuffleSeeds));
        var trial = new BoardData(shuffled);
        return PlaysMove() && PlaysMove() ? shuffled : null;

        bool PlaysMove() => simulator.HintMove(trial, SimulationMoveType.SimulationMove) is not null;
    }

    // Compared by content, so that no way of changing the board can forget to drop the targets.
    private void ResetIfShelvesChanged()
    {
        string shelves = JsonFormat.Fields.Write(board.Data.Containers);
        if (shelves != _shelvesFoundOn)
            Reset();
        _shelvesFoundOn = shelves;
    }

    private bool FindMagnetKind()
    {
        if (MagnetItemId == None)
            MagnetItemId = board.Data.GetMatchableItemIdInAnyLayer();
        return MagnetItemId != None;
    }

    private bool FindSuperMagnetKinds(int power)
    {
        if (SuperMagnetItemIds.Count < power)
            SuperMagnetItemIds = board.Data.GetMatchableItemIdsInAnyLayer(power);
        return SuperMagnetItemIds.Count >= power;
    }

    private bool FindMagicWandPicks(int power)
    {
        var picker = new MagicWandPicker(board.Data);
        if (MagicWandItemId == None)
            MagicWandItemId = picker.GetMagicWandPowerUpSourceItemId();
        if (MagicWandItemId == None)
            return false;

        MagicWandPicks = picker.GetMagicWandPowerUpTargetPicks(MagicWandItemId, power);
        return MagicWandPicks.Count > 0 && MagicWandPicks.Count % MatchSize == 0;
    }
}
