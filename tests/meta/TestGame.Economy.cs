using System.Globalization;

namespace Sorting.Tests;

public sealed partial class TestGame
{
    public EconomyFeature Economy => Game.Economy;

    public Wallet Wallet => Economy.Wallet;

    public RewardsManager Rewards => Economy.Rewards;

    /// <summary>A returning player with no screen open, so that nothing but the test claims or spends.</summary>
    public static TestGame Backstage(int playerLevel = 0, params (string Key, string Json)[] remote) =>
        Backstage(playerLevel, new GameSetup { Remote = remote.ToDictionary() });

    public static TestGame Backstage(int playerLevel, GameSetup setup)
    {
        setup.Stored["player_level"] = playerLevel.ToString(CultureInfo.InvariantCulture);
        setup.Stored.TryAdd("last_reward_level", setup.Stored["player_level"]);
        return new TestGame(setup).GoBackstage();
    }

    public TestGame ReopenBackstage(TimeSpan after = default) => Reopen(after).GoBackstage();

    public TestGame GoBackstage()
    {
        Game.States.Empty.Activate();
        Host.Step();
        Host.Step();
        return this;
    }

    /// <summary>Moves the calendar on with the game open, and gives its timers a tick to notice.</summary>
    public void Skip(TimeSpan time)
    {
        Clock.Advance(time);
        Run(1.1f);
    }

    /// <summary>Does what the rewards screen does for its buttons.</summary>
    public void ClaimShownRewards(bool multiplied = false)
    {
        Rewards.ClaimRewards(multiplied);
        Game.States.System.OnBack();
    }

    /// <summary>The values of some parameters of each event of a name, as one line an event.</summary>
    public List<string> SentValues(string name, params string[] parameters) =>
        Analytics.Sent(name).ConvertAll(sent => string.Join(' ', parameters.Select(parameter => sent[parameter])));
}
