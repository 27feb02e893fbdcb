namespace Sorting.Meta;

/// <summary>The networks and campaigns that a tester can pretend to have come from.</summary>
public sealed class DebugMenuDataConfig
{
    public string[] attribution_networks = [];
    public string[] attribution_campaigns = [];
}

public sealed class DebugMenuDataVariable_Configurable() : Variable_Configurable<DebugMenuDataConfig>("debug_menu_data");
