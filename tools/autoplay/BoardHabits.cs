/*
 * Decides one act at a time for a board that takes input. BeginLevel draws how many mishaps the
 * level will have, and Act then picks a mishap, a power-up, an obstacle or, mostly, a move of the
 * PointerPlayer. That player is replaced whenever the board may have changed under it. Deeds are
 * noted in the diary, which also keeps its stall alarm quiet while the board is deliberately
 * played badly. A board that stays stuck after several restarts throws.
 */
namespace Sorting.Tools;

/// <summary>What the autoplayer does at the shelves: mostly good moves, sometimes a power-up, now and then a mishap.</summary>
public sealed class BoardHabits(HeadlessGame game, RandomSource random, Diary diary, Action<bool> reopen)
{
    private const float MishapChance = 0.3f;
    private const float PowerUpChance = 0.012f;
    private const float ObstacleChance = 0.02f;
    private const int LatestMishapMove = 12;
    private const int MostMisses = 3;
    /// <summary>
    /// Counted over the whole level: six restarts are allowed, and the seventh time it is stuck
    /// ends the run.
    /// </summary>
    private const int MostRestarts = 6;
    private const int MostCloggingMoves = 60;
    private const float LongestThought = 0.5f;

    private PointerPlayer _player = new(game);
    private int _mishapsLeft;
    /// <summary>
    /// Goes down by one with each act on an uncleared board while a mishap is left. Drawn as 3, it
    /// lets three acts pass, and the fourth is the mishap.
    /// </summary>
    private int _movesToMishap;
    private int _misses;
    private int _restarts;

    private BoardData Board => game.Board;

    private bool IsInPlay => game.IsInPlay;

    public void BeginLevel()
    {
        (_mishapsLeft, _restarts) = (0, 0);
        // Each further mishap has to win the draw again: about 30 percent of levels get at least
        // one, 9 percent at least two.
        while (random.Chance(MishapChance))
            _mishapsLeft++;
        LookAfresh();
    }

    /// <summary>Does one thing on a board that takes input.</summary>
    public void Act()
    {
        // A cleared board needs no more input, so the game is stepped until it leaves the board by
        // itself.
        if (_player.IsCleared)
            game.Host.Step();
        else if (_mishapsLeft > 0 && _movesToMishap-- <= 0)
            HaveMishap();
        else if (random.Chance(PowerUpChance))
            UsePowerUp();
        else if (random.Chance(ObstacleChance))
            PressObstacle();
        else
            Move();
    }

    private void LookAfresh() =>
        (_player, _misses, _movesToMishap) = (new PointerPlayer(game), 0, random.Range(1, LatestMishapMove));

    private void Move()
    {
        // The limit on moves catches a player that keeps moving without finishing, which would
        // never fail a move.
        string? failure = _player.Moves.Count < GameResultSimulator.MaxMoves ? _player.PlayMove() : "it goes round in circles";
        game.Run(random.Range(0, LongestThought));
        // A failed move counts when the board is still in play and not cleared. Otherwise the
        // level may have ended during the move, and the row of misses starts again.
        _misses = failure is null || !IsInPlay || _player.IsCleared ? 0 : _misses + 1;
        if (_misses < MostMisses)
            return;

        // Power-ups and bad moves can leave a board that the solver does not know how to finish.
        if (++_restarts > MostRestarts)
            throw new InvalidOperationException($"Board {Board.Id} cannot be finished: {failure}.");
        Leave("stuck", by: "restart");
        LookAfresh();
    }

    private void UsePowerUp()
    {
        // A locked or covered button is left out, and with none remaining the act passes without a
        // deed.
        var buttons = game.Game.PowerUps.Bar.PowerUpButtons
            .Where(button => button.IsUnlocked && game.Host.CanHit(button)).ToArray();
        if (buttons.Length == 0)
            return;

        var chosen = buttons[random.Range(0, buttons.Length)];
        diary.Note(chosen.Name);
        game.Host.Click(chosen);
        // The power-up changes the board, so the plan made for the old one is dropped.
        _player = new PointerPlayer(game);
    }

    /// <summary>Ice offers to break for an ad.</summary>
    private void PressObstacle()
    {
        if (game.Game.BoardView.View.FindAll<Button>().FirstOrDefault(game.Host.CanHit) is not { } offer)
            return;

        diary.Note("obstacle");
        game.Host.Click(offer);
    }

    private void HaveMishap()
    {
        // All five are equally likely, and the last is a kill or an orderly reopening with even
        // odds.
        Action[] mishaps =
        [
            LetTimeRunOut,
            ClogTheShelves,
            () => Leave("restart", by: "restart"),
            () => Leave("go_home", by: "home"),
            () => reopen(random.Chance(0.5f)),
        ];
        _mishapsLeft--;
        mishaps[random.Range(0, mishaps.Length)]();
        // The mishap may have brought a new board or spoiled this one, so the old plan no longer
        // holds.
        LookAfresh();
    }

    private void Leave(string deed, string by)
    {
        // The pause button can be out of reach during an animation or once the level has ended.
        // After five seconds the deed is given up and goes unnoted.
        if (!game.Host.TryRunUntil(() => game.Reachable("pause") is not null, seconds: 5))
            return;

        diary.Note(deed);
        game.Host.Click(game.Reachable("pause") ?? throw new InvalidOperationException("The pause button has gone."));
        game.Click(by);
    }

    private void LetTimeRunOut()
    {
        diary.Note("dawdle");
        var time = game.Game.Shared.Variables.GameplayTime;
        // Goes on while the clock falls: from 90 to 88 it continues, at 88 twice it stops. A
        // halted clock therefore cannot hold the run for ever.
        for (int left = int.MaxValue; IsInPlay && time.Value < left; game.Run(seconds: 2))
        {
            left = time.Value;
            // Waiting makes no match, and without this mark the diary would throw after 60 seconds
            // of it.
            diary.MarkProgress();
        }
    }

    /// <summary>Empties one front layer after another into the other shelves, making no match, until no slot is free.</summary>
    private void ClogTheShelves()
    {
        diary.Note("clog");
        // The pattern fails on null, so the loop also ends when no clogging move is left.
        for (int moves = 0; moves < MostCloggingMoves && IsInPlay && CloggingMove() is var (from, to); moves++)
        {
            if (!_player.Drag(from.Id, from.CurrentLayer.FirstItemSlot, to.Id, to.CurrentLayer.FirstFreeSlot))
                return;
            game.Run(LongestThought);
            diary.MarkProgress();
        }
    }

    /// <summary>
    /// Takes from a shelf with a further layer behind the front one, preferring the emptiest front,
    /// and fills the fullest shelf that has room. A target that lacks just one item of the kind is
    /// passed over, since the move would make a match. The cast to a nullable pair makes "none
    /// found" null instead of a pair of nulls.
    /// </summary>
    private (ContainerData From, ContainerData To)? CloggingMove() =>
        (from source in Board.PlayableContainers
         where source.Layers.Count > 1 && source.CurrentLayer.FirstItemSlot >= 0
         let kind = source.CurrentLayer.ItemIds[source.CurrentLayer.FirstItemSlot]
         from target in Board.PlayableContainers
         where target != source && target.CurrentLayer is { FreeSlotsCount: > 0, ItemIds.Count: ContainerLayer.Slots }
         where target.CurrentLayer.ItemIds.Count(item => item == kind) < ContainerLayer.Slots - 1
         orderby source.CurrentLayer.FreeSlotsCount descending, source.Id, target.CurrentLayer.FreeSlotsCount
         select ((ContainerData, ContainerData)?)(source, target)).FirstOrDefault();
}
