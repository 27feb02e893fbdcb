namespace Sorting.Tests;

/// <summary>
/// Boards as text: containers parted by blanks, their layers from the front by "/". A letter is a kind, caged when in lower
/// case; a digit is a bonus item and "." a free slot. "-" is a gap, and each "*" before a container is one health of ice.
/// </summary>
public static class Boards
{
    public static LevelWorkshop Workshop { get; } = new(ContentFolder.Shipped);

    public static BoardData Of(string drawing) =>
        new() { Containers = [.. drawing.Split(' ').Select((cell, id) => cell == "-" ? null : Container(id, cell))] };

    public static string Drawing(this BoardData board) => string.Join(' ', board.Containers.Select(container => container is null
        ? "-"
        : new string('*', container.FrozenObstacleCurrentHealth) + string.Join('/', container.Layers.Select(Drawing).Reverse())));

    public static string Letters(IEnumerable<int> values) => string.Concat(values.Select(Letter));

    private static char Letter(int value) =>
        value == SlotValue.Empty ? '.' : (char)(SlotValue.IsBonus(value) ? '0' + value - (int)BonusType.extra_time : 'A' + value);

    private static int Value(char letter) =>
        letter == '.' ? SlotValue.Empty
        : char.IsDigit(letter) ? (int)BonusType.extra_time + letter - '0'
        : char.ToUpperInvariant(letter) - 'A';

    private static string Drawing(ContainerLayer layer) => string.Concat(layer.ItemIds.Select((value, slot) =>
        layer.LockObstacleSlotActive(slot) ? char.ToLowerInvariant(Letter(value)) : Letter(value)));

    private static ContainerData Container(int id, string cell)
    {
        string[] layers = cell.TrimStart('*').Split('/');
        int ice = cell.Count('*');
        return new ContainerData(id, isSpacing: false, isSingle: layers[0].Length == 1)
        {
            FrozenObstacle = ice > 0,
            FrozenObstacleMaxHealth = ice,
            FrozenObstacleCurrentHealth = ice,
            Layers =
            [
                .. layers.Reverse().Select((slots, index) => new ContainerLayer(id, index, slots.Length == 1)
                {
                    ItemIds = [.. slots.Select(Value)],
                    LockObstacle = slots.Any(char.IsLower),
                    LockObstacleSlot = slots.ToList().FindIndex(char.IsLower),
                }),
            ],
        };
    }
}
