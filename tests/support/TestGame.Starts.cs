namespace Sorting.Tests;

// Where a test begins. Each is a returning player's game, at a level counted from 0.
public sealed partial class TestGame
{
    /// <summary>Far enough along for every event to be running.</summary>
    public const int TesterLevel = 27;

    /// <summary>The first level at which both hot deals are on sale and neither pops up.</summary>
    public const int LevelWithBothDeals = 28;

    private const int LadderLevel = 6;

    /// <summary>With no screen open, so that nothing but the test claims or spends.</summary>
    public static TestGame Backstage(int playerLevel = 0, params (string Key, string Json)[] remote) =>
        Backstage(playerLevel, new GameSetup { Remote = remote.ToDictionary() });

    public static TestGame Backstage(int playerLevel, GameSetup setup) => Launched(playerLevel, setup).GoBackstage();

    /// <summary>On the home screen, whose flow has ended.</summary>
    public static TestGame AtHome(int playerLevel = 1, GameSetup? setup = null)
    {
        var game = Launched(playerLevel, setup);
        game.SettleAtHome();
        return game;
    }

    /// <summary>At home, and paid already for this streak.</summary>
    public static TestGame OnStreak(int streak, int shields = 0, GameSetup? setup = null)
    {
        var onTheLadder = (setup ?? new()).Having(("win_streak_ladder_value", streak), ("win_streak_last_reward", streak));
        var game = AtHome(LadderLevel, onTheLadder);
        game.Wallet.Shields.Value = shields;
        return game;
    }

    public static TestGame InShop(GameSetup? setup = null)
    {
        var game = AtHome(LevelWithBothDeals, setup);
        game.Press("tab_shop");
        return game;
    }

    /// <summary>In the catalogue's level, just started.</summary>
    public static TestGame InLevel(int playerLevel = 0, GameSetup? setup = null)
    {
        var game = Launched(playerLevel, setup);
        game.StartLevel();
        return game;
    }

    /// <summary>The same, on shelves drawn as <see cref="BoardDrawing"/> describes.</summary>
    public static TestGame OnShelves(string shelves, int playerLevel = 1, GameSetup? setup = null)
    {
        var game = Launched(playerLevel, setup);
        game.StartLevel(board => board.Draw(shelves));
        return game;
    }

    /// <summary>A tester at home, with the debug screen open on a page.</summary>
    public static TestGame OnDebugPage(string page, GameSetup? setup = null)
    {
        var game = AtHome(TesterLevel, (setup ?? new()) with { Qa = true });
        game.OpenDebug(page);
        return game;
    }

    /// <summary>The same inside the second level.</summary>
    public static TestGame OnDebugPageInLevel(string page, GameSetup? setup = null)
    {
        var game = InLevel(playerLevel: 1, (setup ?? new()) with { Qa = true });
        game.OpenDebug(page);
        return game;
    }

    private static TestGame Launched(int playerLevel, GameSetup? setup) => new((setup ?? new()).AtLevel(playerLevel));
}
