using static Sorting.Tools.BoardChecks;

namespace Sorting.Tools;

/// <summary>
/// Counts by the game's reports what the records allow only so often a day, and holds the game to those limits. Each new
/// day, and each new event of the wheel, begins the counts afresh; so does a clock that is set back, on which the game may
/// rightly be more generous than the calendar.
/// </summary>
public sealed class DailyLimits(HeadlessGame game)
{
    private readonly Dictionary<string, int> _counts = [];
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
        if (count > limit)
            _excess ??= $"{count} {what} were given on {_period.Day:yyyy-MM-dd}, where the records allow {limit} a day.";
    }

    private void FollowTheCalendar()
    {
        var period = (game.Engine.Clock.LocalNow.Date, Economy.Wheel.WheelOfFortunePlayerData.EventCount);
        if (period != _period)
            _counts.Clear();
        _period = period;
    }

    /// <returns>No limit for anything else.</returns>
    private (string What, int? Limit)? LimitOf(string name, Parameter[] values)
    {
        bool Is(string flag) => values.Any(value => value.parameterName == flag && $"{value.parameterValue}" == "true");
        bool IsAt(string location) =>
            values.Any(value => value.parameterName == "location" && $"{value.parameterValue}" == location);

        int freeGems = Economy.Wallet.ShopMisc.Value.free_gems_daily_limit;

        // A free spin begins at once, so its attempt is the spin. A negative allowance is none, except the shop's "no limit".
        return name switch
        {
            "wheel_of_fortune_spin_attempt" when Is("is_free_spin") =>
                ("free spins of the wheel", Math.Max(Economy.Wheel.WheelOfFortuneConfig.daily_free, 0)),
            "resource_earned" when IsAt(RewardLocations.Shop) && Is("is_from_rewarded") =>
                ("free gems of the shop", freeGems == ShopMiscData.NoDailyLimit ? null : Math.Max(freeGems, 0)),
            _ => null,
        };
    }
}
