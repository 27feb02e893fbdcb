using static Sorting.Tools.BoardDrawing;

namespace Sorting.Tests;

public sealed class PowerUpUseTests
{
    private const int AllUnlocked = 25;

    private const string Roomy = "AB./CD. AC./BD. BD./AC. ... ...";

    [Theory]
    [InlineData(PowerUps.Shuffle, 0.6f, true, 12)]
    [InlineData(PowerUps.Magnet, 1.8f, true, 9)]
    [InlineData(PowerUps.TimerFreeze, 1.1f, false, 12)]
    [InlineData(PowerUps.MagicWand, 2.35f, true, 12)]
    [InlineData(PowerUps.ExtraTime, 0, false, 12)]
    [InlineData(PowerUps.SuperMagnet, 1.5f, false, 3)]
    public void A_use_is_reported_and_saved_once_on_time(PowerUps powerUp, float moment, bool startsCountdown, int itemsLeft)
    {
        using var game = On(Roomy);
        var (powerUps, start) = (game.Gameplay.PowerUps, game.Engine.Time);
        List<(PowerUps, double)> finished = [];
        powerUps.OnPowerUpUsageFinishedEvent.Subscribe(used => finished.Add((used, game.Engine.Time - start)));

        Use(game, powerUp);

        var (reported, after) = Assert.Single(finished);
        Assert.Equal((powerUp, startsCountdown), (reported, game.Gameplay.Timers.IsGameplayTimerRunning));
        Assert.Equal(moment, after, tolerance: 0.07);
        game.KillAndReopen();
        Assert.Equal($"{powerUp}: 1", $"{Assert.Single(game.Board.PowerupsUsedData, row => row.Count > 0)}", ignoreCase: true);
        Assert.Equal(itemsLeft, game.Board.ItemsCounter);
    }

    /// <summary>Parked just past the stage's corner, the margin round an icon's outline reached into the window.</summary>
    [Theory]
    [InlineData(PowerUps.Shuffle)]
    [InlineData(PowerUps.Magnet)]
    [InlineData(PowerUps.TimerFreeze)]
    [InlineData(PowerUps.MagicWand)]
    public void A_power_ups_icon_is_shown_only_while_it_is_used(PowerUps powerUp)
    {
        using var game = On(Roomy);
        int Shown() => game.Host.Root.FindAll<PowerUpIconAnimation>().Count(icon => icon.Scale != Vector2.Zero);
        Assert.Equal(0, Shown());

        Assert.True(game.Gameplay.PowerUps.CanUsePowerUp(powerUp));
        game.Gameplay.PowerUps.UsePowerUp(powerUp);
        game.RunUntil(() => Shown() == 1);
        game.RunUntil(() => Shown() == 0);
    }

    [Fact]
    public void A_freeze_holds_the_clock_for_its_seconds()
    {
        using var game = On(Roomy);
        int seconds = game.SecondsLeft;
        Use(game, PowerUps.TimerFreeze);
        game.Gameplay.Timers.StartGameplayTimer();

        game.Run(23.5f);

        Assert.Equal(seconds - 3, game.SecondsLeft);
    }

    [Theory]
    [InlineData("AB./A.. AB./C..", ".B. .B./C.. ...")] // The one behind goes last.
    [InlineData("A../BC. AB./AD. AC.", "BC. .B./AD. .C. ...")] // A fourth stays behind, and an emptied front gives way.
    [InlineData("A A/B AC.", ". B .C. ...")]
    [InlineData("aAB B../A.. C../A..", "a.B B.. C.. ...")] // A caged copy stays in its cage.
    public void The_magnet_takes_three_from_the_front_first(string shelves, string left)
    {
        using var game = On($"{shelves} ...");

        Use(game, PowerUps.Magnet, checks: false);

        Assert.Equal(left, game.Shelves);
        game.CheckViewsAgreeWithData();
    }

    [Fact]
    public void A_shelf_that_the_magnet_empties_above_a_falling_board_never_comes_down()
    {
        string[] stacks = [.. Enumerable.Range(0, 27).Select(shelf => shelf >= 24 ? "A.." : $"{(char)('B' + shelf)}..")];
        using var board = new DrawnBoard("### ### ### ### ### ### ###", string.Join(' ', stacks), Grid.Falling);
        board.Data.GameType = GameType.Debug;
        var nextToFall = board[22];

        Use(board.Game, PowerUps.Magnet, checks: false);
        board.Drag(10, 0, 9, 1);

        Assert.False(nextToFall.Hidden);
        board.Data.CheckPlayCanGoOn();
    }

    [Fact]
    public void A_super_magnet_skips_a_kind_that_has_matched_by_itself_meanwhile()
    {
        using var game = On("A../BBB A../CCC AD./ED. EE./FD. FF. ...");
        var powerUps = game.Gameplay.PowerUps;
        do
            powerUps.ResetPowerUpsData();
        while (!powerUps.CanUsePowerUp(PowerUps.SuperMagnet) || powerUps.Targets.SuperMagnetItemIds is not [1, 2, 0]);

        Use(game, PowerUps.SuperMagnet);

        Assert.Equal("DEF", Letters(game.Board.CountKinds().Keys.Order()));
    }

    [Fact]
    public void A_wand_that_clears_the_board_in_several_matches_wins_it_once()
    {
        using var game = On("ABC/ABC ABC/AAA ...");
        int matches = 0;
        game.Gameplay.Events.ItemsMatchedEvent.Subscribe(() => matches++);

        Use(game, PowerUps.MagicWand);

        Assert.Equal((4, "win/win", AllUnlocked + 1), (matches, game.LevelEnd, game.Core.PlayerLevel.Value));
    }

    [Fact]
    public void The_wand_leaves_alone_the_odd_copies_of_a_kind()
    {
        // Four of B, three of C and two of D would make nine too.
        using var game = On("BCD/BAA/BB. BCD/AAA BCD/A.. ...");

        Use(game, PowerUps.MagicWand);

        Assert.Equal(3, game.Board.CountKinds()[ValueOf('B')]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_shuffle_keeps_mystery_items_by_kind_and_butterflies_by_slot_on_deep_shelves(int seed)
    {
        using var game = new TestGame(new GameSetup { Seed = seed }.AtLevel(AllUnlocked).Stocked());
        var board = game.Deal(100001);
        board.Draw("ABC/DE./FGH AB./CDE/FGH ACD/BE./FGH ...");
        int[] butterflies = [GameData.GetId(0, 2, 0), GameData.GetId(1, 1, 2), GameData.GetId(2, 0, 0)];
        int buried = GameData.GetId(0, 0, 1);
        board.MysteryIds = [GameData.GetId(0, 2, 1), GameData.GetId(1, 1, 0), buried];
        game.StartBoard(board, shown => shown.ButterfliesIds = butterflies);
        string before = game.Shelves;

        Use(game, PowerUps.Shuffle);

        Assert.NotEqual(before, game.Shelves);
        Assert.Equal("BCG", Letters(board.MysteryIds.Select(id => KindAt(board, id)).Order()));
        Assert.Contains(buried, board.MysteryIds);
        Assert.Equal(3, board.ButterfliesIds.Distinct().Count(id => SlotValue.IsKind(KindAt(board, id))));
        Assert.All(butterflies.Where(id => SlotValue.IsKind(KindAt(board, id))), id => Assert.Contains(id, board.ButterfliesIds));
    }

    [Fact]
    public void A_level_opens_with_the_chosen_power_ups_and_then_the_streak_s_bonus_items()
    {
        var setup = new GameSetup().AtLevel(AllUnlocked).Stocked().Having(("win_streak", 2));
        using var game = new TestGame(setup);
        var watch = new BoardWatch(game);
        game.StartBoard(game.Deal(400001), board => board.PreLevelPowerUps = [PowerUps.ExtraTime, PowerUps.SuperMagnet]);
        var bonuses = game.Game.BoardView.View.GetAllDraggableItems().FindAll(item => item.IsTimeBonus);
        Assert.NotEmpty(bonuses);
        Assert.Equal("+60s", game.Host.Root.Find<UIAnimation_PreLevelPowerups>()?.Find<Label>()?.Text);

        game.RunUntil(() => game.Host.Root.Find<UIAnimation_StreakBonus>()?.FindAll<Icon>().Count() == 2);
        Assert.All(bonuses, bonus => Assert.Equal(Vector2.Zero, bonus.Looks.Scale));
        Assert.Equal((60, 3), (game.SecondsLeft - game.Board.TimeLimit, game.Board.TotalMatches - game.Board.CurrentMatches));

        watch.CheckAtRest();
        Assert.Null(new PointerPlayer(game).PlayMove());
    }

    [Theory]
    [InlineData(PowerUps.Magnet, "A../B.. A.. A.. *BB.")]
    [InlineData(PowerUps.MagicWand, "AB./AAA AB. AB. *CC. C..")]
    public void A_crash_at_any_moment_of_a_use_keeps_all_of_it_or_none(PowerUps powerUp, string shelves)
    {
        HashSet<(bool IsUntouched, bool IsIced, int Stock)> outcomes = [];
        for (float seconds = 0.1f; seconds < 3.2f; seconds += 0.15f)
        {
            using var game = On($"{shelves} ...");
            string before = game.Shelves;
            game.Click(powerUp);
            game.Run(seconds);

            game.KillAndReopen();

            outcomes.Add((game.Shelves == before, game.Shelves.Contains('*'), game.Gameplay.PowerUps.GetPowerUpCount(powerUp)));
        }

        Assert.Equal([(true, true, 3), (false, false, 2)], outcomes);
    }

    [Fact]
    public void Closing_the_window_lets_a_use_under_way_finish()
    {
        using var game = On(Roomy);
        int items = game.Board.ItemsCounter;
        game.Click(PowerUps.Magnet);
        game.SetPaused(true);

        game.Reopen();

        Assert.Equal((items - 3, 2), (game.Board.ItemsCounter, game.Gameplay.PowerUps.GetPowerUpCount(PowerUps.Magnet)));
    }

    [Fact]
    public void A_new_board_stops_a_power_up_under_way_and_nothing_is_paid()
    {
        using var game = On(Roomy);
        var watch = new BoardWatch(game);
        game.Click(PowerUps.MagicWand);
        game.Run(1.5f);

        game.StartLevel();

        watch.CheckAtRest();
        Assert.Equal((0, "3"), (game.Board.PowerupsUsedCount, game.ButtonOf(PowerUps.MagicWand).Find<Badge>()?.Caption.Text));
    }

    private static TestGame On(string shelves) => TestGame.OnShelves(shelves, AllUnlocked, new GameSetup().Stocked());

    private static void Use(TestGame game, PowerUps powerUp, bool checks = true)
    {
        var watch = checks ? new BoardWatch(game) : null;
        Assert.True(game.Gameplay.PowerUps.CanUsePowerUp(powerUp));
        game.Gameplay.PowerUps.UsePowerUp(powerUp);
        game.RunUntil(() => game.InputBlockers.IsEmpty);
        watch?.CheckAtRest();
    }

    private static int KindAt(BoardData board, int id) =>
        board.Container(id / 1000).Layers.ElementAtOrDefault(id / 100 % 10)?.ItemIds[id % 100] ?? SlotValue.Empty;
}
