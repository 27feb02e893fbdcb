using KiteRally;

namespace Sorting.Tests;

/// <summary>A small Kite Rally for tests: three levels in twelve hours, against opponents who stand still unless told.</summary>
public sealed record Race
{
    public const string Key = "kite_rally";
    public const int FirstLevel = 10;

    public bool Enable { get; init; } = true;

    public int Target { get; init; } = 3;

    public int Duration { get; init; } = 12;

    public int Cooldown { get; init; } = 2;

    public string PrizeItem { get; init; } = "gems";

    /// <summary>For each opponent: the fewest and most levels in six hours, and the chance to keep up, as in "1 3 0.5".</summary>
    public string[] Opponents { get; init; } = [];

    public string Json => JsonFormat.Fields.Write(
        new KiteRallyConfig
        {
            enable = Enable,
            min_level = FirstLevel + 1,
            duration = Duration,
            cooldown = Cooldown,
            levels_per_event = Target,
            prize_1st = [new() { item = PrizeItem, amount = 3000 }],
            prize_2nd = [new() { item = PrizeItem, amount = 2000 }],
            prize_3rd = [new() { item = PrizeItem, amount = 1000 }],
            opponents_balancing = [.. Opponents.Select(Balancing)],
        });

    /// <summary>The prizes are thousands, which sets them apart from all else that pays gems.</summary>
    public static int ThousandsOfGems(TestGame game) => game.Wallet.Gems.Value / 1000;

    public TestGame Launch(int playerLevel = FirstLevel) =>
        new(new GameSetup { Remote = { [Key] = Json } }.AtLevel(playerLevel));

    public TestGame Start()
    {
        var game = Launch();
        game.StartRally();
        return game;
    }

    private static OpponentBalancing Balancing(string settings)
    {
        string[] keys = ["min_lvls_per_6h", "max_lvls_per_6h", "progress_on_lvl_complete_chance"];
        return new() { values = [.. keys.Zip(settings.Split(' '), (key, value) => new StringPair { key = key, value = value })] };
    }
}
