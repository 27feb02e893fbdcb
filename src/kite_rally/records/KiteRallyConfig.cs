namespace KiteRally;

/// <summary>The tuning of the event. Durations are in hours.</summary>
public sealed class KiteRallyConfig : ICheckedRecord
{
    private const int MostLevelsPerBlock = 1000;

    /// <summary>
    /// The longest event or cooldown. Its start is counted back from the timer's clock, which reads no earlier than 1970:
    /// a longer one would reach back before the calendar begins.
    /// </summary>
    public static readonly int MostHours = (int)(DateTime.UnixEpoch - DateTime.MinValue).TotalHours - 1;

    public bool enable;
    public int min_level;
    public int duration;
    public int cooldown;
    public int levels_per_event;
    public List<KiteRallyPrize>? prize_1st;
    public List<KiteRallyPrize>? prize_2nd;
    public List<KiteRallyPrize>? prize_3rd;
    public OpponentBalancing?[]? opponents_balancing;

    public List<KiteRallyPrize>? GetPrizeForPosition(int position) => position switch
    {
        1 => prize_1st,
        2 => prize_2nd,
        3 => prize_3rd,
        _ => null,
    };

    public List<StringPair>? GetBalancing(int opponentIndex) => opponents_balancing?.ElementAtOrDefault(opponentIndex)?.values;

    /// <summary>Whether it says how long an event lasts and how many levels win it.</summary>
    public bool CanRunAnEvent => duration > 0 && levels_per_event > 0;

    // A record that switches the rally off starts no event, so it need not say how one is run.
    public string? FindProblem() =>
        opponents_balancing?.Max(each => (int?)OpponentScheduleStrategy.PaceOf(each?.values).Most) > MostLevelsPerBlock
            ? $"An opponent cannot finish more than {MostLevelsPerBlock} levels in six hours."
        : RecordChecks.Between("duration", duration, enable ? 1 : 0, MostHours)
            ?? RecordChecks.Between("cooldown", cooldown, 0, MostHours)
            ?? RecordChecks.Between("levels_per_event", levels_per_event, enable ? 1 : 0, int.MaxValue)
            ?? RecordChecks.NotNegative("A prize's amount", Prizes.Select(prize => prize.amount));

    private IEnumerable<KiteRallyPrize> Prizes => new[] { prize_1st, prize_2nd, prize_3rd }.SelectMany(prizes => prizes ?? []);
}

public sealed class KiteRallyPrize
{
    public string item = "";

    /// <summary>A record that gives one below 0 refuses itself; the copy kept of the last runnable one reads it as 0.</summary>
    [Count]
    public int amount;

    public List<StringPair>? extra = [];
}

public sealed class OpponentBalancing
{
    public List<StringPair>? values;
}

public sealed class KiteRallyVariable_Configurable() : Variable_Configurable<KiteRallyConfig>("kite_rally")
{
    /// <summary>The last record that could run an event. A save from before it was kept reads as one that cannot.</summary>
    public RecordVariable<KiteRallyConfig> LastRunnable { get; } = new("kite_rally_last_runnable");

    /// <summary>
    /// What an event runs by. A record that only switches the rally off leaves an event that is still under way to the
    /// length, target, prizes and opponents of the last record that could run it, so that it runs on unseen to its end
    /// as it began, and never as one of no length.
    /// </summary>
    public KiteRallyConfig Rules => Value.CanRunAnEvent ? Value
        : LastRunnable.Value.CanRunAnEvent ? LastRunnable.Value
        : Shipped;

    /// <summary>
    /// Keeps the record as the last that could run an event, if it can. Called again once the storage has loaded, which
    /// replaces what was kept from a record read before.
    /// </summary>
    public void KeepIfRunnable()
    {
        if (Value.CanRunAnEvent && Value != LastRunnable.Value)
            LastRunnable.Value = Value;
    }

    protected override void OnValueSet()
    {
        KeepIfRunnable();
        base.OnValueSet();
    }
}
