/*
 * Plays the Kite Rally through its screens: the tests click buttons by name, run frames and read
 * the labels and nodes the player would see. Most begin with Racing, which leaves the player at
 * home with an event running, and some go by way of PressUntil past popups of other features.
 * Scores and time are moved with LeaveLevels and Skip, after which the home button, the main
 * screen or the pre-level standings have to follow. Text, Climbs and Scores turn the node tree
 * into plain values to compare.
 */
using KiteRally;

namespace Sorting.Tests;

public sealed class KiteRallyScreenTests
{
    private const string Shadow = "0 0 1";

    [Fact]
    public void A_player_is_invited_wins_a_real_level_claims_the_prize_and_is_invited_again()
    {
        // A target of 1 lets a single real win decide the race.
        using var game = new Race { Target = 1 }.Launch();
        game.Click("start", "continue");
        Assert.Equal("Level 11", Text(game.WaitFor("footer")));
        game.Click("footer", "start");
        game.RunUntil(() => game.Showing == "Gameplay");
        game.Win();
        PressUntil(game, () => game.Showing == "KiteRallyMain", "claim", "close");

        Assert.Contains("You finished 1st", Text(game.Host.Root, "description"));
        game.Click("footer", "claim");
        game.SettleAtHome();
        Assert.Equal(3, Race.ThousandsOfGems(game));
        // With the prize paid the event is in its cooldown, when home offers no button. Two hours
        // later the invitation must open without a click.
        Assert.Null(game.Reachable("kite_rally"));

        game.Skip(TimeSpan.FromHours(2));
        Assert.Equal("KiteRallyStarted", game.Showing);
    }

    [Fact]
    public void A_record_that_only_switches_the_rally_off_leaves_home_without_it()
    {
        // The record leaves out every other setting, so this also checks that the missing ones do
        // no harm. The player is put at level 40 so that a low level is not what keeps the rally
        // away.
        using var game = new TestGame(new GameSetup { Remote = { [Race.Key] = """{"enable":false}""" } }.AtLevel(40));
        game.SettleAtHome();

        Assert.Null(game.Reachable("kite_rally"));
        Assert.Equal((false, EventPhase.NeverStarted), (game.Rally.Config.enable, game.Rally.Phase));
    }

    // A win that has nothing to show at home leads straight to the next level, which would start the event unannounced.
    [Fact]
    public void The_shipped_event_opens_with_a_win_that_brings_the_player_home_to_its_invitation()
    {
        int lastLevelBefore;
        using (var shipped = new TestGame())
            lastLevelBefore = shipped.Rally.Config.min_level - 2;
        using var game = TestGame.InLevel(lastLevelBefore);
        game.Win();

        PressUntil(game, () => game.Showing == "KiteRallyStarted", "claim", "continue");

        // PressUntil gives up without an error, so the arrival has to be checked here.
        Assert.Equal("KiteRallyStarted", game.Showing);
    }

    [Fact]
    public void An_invitation_that_falls_due_behind_a_popup_waits_until_that_is_closed()
    {
        using var game = Racing(new Race { Target = 1 });
        game.LeaveLevels(LevelEnd.Win);
        game.Rally.AcknowledgeEventEnd();
        game.Click("claim");
        // Settings is opened before the cooldown ends, so the invitation falls due behind it and
        // must not cover it.
        game.States.Settings.Activate();

        game.Skip(TimeSpan.FromHours(2));
        Assert.Equal("Settings", game.Showing);

        // The first close shuts Settings and lets the waiting invitation appear; the second shuts
        // that, which also starts the event.
        game.Click("close", "close");
        Assert.Equal(("Main", true), (game.Showing, game.Rally.IsEventRunning));
    }

    [Fact]
    public void The_event_gives_its_time_in_two_units_from_the_invitation_to_its_last_hour()
    {
        using var game = new Race { Duration = 49 }.Launch();
        game.RunUntil(() => game.Showing == "KiteRallyStarted");
        // 49 hours are two days and one hour, and the invitation shows them before the event's
        // time has begun to run.
        Assert.Equal("2d 1h", Text(game.Host.Root, "status"));

        game.Click("start", "continue", "close");
        game.SettleAtHome();
        // The skip leaves 45 minutes, and the moments spent opening the screen take it just below
        // that, so 44 minutes and a varying number of seconds are expected.
        game.Skip(game.Rally.EventTimer.GetRemainingTime() - TimeSpan.FromMinutes(45));
        game.Click("kite_rally");
        game.RunUntil(() => game.Showing == "KiteRallyMain");
        Assert.Matches("^44m [0-9]{1,2}s$", Text(game.Host.Root.FindAll<UIView_KiteRallyMainScreen>().Single(), "status"));
    }

    [Fact]
    public void The_rules_lead_back_to_where_they_were_opened_and_closing_the_invitation_starts_the_event_too()
    {
        using var game = new Race().Launch();
        game.Click("info", "continue");
        // Reading the rules must not count as accepting: the player is back at the invitation and
        // the event is not running until it is closed.
        Assert.Equal(("KiteRallyStarted", false), (game.Showing, game.Rally.IsEventRunning));
        game.Click("close");
        Assert.Equal(("Main", true), (game.Showing, game.Rally.IsEventRunning));

        game.Click("kite_rally", "info", "continue");
        Assert.Equal("KiteRallyMain", game.Showing);
        game.Host.PressKey(Key.Back);
        Assert.Equal("Main", game.Showing);
    }

    [Fact]
    public void An_event_lost_while_the_game_was_closed_shows_its_result_once_and_not_while_offline()
    {
        // The long cooldown keeps the lost event current through the reopens that follow, so no
        // new invitation can take the place of its result.
        using var game = Racing(new Race { Cooldown = 50, Opponents = ["2 2", "2 2", "2 2"] });
        game.Reopen(TimeSpan.FromDays(1)).Game.Services.Connectivity.SetConnected(false);
        game.Run(3);
        Assert.Equal(("Main", null), (game.Showing, game.Reachable("kite_rally")));

        // The result was withheld while offline and so is still unseen: it must come up at this
        // start, and after its closing not at the next one.
        Assert.Equal("Close", Text(game.Reopen().WaitFor("footer")));
        Assert.Equal(3, game.Host.Root.FindAll<Node>().Count(node => node.Name == "finished"));
        game.Click("footer");
        game.Reopen().Run(3);
        Assert.Equal(("Main", null), (game.Showing, game.Reachable("kite_rally")));
    }

    [Fact]
    public void A_better_place_is_held_back_until_the_home_flow_is_over_and_a_worse_one_is_not()
    {
        using var game = Racing(new Race { Target = 10, Opponents = ["1 1", "1 1"] });
        var button = game.WaitFor("kite_rally");
        game.Skip(TimeSpan.FromHours(6));
        game.Rally.OnHomeScreenOpened();
        // Both opponents have passed the player by now, and the drop to third place is shown
        // straight away.
        Assert.EndsWith("3</size>rd", Text(button, "place"));

        game.States.Empty.Activate();
        game.LeaveLevels(LevelEnd.Win, 2);
        game.States.Main.Activate();
        // Two wins have put the player first, but other popups are still to come at home, so
        // neither the badge nor the new place may show yet.
        Assert.Null(game.Host.Root.Find<RisingBadge>());
        PressUntil(game, () => game.Host.Root.Find<RisingBadge>() is not null, "close");
        // Rising from third to first gives +2. The button keeps the old place while the badge
        // rises and changes only after it.
        Assert.Equal("+2", game.Host.Root.Find<RisingBadge>()?.Caption.Text);
        Assert.EndsWith("3</size>rd", Text(button, "place"));
        game.Run(1.3f);
        Assert.EndsWith("1</size>st", Text(button, "place"));
    }

    [Fact]
    public void Kites_climb_once_from_the_scores_last_seen_and_the_news_is_then_old()
    {
        using var game = Racing(new Race { Target = 10, Opponents = [Shadow] });
        game.LeaveLevels(LevelEnd.Win, 3);
        game.LeaveLevels(LevelEnd.Lose, 2);
        game.Rally.OnHomeScreenOpened();
        Assert.NotNull(game.Host.Root.Find<Badge>("news"));

        game.Click("kite_rally");
        // The lanes start from the scores last seen, which are all 0. Then the player's 3 of 10
        // gives 30, and the opponent's 5, from three wins and two losses, gives 50.
        Assert.Equal([0, 0, 0, 0, 0], Climbs(game));
        game.Run(1.2f);
        Assert.Equal([30, 50, 0, 0, 0], Climbs(game));

        game.Reopen().Click("kite_rally");
        // Now 3 and 5 are the scores last seen, so the lanes stand there at once, even after a
        // reopen.
        Assert.Equal([30, 50, 0, 0, 0], Climbs(game));
        Assert.Null(game.Host.Root.Find<Badge>("news"));
    }

    [Fact]
    public void Each_medal_shows_its_prizes_within_the_screen_until_the_next_press()
    {
        using var game = new TestGame(new GameSetup().AtLevel(20));
        game.Click("start", "continue");
        game.WaitFor("medal");
        var medals = game.Host.Root.FindAll<Button>().Where(button => button.Name == "medal");
        // Each medal is paired with the number of prizes it should show: 5, 3 and 2 in the order
        // of the medals.
        foreach (var (medal, prizes) in medals.Zip([5, 3, 2]))
        {
            game.Host.Click(medal);
            var tiles = game.Host.Root.Find<Node>("prizes")?.FindAll<RewardTile>().ToList() ?? [];
            Assert.Equal(prizes, tiles.Count);
            // Stage positions count from the middle, so the visible width runs from minus half to
            // plus half.
            Assert.All(tiles, tile => Assert.InRange(tile.StageBounds.Left, -Stage.Width / 2, Stage.Width / 2));
        }

        game.Host.Click(Vector2.Zero);
        Assert.Null(game.Host.Root.Find<Node>("prizes"));
    }

    [Fact]
    public void The_pre_level_standings_count_up_in_order_of_rank_and_only_while_an_event_runs()
    {
        using var game = Racing(new Race { Target = 10, Opponents = ["0 0", Shadow] });
        game.LeaveLevels(LevelEnd.Lose, 2);
        game.Click("play");
        // Rows are already in order of rank while the numbers still show the scores seen before.
        // The top row is the opponent that gained from two losses, and it alone counts up to 2.
        Assert.Equal(["0/10", "0/10", "0/10", "0/10", "0/10"], Scores(game));
        game.Run(2);
        Assert.Equal(["2/10", "0/10", "0/10", "0/10", "0/10"], Scores(game));
        game.Services.Connectivity.SetConnected(false);
        // The standings must vanish from the open popup as soon as the connection is lost, not
        // just when it is next opened.
        Assert.Empty(Scores(game));

        game.Services.Connectivity.SetConnected(true);
        game.Click("close");
        game.Skip(TimeSpan.FromHours(12));
        game.Click("play");
        Assert.Empty(Scores(game));
    }

    /// <summary>At home, with the event just begun and its first standings seen.</summary>
    private static TestGame Racing(Race race)
    {
        var game = race.Launch();
        // These clicks accept the invitation, pass the rules and close the main screen. Having
        // shown the standings once, that screen makes the opening scores the ones last seen.
        game.Click("start", "continue", "close");
        game.SettleAtHome();
        return game;
    }

    /// <summary>Clicks through whatever other features show on the way.</summary>
    private static void PressUntil(TestGame game, Func<bool> hasArrived, params string[] buttons)
    {
        // Each try waits up to half a second for the goal before pressing anything, which makes
        // about 50 seconds in all. Running out of tries raises no error, so callers check the
        // outcome themselves.
        for (int tries = 0; tries < 100 && !game.Host.TryRunUntil(hasArrived, seconds: 0.5f); tries++)
        {
            // The first name that can be reached wins, so the order of the buttons is their
            // priority. If none can be reached, the try only lets time pass.
            if (buttons.Select(game.Reachable).FirstOrDefault(button => button is not null) is { } button)
                game.Host.Click(button);
        }
    }

    /// <summary>
    /// Takes the first label inside the first node of that name, and gives null if either is
    /// missing.
    /// </summary>
    private static string? Text(Node within, string? name = null) => within.Find<Node>(name)?.Find<Label>()?.Text;

    /// <summary>
    /// Climb is a share of the whole way; as a rounded percentage it can be compared exactly, for
    /// instance 0.3 as 30.
    /// </summary>
    private static IEnumerable<double> Climbs(TestGame game) =>
        game.Host.Root.FindAll<UIView_KiteRallyMainLeaderboardPlayer>().Select(lane => Math.Round(lane.Climb * 100));

    private static IEnumerable<string?> Scores(TestGame game) =>
        game.Host.Root.FindAll<UIView_KiteRallyPreLevelLeaderboardPlayer>().Select(row => Text(row, "score"));
}
