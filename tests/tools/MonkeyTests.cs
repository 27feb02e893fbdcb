/*
 * Tests the monkey and the watch that judges its play. For the watch, a game is brought to a
 * filled star chest, one fault from the table is planted, and the watch must throw with the words
 * that serve as the fault's key. For the monkey, two runs with one seed must leave equal traces.
 */
namespace Sorting.Tests;

public sealed class MonkeyTests
{
    private static readonly RewardOrigin StarChest =
        new(RewardedPlacement.star_chest, "star_chest", "", RewardLocations.StarChest);

    /// <summary>By the words with which each must be reported. The player has just filled a star chest.</summary>
    private static readonly Dictionary<string, Action<HeadlessGame>> Faults = new()
    {
        ["An error was logged"] = _ => CoreLogger.Error("Out of sorts."),
        ["blocked by 'forgotten'"] = game => game.InputBlockers.AddProcess("forgotten"),
        ["is negative"] = game => game.Economy.Lives.CurrentResourcesVariable.Value = -1,
        ["by the receipts"] = game => game.Wallet.Gems.Value++,
        ["A reward is lost"] = game => game.Wallet.Stars.Value = 0,
        ["where the records allow 1 a day"] = game =>
        {
            // One free spin a day is allowed, so it takes the second attempt to break the rule.
            game.Economy.Wheel.TrackSpinAttempt(isFree: true);
            game.Economy.Wheel.TrackSpinAttempt(isFree: true);
        },
        ["it is not so that"] = game => game.Game.BoardView.View.GetAllDraggableItems()[0].Type++,
        ["paid twice"] = game =>
        {
            // Delivers the chest's rewards directly and then claims them in the ordinary way, so
            // the same chest pays two times.
            var economy = game.Economy;
            economy.Rewards.Deliver(economy.StarChest.GetRewardsForCurrentStarLevel(), StarChest, silent: true);
            economy.StarChest.TryClaimRewards(silent: true);
        },
    };

    /// <summary>
    /// Taken from the keys, so a fault added to the table is tested without further ado.
    /// </summary>
    public static TheoryData<string> Reports => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(Reports))]
    public void A_planted_fault_is_caught(string report)
    {
        // The watch is tied in at two points, before the launch through the setup and after it
        // with the finished game. Both have to come before the fault.
        var watch = new MonkeyWatch(new Tally());
        using var game = new HeadlessGame(new GameSetup { AllowErrors = true, BeforeLaunch = watch.BeforeLaunch }.AtLevel(12));
        watch.AfterLaunch(game);
        game.StartLevel();
        // Gives exactly the stars that the next chest asks for. The faults about a lost and a
        // doubled reward need a chest that is due.
        game.Wallet.Stars.Value = game.Economy.StarChest.GetStarsRequiredForNextReward();
        game.Run(1);

        Faults[report](game);

        var fault = Assert.Throws<InvalidOperationException>(() =>
        {
            // A fault may surface while the game runs or in the check of the resting board, so
            // both stand inside the assertion.
            game.Run(21);
            watch.Board?.CheckAtRest();
        });
        Assert.Contains(report, fault.Message);
    }

    [Fact]
    public void A_seed_repeats_its_run()
    {
        Assert.Equal(Trace(seed: 3), Trace(seed: 3));

        static List<string> Trace(int seed)
        {
            List<string> lines = [];
            using var monkey = new Monkey(seed, new Tally(), lines.Add);
            monkey.Run(TimeSpan.FromMinutes(1));
            // The level reached and the time played are added, so that runs with equal lines but
            // different ends are told apart.
            return [.. lines, monkey.Game.Game.Levels.Board.DisplayValue, $"{monkey.Played}"];
        }
    }
}
