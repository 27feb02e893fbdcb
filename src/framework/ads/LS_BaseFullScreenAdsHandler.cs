namespace Larkspin;

/// <summary>What interstitials and rewarded ads share: the conditions for any request, and the report of each attempt.</summary>
public abstract class LS_BaseFullScreenAdsHandler(AdsSystem system, IReadOnlyList<IFullScreenAd> units, string format)
{
    private const string ViolationPrefix = "conditions_violated_";

    public IReadOnlyList<IFullScreenAd> ads => units;

    protected AdsSystem System => system;

    protected LS_Timer lastShowTimer { get; } = new();

    /// <summary>Why no full-screen ad may show, or null.</summary>
    protected string? FindCommonViolation()
    {
        if (units.Count == 0)
            return "NOT_INITIALIZED_NO_VALID_AD_UNITS";
        if (!system.IsServing)
            return $"NOT_INITIALIZED_{Facade.Instance.Execute<string>(AdsCommands.GetAdsDisabledReason)}";

        var status = Facade.Instance.Execute<UserStatus_Tessary>(TessaryCommands.GetStatus);
        return status is UserStatus_Tessary.Restricted or UserStatus_Tessary.Banned
            ? $"TESSARY_{status.ToString().ToUpperInvariant()}"
            : null;
    }

    /// <summary>Logs and reports a refusal, and returns its result text.</summary>
    protected string QuickReportConditionsViolated(string placement, string violation)
    {
        string result = ViolationPrefix + violation;
        AdsLogger.Log(() => result, LogSeverity.Info, format);
        ReportAttempt(placement, result);
        return result;
    }

    protected void ReportAttempt(string placement, string status = "")
    {
        Parameter[] parameters =
            [new("format", format), new("placement", placement), new("status", status), new("level", system.lastProgressLevel)];
        Facade.Instance.Execute(AdsCommands.LogAdEvent, ("ad_show_attempt", parameters));
    }
}
