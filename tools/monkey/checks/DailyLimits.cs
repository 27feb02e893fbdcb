using static Sorting.Tools.BoardChecks;

namespace Sorting.Tools;

/// <summary>
/// Counts by the game's reports what the records allow only so often a day, and holds the game to those limits. Each new
/// day, and each new event of the wheel, begins the counts afresh; so does a clock that is set back, on which the game may
/// rightly be more generous than the calendar. A limit lowered during the day holds the game to the highest of the day, as an
/// ad begun under it is rightly paid once it has been watched.
/// </summary>
public sealed class DailyLimits(HeadlessGame game)
{
    private const string FreeSpins = "free spins of the wheel";
    private const string FreeGems = "free gems of the shop";

    private readonly Dictionary<string, int> _counts = [];
    private readonly Dictionary<string, int> _highest = [];
    private (DateTime Day, int WheelEvent) _period;
    private string? _excess;

    private EconomyFeature Economy => game.Game.Economy;

    public void CheckFrame()
    {
        Require(_excess is null, _excess ?? "");
        FollowTheCalendar();
    }

    /// <summary>Takes in one analytics event of the frame.</summary>
    public void Count(string name, Parameter[] values)
    {
        FollowTheCalendar();
        if (LimitOf(name, values) is not var (what, limit))
            return;

        int count = _counts[what] = _counts.GetValueOrDefault(what) + 1;
        if (count > Math.Max(limit ?? int.MaxValue, _highest.GetValueOrDefault(what)))
            _excess ??= $"{count} {what} were given on {_period.Day:yyyy-MM-dd}, where the records allow {limit} a day.";
    }

    private void FollowTheCalendar()
    {
        var period = (game.Engine.Clock.LocalNow.Date, Economy.Wheel.WheelOfFortunePlayerData.EventCount);
        if (period != _period)
        {
            _counts.Clear();
            _highest.Clear();
        }

        _period = period;
        Allow(FreeSpins, FreeSpinsADay);
        Allow(FreeGems, FreeGemsADay);
    }

    private void Allow(string what, int? limit) =>
        _highest[what] = Math.Max(_highest.GetValueOrDefault(what), limit ?? int.MaxValue);

    // A negative allowance is none, except the shop's "no limit".
    private int FreeSpinsADay => Math.Max(Economy.Wheel.WheelOfFortuneConfig.daily_free, 0);

    private int? FreeGemsADay => Economy.Wallet.ShopMisc.Value.free_gems_daily_limit is var freeGems
        && freeGems == ShopMiscData.NoDailyLimit ? null : Math.Max(freeGems, 0);

    /// <returns>No limit for anything else.</returns>
    private (string What, int? Limit)? LimitOf(string name, Parameter[] values)
    {
        bool Is(string flag) => values.Any(value => value.parameterName == flag && $"{value.parameterValue}" == "true");
        bool IsAt(string location) =>
            values.Any(value => value.parameterName == "location" && $"{value.parameterValue}" == location);

        // A free spin begins at once, so its attempt is the spin.
        return name switch
        {
            "wheel_of_fortune_spin_attempt" when Is("is_free_spin") => (FreeSpins, FreeSpinsADay),
            "resource_earned" when IsAt(RewardLocations.Shop) && Is("is_from_rewarded") => (FreeGems, FreeGemsADay),
            _ => null,
        };
    }
}
