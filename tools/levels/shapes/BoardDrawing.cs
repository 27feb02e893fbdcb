namespace Sorting.Tools;

/// <summary>
/// Boards as text: containers parted by blanks, their layers from the front by "/". A letter is a kind (A is 0), caged when
/// in lower case; a digit is a bonus item (0 is extra time) and "." a free slot. Layers of one slot make a single container,
/// "-" is a gap, and each "*" before a container is one health of ice.
/// </summary>
public static class BoardDrawing
{
    private const string Gap = "-";
    private const char Ice = '*';
    private const int FirstBonus = (int)BonusType.extra_time;

    /// <summary>A bare board of just the drawn cells.</summary>
    public static BoardData BoardOf(string drawing) =>
        new() { Containers = [.. drawing.Split(' ').Select((cell, id) => cell == Gap ? null : ContainerOf(id, cell))] };

    /// <summary>Replaces a dealt board's shelves with drawn ones, from the first cell of the standard grid.</summary>
    public static void Draw(this BoardData board, string drawing)
    {
        var cells = BoardOf(drawing).Containers;
        board.Dimensions = BoardDimensions.Standard;
        board.DestructiblesEnabled = false;
        board.MysteryIds = board.MysteryItemIds = [];
        board.Containers = [.. cells, .. new ContainerData?[board.Dimensions.TotalContainers - cells.Count]];
        board.TotalMatches = board.CurrentMatches;
    }

    /// <summary>The container in that cell, from its part of a drawing.</summary>
    public static ContainerData ContainerOf(int id, string cell)
    {
        string[] layers = cell.TrimStart(Ice).Split('/');
        int ice = cell.Count(Ice);
        var container = new ContainerData(id, isSpacing: false, isSingle: layers[0].Length == 1)
        {
            FrozenObstacle = ice > 0,
            FrozenObstacleMaxHealth = ice,
            FrozenObstacleCurrentHealth = ice,
            Layers = [.. Enumerable.Reverse(layers).Select((slots, index) => LayerOf(id, index, slots))],
        };
        container.InitialItemsCount = container.ItemsCount;
        return container;
    }

    public static int ValueOf(char letter) => letter switch
    {
        '.' => SlotValue.Empty,
        >= '0' and <= '9' => FirstBonus + letter - '0',
        _ => char.ToUpperInvariant(letter) - 'A',
    };

    public static string Letters(IEnumerable<int> values) => string.Concat(values.Select(Letter));

    public static string Drawing(this BoardData board) => board.Containers.Drawing();

    public static string Drawing(this IEnumerable<ContainerData?> cells) => string.Join(' ', cells.Select(cell => cell is null
        ? Gap
        : new string(Ice, cell.FrozenObstacleCurrentHealth) + string.Join('/', cell.Layers.Select(Drawing).Reverse())));

    private static ContainerLayer LayerOf(int containerId, int index, string slots) => new(containerId, index, slots.Length == 1)
    {
        ItemIds = [.. slots.Select(ValueOf)],
        LockObstacle = slots.Any(char.IsLower),
        LockObstacleSlot = slots.AsSpan().IndexOfAnyInRange('a', 'z'),
    };

    private static char Letter(int value) =>
        value == SlotValue.Empty ? '.' : (char)(SlotValue.IsBonus(value) ? '0' + value - FirstBonus : 'A' + value);

    private static string Drawing(ContainerLayer layer) => string.Concat(layer.ItemIds.Select((value, slot) =>
        layer.LockObstacleSlotActive(slot) ? char.ToLowerInvariant(Letter(value)) : Letter(value)));
}
