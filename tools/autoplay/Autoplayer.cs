namespace Sorting.Tools;

/// <summary>Plays the whole game by pointer, level after level, as a player with ordinary faults and fancies would.</summary>
public sealed class Autoplayer
{
    private const float ReopenChance = 0.0015f;
    private const float LongestBreakHours = 20;

    private readonly HeadlessGame _game;
    private readonly RandomSource _random;
    private readonly WayToPlay _way;
    private readonly BoardHabits _atTheShelves;
    private readonly MenuHabits _inTheMenus;

    public Autoplayer(HeadlessGame game, long seed)
    {
        (_game, _random, _way, Diary) = (game, new RandomSource(seed), new WayToPlay(game), new Diary(game));
        _atTheShelves = new BoardHabits(game, _random, Diary, Reopen);
        _inTheMenus = new MenuHabits(game, _random, Diary) { Pays = long.IsOddInteger(seed) };
        Diary.Attach();
    }

    public Diary Diary { get; }

    /// <summary>Whether it ever closes the game and opens it again.</summary>
    public bool Reopens { get; init; } = true;

    public int LevelsWon => _game.Core.PlayerLevel.Value;

    /// <summary>Goes from wherever the game stands to the next level, and stays at it until it is won.</summary>
    public void WinLevel()
    {
        _atTheShelves.BeginLevel();
        _inTheMenus.BeginLevel();
        for (int before = LevelsWon; LevelsWon <= before;)
        {
            if (_way.IsThere)
                _atTheShelves.Act();
            else if (_random.Chance(ReopenChance))
                Reopen(killed: false);
            else
                _inTheMenus.Act();
        }
    }

    private void Reopen(bool killed)
    {
        if (!Reopens)
            return;

        var away = TimeSpan.FromHours(_random.Range(0, LongestBreakHours));
        Diary.Note(killed ? "kill" : "reopen");
        _ = killed ? _game.KillAndReopen(away) : _game.Reopen(away);
        Diary.Attach();
    }
}
