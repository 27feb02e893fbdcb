namespace Sorting.Level;

/// <summary>One revive: why it was needed, how it was paid for, and how far the level had come.</summary>
public sealed class ReviveData(string reason, string type, float progress, int price)
{
    public string Reason = reason;
    public string Type = type;
    public float Progress = progress;
    public int Price = price;

    public string ToString(int index) => $"{index}: {{\"why\": \"{Reason}\", \"goal\": {(int)(Progress * 100)}}}";
}
