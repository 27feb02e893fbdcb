namespace Sorting.Level;

/// <summary>How often a level gets its mystery items, and how deep they lie.</summary>
public sealed class ObstaclesParametersConfig
{
    public MysteryItemsData mystery_items_data = new();
}

public sealed class MysteryItemsData
{
    public int chance_to_appear;

    /// <summary>From the front layer backwards.</summary>
    public int[]? weight_by_layer;
}

public sealed class ObstaclesParametersVariable_Configurable()
    : Variable_Configurable<ObstaclesParametersConfig>("obstacles_parameters");
