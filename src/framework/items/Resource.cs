using System.Runtime.CompilerServices;

namespace Larkspin;

/// <summary>A stored count that is spent and awarded. Unlike other variables it runs its subscribers inside the setter.</summary>
public class Resource(string key, int defaultValue = 0) : CountVariable(key, defaultValue)
{
    /// <summary>The resource's name in texts and in analytics.</summary>
    public string LocalizationKey { get; init; } = key;

    public Sprite? Image { get; init; }

    public bool AutoReportAnalyticsData { get; init; } = true;

    /// <summary>Further parameters of each report, by name.</summary>
    public Dictionary<string, DisplayVariableData> AdditionalAnalyticsData { get; } = [];

    public bool IsHardCurrency => this is Resource_HardCurrency;

    public virtual bool TrySpend(int amount, string? source)
    {
        if (Value < amount)
            return false;

        SendSinkEvent(Value, amount, source);
        Value = Saturating.Sum(Value, -(long)amount);
        return true;
    }

    public virtual void Award(int amount, string? source)
    {
        SendSourceEvent(Value, amount, source);
        Value = Saturating.Sum(Value, amount);
    }

    protected virtual void SendSourceEvent(int balance, int amount, string? source) =>
        Report("resource_source", new Change(balance, Saturating.Sum(balance, amount), amount, source));

    protected virtual void SendSinkEvent(int balance, int cost, string? source) =>
        Report("resource_sink", new Change(balance, Saturating.Sum(balance, -(long)cost), cost, source));

    protected override void OnValueSet() => Announce();

    private void Report(string eventName, Change change, [CallerMemberName] string sender = "")
    {
        if (AutoReportAnalyticsData)
            Dispatcher.RunOnMain(() => TrySend(eventName, change, sender));
    }

    private void TrySend(string eventName, Change change, string sender)
    {
        try
        {
            CustomAnalyticsShortcuts.LogEvent(eventName, Describe(change));
        }
        catch (Exception failure)
        {
            InventoryLogger.Error(
                $"[Resource] - LocalizationKey: {LocalizationKey} - {sender} error: {failure.Message} -> {failure.StackTrace}");
        }
    }

    private Parameter[] Describe(Change change) =>
    [
        new("currency", LocalizationKey),
        new("balance", change.After),
        new("amount", change.Amount),
        new("pre_sink_balance", change.Before),
        new("source", change.Source ?? ""),
        new("level", Facade.Instance.Execute<int>(StorageCommands.GetCurrentLevel)),
        .. AdditionalAnalyticsData.Select(extra => extra.Value.ToParameter(extra.Key)),
    ];

    private readonly record struct Change(int Before, int After, int Amount, string? Source);
}
