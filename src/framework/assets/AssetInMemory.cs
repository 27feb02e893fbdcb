namespace Larkspin;

/// <summary>A loaded asset, kept for as long as it has an owner.</summary>
public sealed class AssetInMemory
{
    /// <summary>Null when the address names nothing.</summary>
    public object? asset { get; internal set; }

    internal HashSet<object> Owners { get; } = [];
}
