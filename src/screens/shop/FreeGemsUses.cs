namespace Sorting.Screens;

/// <summary>The local date on which free gems were last taken, and how often on that date.</summary>
public sealed class FreeGemsUses(StorageSystem storage)
{
    public DateTimeVariable Date { get; } = storage.Add(new DateTimeVariable("free_gems_use_date"));

    public IntVariable Counter { get; } = storage.Add(new CountVariable("free_gems_counter"));

    /// <summary>For a tester: the shop next opens as on a new day.</summary>
    public void DebugResetDate() => Date.Value = default;
}
