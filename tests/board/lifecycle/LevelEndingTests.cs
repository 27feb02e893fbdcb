namespace Sorting.Tests;

public sealed class LevelEndingTests
{
    private const string OneMoveFromTheEnd = "AA. A..";

    [Fact]
    public void The_first_level_played_to_its_end_is_won_paid_and_reported()
    {
        using var game = TestGame.InLevel(playerLevel: 0);
        game.Game.Shared.Variables.AttemptCount.Value = 3;

        Assert.Null(new PointerPlayer(game).PlayLevel());
        game.RunUntil(() => game.Board.GameFinished);

        Assert.Equal("win/win", game.LevelEnd);
        Assert.True(game.States.System.ContainsState(game.States.LevelWon));
        Assert.Equal(1, game.Game.Shared.Variables.AttemptCount.Value);
        var steps = game.Analytics.Sent("ftue_action").SelectMany(step => step.Values).ToHashSet();
        Assert.Superset(new HashSet<object?> { "start_level_1", "halfway_level_1", "win_level_1" }, steps);
        Assert.Equal(1, game.KillAndReopen().Core.PlayerLevel.Value);
    }

    [Fact]
    public void A_level_pays_once_however_often_it_is_set_up_and_found_cleared()
    {
        using var game = TestGame.OnShelves(OneMoveFromTheEnd, playerLevel: 12);
        int stars = game.Board.TotalStars;
        game.Gameplay.Manager.SetupGame(simulator: false);

        game.Move(1, 0, 0, 2);
        for (int wandMatch = 0; wandMatch < 4; wandMatch++)
        {
            game.Run(0.4f);
            game.Gameplay.BoardManager.CheckIfGameCompleted();
        }

        game.Run(2);
        Assert.Equal(13, game.Core.PlayerLevel.Value);
        Assert.InRange(stars, 1, int.MaxValue);
        Assert.Equal(stars, game.Wallet.Stars.Value);
        Assert.Equal(1, game.Economy.WinStreak.CurrentLadderWinStreak);
        Assert.False(game.Gameplay.Inputs.HasProcess(Blockers.GameCompleted));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2.5f)] // A power-up that is still playing out when the lost popup would be due.
    public void A_clear_that_races_the_countdown_is_a_win_and_never_a_loss(float secondsUntilTheMatch)
    {
        using var game = TestGame.OnShelves(OneMoveFromTheEnd);
        bool wasLost = false;
        game.States.System.onStateChanged.Subscribe((state, _) => wasLost |= state == game.States.LevelLost);

        game.SecondsLeft = 0;
        game.Gameplay.Timers.CheckTimeIsUp();
        using (game.Gameplay.Inputs.Block(Blockers.MagnetProcessId))
        {
            game.Run(secondsUntilTheMatch);
            game.Board.AllLayers.ToList().ForEach(layer => layer.Clear());
            game.Gameplay.BoardManager.OnItemsMatched(1);
        }

        game.Run(3);
        Assert.Equal(("win/win", false, 2), (game.LevelEnd, wasLost, game.Core.PlayerLevel.Value));
        Assert.False(game.Gameplay.Inputs.HasProcess(Blockers.TimerFinished));
    }

    [Theory]
    [InlineData("ABC DEF G..", "lose/moves_out")] // Two free slots, and nothing to be done with them.
    [InlineData("ABC DEF G/A .", "lose/moves_out")] // A single shelf's room does not count.
    [InlineData("ABC DEF ...", "/")]
    [InlineData("ABC DEG GG.", "/")] // The last free slot makes a match.
    public void The_level_is_lost_when_no_move_is_left(string shelves, string end)
    {
        using var game = TestGame.OnShelves(shelves);

        game.Run(1);

        Assert.Equal(end, game.LevelEnd);
        Assert.Equal(end != "/", game.States.System.ContainsState(game.States.LevelLost));
    }

    [Fact]
    public void A_time_bonus_tapped_in_the_last_moment_saves_the_level()
    {
        using var game = TestGame.OnShelves("AB. AB. AB.", playerLevel: 16, new() { Stored = { ["win_streak"] = "2" } });
        var bonus = game.Game.BoardView.View.GetAllDraggableItems().First(item => item.IsTimeBonus);
        game.SecondsLeft = 1;
        game.Gameplay.Timers.StartGameplayTimer();
        game.Run(0.7f);

        game.Host.Click(bonus.Centre);
        game.Run(3);

        Assert.Equal(("Gameplay", "/", 9), (game.History, game.LevelEnd, game.SecondsLeft));
    }

    [Fact]
    public void A_drop_that_comes_back_ends_a_level_that_has_no_move_left()
    {
        using var game = TestGame.OnShelves("ABC DEF ...");
        game.Board.Container(2).CurrentLayer.ItemIds = [7, 8, 9];

        new PointerPlayer(game).Tap(0, 0);
        game.Run(1);

        Assert.Equal("lose/moves_out", game.LevelEnd);
    }

    [Fact]
    public void A_full_board_whose_triple_has_yet_to_vanish_is_not_lost()
    {
        using var game = TestGame.OnShelves("AA. A/B BCC B/C");

        game.Move(1, 0, 0, 2);
        game.Gameplay.BoardManager.CheckIfAnyMovesAvailable();
        game.Run(1);

        Assert.Equal("/", game.LevelEnd);
    }

    [Theory]
    [InlineData(1, false, "lose/time_out")]
    [InlineData(1, true, "restart/restart")]
    [InlineData(9, false, "win/win")] // A bonus level cannot be lost.
    public void The_time_running_out_ends_the_level(int playerLevel, bool restartWasPressed, string end)
    {
        using var game = TestGame.InLevel(playerLevel);
        if (restartWasPressed)
        {
            game.Press("pause");
            game.Press("restart");
            game.States.System.OnBack();
        }

        game.SecondsLeft = 1;
        game.Gameplay.Timers.StartGameplayTimer();
        game.Run(2.2f);

        Assert.Equal(end, game.LevelEnd);
        var states = game.States;
        Assert.True(states.System.ContainsState(end == "win/win" ? states.LevelWon : states.LevelLost));
    }
}
