namespace Sorting.Meta;

/// <summary>How an attempt to spin ended, as analytics names it.</summary>
public static class WheelSpinStatus
{
    public const string Success = "success";
    public const string AdInterrupted = "ad_interrupted";
    public const string NoAdAvailable = "no_ad_available";
}
