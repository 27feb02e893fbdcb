using static Sorting.Tools.BoardChecks;

namespace Sorting.Tools;

/// <summary>
/// Plays one level at random and never waits: drags, taps, power-ups, popups, focus losses and reopenings, all under a
/// <see cref="BoardWatch"/>. The seed decides everything, the level included.
/// </summary>
public sealed class CarelessPlayer : IDisposable
{
    private const int StepsBetweenRests = 12;

    /// <summary>By the name of a popup's state, the buttons that lead back into a level.</summary>
    private static readonly Dictionary<string, string[]> Answers = new()
    {
        [nameof(GameStates.Pause)] = ["close"],
        [nameof(GameStates.MorePowerUps)] = ["buy_with_gems", "buy_with_ad", "close"],
        [nameof(GameStates.LevelLost)] = ["revive_gems", "revive_ad", "revive_power_up"],
        [nameof(GameStates.LastChance)] = ["close"],
        [nameof(GameStates.PreLevel)] = ["pick_extra_time", "pick_super_magnet", "start"],
    };

    private readonly RandomSource _random;
    private readonly HeadlessGame _game;
    private readonly Action[] _deeds;
    private BoardWatch _watch;

    public CarelessPlayer(int seed)
    {
        _random = new RandomSource(seed);
        var setup = new GameSetup { Seed = seed }
            .AtLevel(_random.Range(25, 70))
            .Stocked(_random.Range(1, 9))
            .Having(("gems", 5000), ("win_streak", _random.Range(0, 2) * _random.Range(1, 4)));
        _game = new HeadlessGame(setup);
        _watch = new BoardWatch(_game);
        _deeds =
        [
            .. Enumerable.Repeat(MakeAGoodMove, 5),
            .. Enumerable.Repeat(() => Host.Drag(NearASlot(), NearASlot(), _random.Range(0, 0.1f)), 3),
            .. Enumerable.Repeat(UsePowerUp, 3),
            () => Host.Click(NearASlot()),
            () => Host.Press(NearASlot()),
            () => _game.Run(_random.Range(0, 1.2f)),
            TouchSomethingSpecial,
            Interrupt,
        ];
    }

    /// <summary>The power-ups that have taken effect.</summary>
    public int PowerUpsUsed => Board.PowerupsUsedCount;

    private HeadlessHost Host => _game.Host;

    private BoardData Board => _game.Board;

    private UIView_GameBoard View => _game.Game.BoardView.View;

    private bool IsInPlay => _game.IsInPlay;

    /// <summary>Until the level ends or the steps are used up.</summary>
    /// <param name="levelId">A level of the catalogue; by default any.</param>
    public void Play(int steps, int? levelId = null)
    {
        Start(levelId ?? AnyLevel());
        for (int step = 1; step <= steps && IsInPlay; step++)
        {
            _random.Pick(_deeds)();
            AnswerWhatCameUp();
            if (step % StepsBetweenRests == 0)
                Rest();
        }

        _watch.CheckAtRest();
    }

    public void Dispose() => _game.Dispose();

    private void Rest()
    {
        _watch.CheckAtRest();
        AnswerWhatCameUp();
    }

    private int AnyLevel()
    {
        var reader = _game.Game.Levels.Reader;
        int bucket = _random.Pick(reader.AllBucketsIDs.FindAll(id => id != LevelsReader.SpecificBucketId));
        return int.Parse(_random.Pick(reader.GetLevelsIdsInBucket(bucket)), provider: null);
    }

    private void Start(int levelId)
    {
        var board = _game.Deal(levelId);
        board.IsBonus = _random.Chance(0.2f);
        board.TimeLimit = _random.Chance(0.15f) ? _random.Range(2, 30) : board.TimeLimit;
        // Merged kinds are also the ones that a bonus level has a price for.
        if (board.IsBonus || _random.Chance(0.4f))
            MergeKinds(board, _random.Range(4, 12));
        _game.StartBoard(board, Decorate);
    }

    // Kinds with many copies make chance triples and awkward targets, which the catalogue's boards seldom do.
    private static void MergeKinds(BoardData board, int kinds)
    {
        foreach (var layer in board.AllLayers)
            layer.ItemIds = layer.ItemIds.ConvertAll(value => SlotValue.IsKind(value) ? 1 + (value % kinds) : value);
    }

    private void Decorate(BoardData board)
    {
        var places = (
            from container in board.PresentContainers
            from layer in container.Layers.Index()
            from slot in layer.Item.ItemIds.Index()
            let id = GameData.GetId(container.Id, layer.Index, slot.Index)
            select (Layer: layer.Item, Slot: slot.Index, Kind: slot.Item, Id: id)).ToList();
        int[] SomeItems() =>
            [.. places.Where(place => SlotValue.IsKind(place.Kind) && _random.Chance(0.15f)).Select(place => place.Id)];
        (board.MysteryIds, board.ButterfliesIds) = (SomeItems(), SomeItems());
        foreach (var place in places.Where(place => place.Kind == SlotValue.Empty && _random.Chance(0.1f)))
            place.Layer.ItemIds[place.Slot] = (int)BonusType.extra_time;
        board.PreLevelPowerUps = [.. ((PowerUps[])[PowerUps.ExtraTime, PowerUps.SuperMagnet]).Where(_ => _random.Chance(0.4f))];
    }

    private Vector2 NearASlot()
    {
        var slots = View.FindAll<DraggableItemSlot>().Select(slot => slot.StagePosition).Where(View.StageBounds.Contains);
        return _random.Pick([.. slots.DefaultIfEmpty()]) + new Vector2(_random.Range(-70f, 70), _random.Range(-70f, 70));
    }

    // A good move keeps the level going; the next deed comes while its item is still in the air.
    private void MakeAGoodMove()
    {
        Host.Release();
        Host.TryRunUntil(() => _game.InputBlockers.IsEmpty, seconds: 10);
        if (_game.Game.Levels.Simulator.HintMove(Board, SimulationMoveType.Simulation) is not { } hint)
            return;

        var move = MoveModel.Resolve(Board, hint);
        new PointerPlayer(_game).Drag(move.FromContainer, move.FromIndex, move.ToContainer, move.ToIndex);
    }

    private void UsePowerUp() => Host.Click(_random.Pick(_game.Game.PowerUps.Bar.PowerUpButtons).StageBounds.Center);

    // Bonus items and butterflies change the board a while after the touch, which is when a power-up is most at risk.
    private void TouchSomethingSpecial()
    {
        var items = View.GetAllDraggableItems().FindAll(item => item.IsBonus || item.IsButterfly);
        if (items.Count == 0)
            return;

        Host.Click(_random.Pick(items).Centre);
        _game.Run(_random.Range(0, 0.3f));
        UsePowerUp();
    }

    private void Interrupt() =>
        _random.Pick<Action>([Pause, Pause, LoseFocus, LoseFocus, Reopen, Reopen, Crash, GoHomeAndBack, Restart])();

    private void Pause() => Host.PressKey(Key.Back);

    private void LoseFocus()
    {
        _game.SetPaused(true);
        Host.Step();
        _game.SetPaused(false);
    }

    private void Reopen()
    {
        // Quitting finishes a power-up under way; the board that this leaves is the one that must be stored.
        _game.Engine.Quit();
        var before = Board.CountKinds();
        bool mustStay = !Board.GameFinished;
        _game.Reopen();
        Require(!mustStay || before.SequenceEqual(Board.CountKinds()), "Closing the window has changed the board.");
        ResumeAfterLaunch();
    }

    private void Crash()
    {
        _game.KillAndReopen();
        ResumeAfterLaunch();
    }

    private void ResumeAfterLaunch()
    {
        _watch = new BoardWatch(_game);
        _game.Resume();
    }

    private void GoHomeAndBack()
    {
        Pause();
        if (!ClickInPopup("home"))
            return;

        _game.Run(_random.Range(0, 0.5f));
        _game.Resume();
    }

    private void Restart()
    {
        Pause();
        if (ClickInPopup("restart"))
            ClickInPopup(_random.Pick(["yes", "no"]));
    }

    /// <summary>Answers popups and ads until it is back at the shelves, or the level is over.</summary>
    private void AnswerWhatCameUp()
    {
        do
        {
            Host.Step();
            if (_game.IsAdShowing)
                _game.WatchAd();
        }
        while (Answers.TryGetValue(_game.Showing ?? "", out var names) && ClickInPopup(names));
    }

    private bool ClickInPopup(params string[] names)
    {
        List<Button> InReach() => [.. names.Select(name => _game.Reachable(name)).OfType<Button>()];
        if (IsInPlay || !Host.TryRunUntil(() => InReach().Count > 0, seconds: 5))
            return false;

        _game.Run(_random.Range(0.3f, 0.6f));
        if (InReach() is not { Count: > 0 } buttons)
            return false;

        Host.Click(_random.Pick(buttons));
        return true;
    }
}
