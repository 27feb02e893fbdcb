/*
 * Holds the state of one container and answers what can be seen and played on it. The end of
 * Layers is the front of the stack, so CurrentLayer, NextLayer and DropEmptyFrontLayers all work
 * from that end. Layers must hold at least one entry before CurrentLayer is read. The obstacle
 * flags combine in steps: IsPlayable builds on IsVisible and FrozenObstacleActive.
 */
namespace Sorting.Level;

/// <summary>A shelf on the board: its stack of layers, deepest first, and the state of its obstacles.</summary>
public sealed class ContainerData()
{
    public int Id;
    public List<ContainerLayer> Layers = [];
    public List<TagData> Tags = [];
    public int InitialItemsCount;
    public bool IsSpacing;
    public bool IsSingle;
    public MoveDirection MoveDirection;
    public int FrozenObstacleMaxHealth;
    public int FrozenObstacleCurrentHealth;
    public bool FrozenObstacle;
    public Vector2 DestructiblePosition;
    public bool DestructibleHidden;
    public bool DestructibleFullyVisible;
    public bool DestructibleDestroyed;

    public ContainerData(int id, bool isSpacing, bool isSingle) : this(new ContainerDataSimplified(id, isSpacing, isSingle))
    {
    }

    /// <summary>Takes over the cell's layers and tags without copying them.</summary>
    public ContainerData(ContainerDataSimplified containerSimplified) : this()
    {
        Id = containerSimplified.Id;
        Layers = containerSimplified.layers;
        Tags = containerSimplified.Tags;
        // Counts through Layers, so it has to follow that assignment.
        InitialItemsCount = ItemsCount;
        IsSpacing = containerSimplified.IsSpacing;
        IsSingle = containerSimplified.IsSingle;
    }

    /// <summary>
    /// Copies each layer, so swaps on the copy leave the source untouched. The tag list is new, but
    /// its entries are carried over as they are.
    /// </summary>
    public ContainerData(ContainerData container) : this()
    {
        Id = container.Id;
        Layers = container.Layers.ConvertAll(layer => new ContainerLayer(layer));
        Tags = [.. container.Tags];
        // Keeps the source's starting count instead of counting the items that are left now.
        InitialItemsCount = container.InitialItemsCount;
        IsSpacing = container.IsSpacing;
        IsSingle = container.IsSingle;
        MoveDirection = container.MoveDirection;
        FrozenObstacleMaxHealth = container.FrozenObstacleMaxHealth;
        FrozenObstacleCurrentHealth = container.FrozenObstacleCurrentHealth;
        FrozenObstacle = container.FrozenObstacle;
        DestructiblePosition = container.DestructiblePosition;
        DestructibleHidden = container.DestructibleHidden;
        DestructibleFullyVisible = container.DestructibleFullyVisible;
        DestructibleDestroyed = container.DestructibleDestroyed;
    }

    public ContainerLayer CurrentLayer => Layers[^1];

    /// <summary>
    /// Null when the front layer is the last one.
    /// </summary>
    public ContainerLayer? NextLayer => Layers.Count > 1 ? Layers[^2] : null;

    public int ItemsCount
    {
        get
        {
            int count = 0;
            foreach (var layer in Layers)
                count += layer.ItemsCount;
            return count;
        }
    }

    /// <summary>
    /// The flag alone is not enough: a frozen container with health 0 counts as thawed.
    /// </summary>
    public bool FrozenObstacleActive => FrozenObstacle && FrozenObstacleCurrentHealth > 0;

    public bool IsVisible => !DestructibleDestroyed && !DestructibleHidden;

    public bool IsPlayable => IsVisible && !FrozenObstacleActive;

    /// <summary>
    /// A tag beyond the end of the list counts as not selected; the index must not be negative.
    /// </summary>
    public bool HaveTag(int tag) => tag < Tags.Count && Tags[tag].selected;

    /// <summary>Lets empty layers give way to those behind them, so that no item is stranded. The last one stays.</summary>
    public void DropEmptyFrontLayers()
    {
        // Removes several in a row if need be: an item layer with two empty ones in front of it
        // shrinks to one layer. Keeping the last, even when empty, lets CurrentLayer go on
        // working.
        while (Layers.Count > 1 && !CurrentLayer.HasAnyItems)
            Layers.RemoveAt(Layers.Count - 1);
    }
}
