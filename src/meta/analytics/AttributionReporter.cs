/*
 * Decides which milestones go to the attribution service and stores what was sent, so that none is
 * repeated. One overload keeps a list of names for the events sent once; the other keeps the
 * highest threshold sent for each name format. CheckIAPAttributionEvents looks at all purchases
 * and the revenue afresh and relies on both records, so it can be called again without sending
 * twice.
 */
using System.Globalization;
using static Sorting.Meta.AttributionEvents;

namespace Sorting.Meta;

/// <summary>Tells the attribution service of the player's milestones, and remembers those that count only once.</summary>
internal sealed class AttributionReporter(StorageSystem storage, PurchasesDataVariable purchases, FloatVariable iapRevenue)
{
    private const string StarterPackCode = "com.quorvel.sorting.starter_pack_default";
    private const string NoAdsPackPrefix = "com.quorvel.sorting.no_ads_pack_";

    private readonly StringArrayVariable _attributionEventsSentVariable =
        storage.Add(new StringArrayVariable("attribution_events_sent"));

    private readonly DictionaryVariable_StringInt _attributionEventSentConditionalVariable =
        storage.Add(new DictionaryVariable_StringInt("attribution_events_sent_conditional"));

    public void SendAttributionEvent(string name, bool onlyOnce)
    {
        if (onlyOnce && _attributionEventsSentVariable.Contains(name))
            return;

        if (onlyOnce)
            _attributionEventsSentVariable.Add(name);
        AnalyticsSender.SendAttribution(name);
    }

    /// <summary>When the value is a threshold, sends it and every lower one that was missed, each once.</summary>
    public void SendAttributionEvent(string nameFormat, IReadOnlyList<int> thresholds, int value)
    {
        // A format that was never stored gives 0, so the first value sent must be above 0.
        int last = _attributionEventSentConditionalVariable.Value.GetValueOrDefault(nameFormat);
        // With 3 stored for LEVEL_X, a value of 6 sends nothing, as it is no threshold; 7 then
        // sends 5 and 7.
        if (value <= last || !thresholds.Contains(value))
            return;

        foreach (int threshold in thresholds.Where(threshold => last < threshold && threshold <= value))
            AnalyticsSender.SendAttribution(string.Format(CultureInfo.InvariantCulture, nameFormat, threshold));
        _attributionEventSentConditionalVariable.Value[nameFormat] = value;
        _attributionEventSentConditionalVariable.ForceSerialize();
    }

    public void CheckIAPAttributionEvents()
    {
        var bought = purchases.Value.purchasesData;
        if (bought.Count > 0)
            SendAttributionEvent(FIRST_TIME_PURCHASER, onlyOnce: true);
        if (bought.Any(purchase => purchase.packCode == StarterPackCode))
            SendAttributionEvent(STARTER_PACK_PAYER, onlyOnce: true);
        if (bought.Any(purchase => purchase.packCode.StartsWith(NoAdsPackPrefix, StringComparison.Ordinal)))
            SendAttributionEvent(NO_ADS_PACKAGE, onlyOnce: true);
        SendAttributionEvent(PURCHASES_DONE_X, PURCHASES_DONE_X_CONDITION, bought.Count);

        // Money does not grow by ones, so it is the highest threshold passed that is offered, not the total.
        int highestPassed = DOLLAR_PAYER_X_CONDITION.LastOrDefault(threshold => threshold <= iapRevenue.Value);
        // The search above needs the ascending order of the list. Revenue of 27 offers 25, and if
        // 10 is stored, 15, 20 and 25 are sent. Revenue below 5 offers 0, which sends nothing.
        SendAttributionEvent(DOLLAR_PAYER_X, DOLLAR_PAYER_X_CONDITION, highestPassed);
    }
}
