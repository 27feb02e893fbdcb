namespace Sorting.Board;

/// <summary>The remote switches of a level's smaller comforts.</summary>
public sealed class GeneralMiscData
{
    public bool show_layers_in_single_containers;
    public InGameCheersFeature in_game_cheers = new();
    public IdleHintsFeature idle_hints = new();
}

public sealed class GeneralMiscVariable_Configurable() : Variable_Configurable<GeneralMiscData>("general_misc");
