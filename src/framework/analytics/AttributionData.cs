/*
 * Groups nine nullable texts into one record, which the variable type below holds as a whole.
 */
namespace Larkspin;

/// <summary>The network and campaign that brought an installation.</summary>
public sealed class AttributionData
{
    /// <summary>
    /// These three start empty and the rest start null, so readers must allow for both.
    /// </summary>
    public string? network = "";
    public string? campaign = "";
    public string? siteid = "";
    public string? af_adset;
    public string? af_ad;
    public string? af_channel;
    public string? install_time;
    public string? deep_link_sub4;
    public string? deep_link_sub5;
}

public sealed class AttributionDataVariable(string key = "") : FullRecordVariable<AttributionData>(key);
