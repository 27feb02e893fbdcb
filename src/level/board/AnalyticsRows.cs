namespace Sorting.Level;

/// <summary>How many obstacles of one sort a level has.</summary>
public sealed class ObstacleData(string name, int count)
{
    public string Name = name;
    public int Count = count;

    public override string ToString() => $"{Name}:{Count}";
}

/// <summary>How often one power-up was used in a level.</summary>
public sealed class PowerupUsedData(string type, int count)
{
    public string Type = type;
    public int Count = count;

    public override string ToString() => $"{Type}: {Count}";
}

/// <summary>One revive: why it was needed, how it was paid for, and how far the level had come.</summary>
public sealed class ReviveData(string reason, string type, float progress, int price)
{
    public string Reason = reason;
    public string Type = type;
    public float Progress = progress;
    public int Price = price;

    public string ToString(int index) => $"{index}: {{\"why\": \"{Reason}\", \"goal\": {(int)(Progress * 100)}}}";
}
