/*
 * Fills free slots of the playable containers with win streak bonuses, writing each bonus type's
 * number into the slot as its value. InitializeWinStreakBonuses asks ChooseLayer for a layer
 * before each item, so a choice sees the slots that earlier items took. A null layer ends the loop
 * of that bonus, and the next bonus asks again.
 */
namespace Sorting.Level;

/// <summary>Puts a win streak's bonus items into free slots.</summary>
public static class WinStreakBonusPlacement
{
    private const int NextLayerChance = 20;

    public static void InitializeWinStreakBonuses(
        this BoardData board, WinStreakBonusesData? bonusesData, int currentBonusWinStreak)
    {
        board.InitialStreakBoost = currentBonusWinStreak;
        if (bonusesData is null)
            return;

        board.WinStreakBonuses = bonusesData;
        // With destructibles enabled, a container qualifies only if its id is above
        // AdditionalContainers.
        var containers = board.PlayableContainers
            .Where(container => !board.DestructiblesEnabled || container.Id > board.Dimensions.AdditionalContainers)
            .ToList();
        bool isFirst = true;
        foreach (var bonus in bonusesData.data)
        {
            for (int placed = 0; placed < bonus.placed_in_level && ChooseLayer(containers, isFirst) is { } layer; placed++)
            {
                layer.ItemIds[layer.FirstFreeSlot] = (int)bonus.BonusType;
                isFirst = false;
            }
        }
    }

    private static ContainerLayer? ChooseLayer(List<ContainerData> containers, bool isFirst)
    {
        var layers = containers.Select(container => container.CurrentLayer).Where(layer => layer.HasFreeSlot).ToList();

        // The last free front slot belongs to the player.
        if (layers is [{ FreeSlotsCount: 1 }])
            layers.Clear();

        // The first bonus goes to a front layer if one qualifies. Later ones may also land one
        // layer behind, by chance or because the front has no room to give.
        if (layers.Count == 0 || (!isFirst && GameData.CanDoWithChance(NextLayerChance)))
            layers.AddRange(containers.Select(each => each.NextLayer).OfType<ContainerLayer>().Where(layer => layer.HasFreeSlot));

        return layers.Random();
    }
}
