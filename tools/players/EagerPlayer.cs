namespace Sorting.Tools;

/// <summary>Plays with a purpose: sorts the shelves, takes what is offered, and looks into everything.</summary>
public sealed class EagerPlayer(HeadlessGame game, RandomSource random)
{
    private static readonly string[] Tempting =
    [
        "store_confirm", "multiply", "revive_gems", "revive_ad", "revive_power_up", "refill_gems", "refill_ad", "buy_with_gems",
        "buy_with_ad", "spin", "pick_extra_time", "pick_super_magnet", "footer", "wheel", "kite_rally", "home",
    ];

    private readonly WayToPlay _way = new(game);
    private (BoardData Board, PointerPlayer Hand)? _level;

    public bool IsAtTheShelves => _way.IsThere;

    /// <summary>Makes a good move, or takes a step towards the shelves.</summary>
    public void PlayOn()
    {
        if (IsAtTheShelves)
            Sort();
        else if (random.Chance(0.6f) || !PressAnyOf(button => Tempting.Contains(button.Name)))
            _way.Step();
    }

    /// <summary>Presses any button at all, and sits through most of the ads that this brings.</summary>
    public void LookAround()
    {
        if (game.IsAdShowing && random.Chance(0.95f))
            _way.Step();
        else if (random.Chance(0.5f) || !PressAnyOf(button => Tempting.Contains(button.Name)))
            PressAnyOf(_ => true);
    }

    /// <summary>Skips the minutes in which a player would let the level's time run out.</summary>
    public void Dawdle()
    {
        var time = game.Game.Shared.Variables.GameplayTime;
        if (IsAtTheShelves)
            time.Value = Math.Min(time.Value, random.Range(1, 6));
    }

    private void Sort()
    {
        var board = game.Board;
        if (_level is not var (known, hand) || known != board)
            _level = (board, hand = new PointerPlayer(game));
        if (hand.PlayMove() is null)
            return;

        // Other hands have been at the board, and may have left it beyond the solver.
        _level = null;
        LookAround();
    }

    private bool PressAnyOf(Predicate<Button> isWanted)
    {
        if (_way.Glance().FindAll(isWanted) is not { Count: > 0 } buttons)
            return false;

        game.Host.Click(random.Pick(buttons));
        return true;
    }
}
