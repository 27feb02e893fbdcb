namespace Sorting.Debug;

/// <summary>Four fields for days, hours, minutes and seconds. An empty one counts as 0.</summary>
public sealed class TimeSpanFields(string name)
{
    private const int MostDays = 3650;
    private const int MostOfOtherUnits = 99_999;

    private static readonly string[] Units = ["d", "h", "m", "s"];

    public DebugField[] Fields { get; } = [.. Units.Select(unit => new DebugField($"{name}_{unit}", placeholder: "0"))];

    /// <summary>Adds a span's parts to a timer's offset one by one, which moves the timer's clock forward by that span.</summary>
    public static void Shift(TimerWithOffsetVariable timer, TimeSpan span)
    {
        var (d, h, m, s) = timer.TimeOffset;
        timer.TimeOffset = new TimerOffset(d + span.Days, h + span.Hours, m + span.Minutes, s + span.Seconds);
    }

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

    /// <summary>Null, with the error shown, when a field cannot be used.</summary>
    public TimeSpan? Read(bool mayBeNegative)
    {
        var parts = Fields.Select((field, index) => Read(field, index == 0 ? MostDays : MostOfOtherUnits)).ToArray();
        return parts is [int d, int h, int m, int s] ? new TimeSpan(d, h, m, s) : null;

        int? Read(DebugField field, int most) => field.ReadInt(mayBeNegative ? -most : 0, most, whenEmpty: 0);
    }

    private static Row WithUnit(DebugField field, string unit) =>
        new Row(spacing: 12, field, new Label(Lettering, unit)).Flexed(1);
}
