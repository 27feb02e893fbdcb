namespace Sorting.Level;

/// <summary>How many obstacles of one sort a level has.</summary>
public sealed class ObstacleData(string name, int count)
{
    public string Name = name;
    public int Count = count;

    public override string ToString() => $"{Name}:{Count}";
}
