namespace Sorting.Tests;

public sealed class LevelStartTests
{
    private const string Shelves = "AB./C.. AB./C.. AB. C..";

    public enum Exit { Home, CloseWindow, LoseFocusAndCrash }

    [Theory]
    [InlineData(Exit.Home)]
    [InlineData(Exit.CloseWindow)]
    [InlineData(Exit.LoseFocusAndCrash)]
    public void No_move_and_no_second_is_lost_between_leaving_and_resuming_even_without_lives(Exit exit)
    {
        using var game = TestGame.OnShelves(Shelves);
        game.Move(0, 0, 3, 1);
        game.Run(2.2f);
        game.Wallet.Lives.Value = 0;
        var before = (game.Shelves, game.SecondsLeft);

        if (exit == Exit.Home)
            game.Leave();
        else if (exit == Exit.LoseFocusAndCrash)
            game.SetPaused(true);
        (exit == Exit.CloseWindow ? game.Reopen() : game.KillAndReopen()).Resume();
        game.Run(3);

        Assert.Equal(before, (game.Shelves, game.SecondsLeft));
        Assert.True(game.Board.GameRestored && game.IsInPlay);
        Assert.Equal("/", game.LevelEnd);
        Assert.InRange(game.Game.Shared.Variables.TimeSpentInLevel.Value, 2.8f, 7);
    }

    [Fact]
    public void A_restarted_generated_level_is_dealt_again_as_it_was()
    {
        using var game = TestGame.InLevel(playerLevel: 41);
        var dealt = (PatternOf(game.Board), game.SecondsLeft);
        Assert.Null(new PointerPlayer(game).PlayMove());
        game.Run(2);

        game.Board.GameFinished = true;
        game.Gameplay.Manager.StartGameNew();

        Assert.True(game.Game.Levels.Reader.GetLevelData(game.Board).IsGenerated);
        Assert.Equal(dealt, (PatternOf(game.Board), game.SecondsLeft));
    }

    [Theory]
    [InlineData(1, 5, "Gameplay")]
    [InlineData(6, 5, "PreLevel")]
    [InlineData(6, 0, "MoreLives")]
    public void Play_starts_the_level_or_asks_first(int playerLevel, int lives, string state)
    {
        using var game = TestGame.InLevel(playerLevel);
        game.Leave();
        game.Board.GameFinished = true;
        game.Wallet.Lives.Value = lives;

        game.Gameplay.Manager.StartGame();

        Assert.Equal(state, game.Showing);
    }

    [Theory]
    [InlineData("999999999", false)]
    [InlineData("custom", true)]
    public void A_saved_board_is_not_resumed_when_its_number_is_foreign_to_the_level(string id, bool resumes)
    {
        using var game = TestGame.OnShelves(Shelves);
        game.Board.Id = id;

        Assert.Equal(resumes, CanRestore(game));
    }

    [Theory]
    [InlineData(0.005f, false)]
    [InlineData(0.02f, true)]
    public void Falling_shelves_saved_on_top_of_each_other_are_refused_once(float apart, bool resumes)
    {
        using var game = TestGame.OnShelves("AA. A..");
        game.Board.DestructiblesEnabled = game.Board.DestructiblesInitialized = true;
        game.Board.Container(1).DestructiblePosition = new Vector2(apart, 0);

        Assert.Equal([resumes, true], [CanRestore(game), CanRestore(game)]);
        Assert.Equal(resumes ? 0 : 1, game.Analytics.Sent("level_invalid").Count);
    }

    [Theory]
    [InlineData("aB./A..", true)]
    [InlineData("aB./C..", false)]
    public void A_saved_cage_whose_kind_lies_behind_it_is_opened(string cagedShelf, bool opens)
    {
        using var game = TestGame.OnShelves($"{cagedShelf} ABC BC.");

        Assert.True(CanRestore(game));
        Assert.Equal(opens, game.Board.Container(0).CurrentLayer.LockObstacleUnlocked);
    }

    [Fact]
    public void A_saved_cage_that_is_open_already_keeps_the_others_shut()
    {
        using var game = TestGame.OnShelves("aB./A.. BC. aCD");
        game.Board.Container(0).CurrentLayer.LockObstacleUnlocked = true;

        Assert.True(CanRestore(game));
        Assert.False(game.Board.Container(2).CurrentLayer.LockObstacleUnlocked);
        Assert.Empty(game.Analytics.Sent("level_invalid"));
    }

    [Fact]
    public void Chosen_power_ups_are_spent_at_the_start_and_not_again_on_resuming()
    {
        using var game = TestGame.InLevel(playerLevel: 11, new GameSetup { Stored = { ["extra_time"] = "2" } });

        game.StartLevel(edit: null, PowerUps.ExtraTime, PowerUps.SuperMagnet);
        game.Reopen().Resume();
        game.Run(4);

        var powerUps = game.Gameplay.PowerUps;
        Assert.Equal(1, powerUps.GetPowerUpCount(PowerUps.ExtraTime));
        Assert.Equal(1, powerUps.History.GetTotalPowerUpUsed(PowerUps.ExtraTime));
        Assert.Equal(0, powerUps.History.GetTotalPowerUpUsed(PowerUps.SuperMagnet));
    }

    [Fact]
    public void A_win_streak_puts_time_bonuses_on_the_board_and_each_adds_its_seconds()
    {
        var onAStreak = new GameSetup { Stored = { ["win_streak"] = "2" } };
        using var game = TestGame.OnShelves("AB. AB. AB.", playerLevel: 16, onAStreak);
        int before = game.SecondsLeft;

        game.Gameplay.BoardManager.UseBonus((int)BonusType.extra_time);
        game.Gameplay.BoardManager.UseBonus((int)BonusType.extra_gems);

        Assert.Equal((2, before + 10), (game.Board.BonusItemsCounter, game.SecondsLeft));
    }

    private static bool CanRestore(TestGame game) => game.Gameplay.Manager.CanRestoreGame(GameType.Progression, game.Board.Level);

    // Each deal draws its pictures from the theme anew; which slots hold the same kind is what the seed fixes.
    private static string PatternOf(BoardData board)
    {
        var slots = board.AllLayers.SelectMany(layer => layer.ItemIds).ToList();
        return string.Join(' ', slots.Select(kind => slots.IndexOf(kind)));
    }
}
