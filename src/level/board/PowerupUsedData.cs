namespace Sorting.Level;

/// <summary>How often one power-up was used in a level.</summary>
public sealed class PowerupUsedData(string type, int count)
{
    public string Type = type;
    public int Count = count;

    public override string ToString() => $"{Type}: {Count}";
}
