namespace Sorting.Board;

/// <summary>The words of praise that a match may earn.</summary>
public sealed class InGameCheersFeature
{
    public bool gameplay_cheers_enable;

    /// <summary>Counted from 1.</summary>
    public int gameplay_cheers_unlock_level;
    public float gameplay_cheers_chance;
    public CheerMessageData[]? gameplay_cheers_messages;
    public CheerProgressionMessageData[]? gameplay_cheers_progression_messages;
}

public class CheerMessageData
{
    /// <summary>A text's key, or else the text itself.</summary>
    public string message = "";
    public int theme_index;
}

/// <summary>A message for the match that takes the level's progress past a threshold.</summary>
public sealed class CheerProgressionMessageData : CheerMessageData
{
    public float threshold;
}
