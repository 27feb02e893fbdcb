namespace Sorting.Meta;

/// <summary>A stretch of time in which an item costs nothing to use. Its end is in UTC, so it runs on between launches.</summary>
public sealed class UnlimitedWindow(StorageSystem storage, string itemKey)
{
    public DateTimeVariable End { get; } = storage.Add(new DateTimeVariable($"{itemKey}_unlimited_until"));

    public bool IsOpen => End.Value > Now;

    /// <summary>Whole seconds, a part of one dropped; negative after the end.</summary>
    public int SecondsLeft => int.CreateSaturating(Math.Truncate((End.Value - Now).TotalSeconds));

    private static DateTime Now => Engine.Current.Clock.UtcNow;

    public void Extend(int minutes)
    {
        var start = IsOpen ? End.Value : Now;
        End.Value = (start.ToTimestamp() + (minutes * TimeSpan.SecondsPerMinute)).ToDateTime();
    }
}
