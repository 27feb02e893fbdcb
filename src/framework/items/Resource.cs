namespace Larkspin;

/// <summary>A stored count that is spent and awarded. Unlike other variables it runs its subscribers inside the setter.</summary>
public class Resource(string key, int defaultValue = 0) : IntVariable(key, defaultValue)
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

        Change(-(long)amount, "resource_sink", "SendSinkEvent", amount, source);
        return true;
    }

    public virtual void Award(int amount, string? source) => Change(amount, "resource_source", "SendSourceEvent", amount, source);

    protected override void OnValueSet() => Announce();

    private void Change(long difference, string eventName, string step, int amount, string? source)
    {
        int before = Value;
        int after = int.CreateSaturating(before + difference);
        if (AutoReportAnalyticsData)
            Dispatcher.RunOnMain(Report);
        Value = after;

        void Report()
        {
            try
            {
                CustomAnalyticsShortcuts.LogEvent(eventName, Describe(before, after, amount, source));
            }
            catch (Exception failure)
            {
                InventoryLogger.Error(
                    $"[Resource] - LocalizationKey: {LocalizationKey} - {step} error: {failure.Message} -> {failure.StackTrace}");
            }
        }
    }

    private Parameter[] Describe(int before, int after, int amount, string? source) =>
    [
        new("currency", LocalizationKey),
        new("balance", after),
        new("amount", amount),
        new("pre_sink_balance", before),
        new("source", source ?? ""),
        new("level", Facade.Instance.Execute<int>(StorageCommands.GetCurrentLevel)),
        .. AdditionalAnalyticsData.Select(extra => extra.Value.ToParameter(extra.Key)),
    ];
}
