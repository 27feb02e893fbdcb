namespace Sorting.Debug;

/// <summary>Four fields for days, hours, minutes and seconds. One that holds no whole number counts as 0.</summary>
public sealed class TimeSpanFields(string name)
{
    private static readonly string[] Units = ["d", "h", "m", "s"];

    public DebugField[] Fields { get; } = [.. Units.Select(unit => new DebugField($"{name}_{unit}", placeholder: "0"))];

    /// <summary>
    /// Adds a span's parts to a timer's offset one by one, which moves the timer's clock forward by that span. A part that
    /// would pass the largest or the smallest number that the offset holds stops there.
    /// </summary>
    public static void Shift(TimerWithOffsetVariable timer, TimeSpan span)
    {
        var (d, h, m, s) = timer.TimeOffset;
        timer.TimeOffset = new TimerOffset(Add(d, span.Days), Add(h, span.Hours), Add(m, span.Minutes), Add(s, span.Seconds));

        static int Add(int part, int more) => int.CreateSaturating((long)part + more);
    }

    /// <summary>So many seconds, or the longest span either way where a span cannot be that long.</summary>
    public static TimeSpan Held(long seconds)
    {
        long most = TimeSpan.MaxValue.Ticks / TimeSpan.TicksPerSecond;
        return TimeSpan.FromSeconds(Math.Clamp(seconds, -most, most));
    }

    /// <summary>The difference of two spans, stopped at the longest span either way.</summary>
    public static TimeSpan Difference(TimeSpan from, TimeSpan less) =>
        TimeSpan.FromTicks(long.CreateSaturating((Int128)from.Ticks - less.Ticks));

    public static string Describe(TimerWithOffsetVariable timer) =>
        timer.Expired ? "not running" : $"{timer.GetRemainingTime():d'd 'hh':'mm':'ss} left";

    /// <summary>A line of the fields, each followed by its unit, and then a button.</summary>
    public DebugLine InLine(Node button) =>
        new([.. Fields.Zip(Units, WithUnit), button]);

    public void Show(TimerOffset offset)
    {
        foreach (var (field, part) in Fields.Zip([offset.d, offset.h, offset.m, offset.s]))
            field.Show(part);
    }

    /// <summary>The span that the fields give. One that holds no whole number counts as 0.</summary>
    public TimeSpan Read()
    {
        long[] parts = [.. Fields.Select(field => (long)(DebugField.ParseInt(field.Text) ?? 0))];
        return Held((parts[0] * TimeSpan.SecondsPerDay) + (parts[1] * TimeSpan.SecondsPerHour)
            + (parts[2] * TimeSpan.SecondsPerMinute) + parts[3]);
    }

    private static Row WithUnit(DebugField field, string unit) =>
        new Row(spacing: 12, field, new Label(Lettering, unit)).Flexed(1);
}
