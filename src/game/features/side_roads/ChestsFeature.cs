namespace Sorting.Game;

/// <summary>The star chest and the butterfly chest on the home screen, and the popups that explain them.</summary>
public static class ChestsFeature
{
    public static void Add(GameStates states, EconomyFeature economy, HomeFeature home)
    {
        var (stars, butterflies) = (economy.StarChest, economy.ButterflyChest);
        states.System.Register(() => new UIBehaviour_StarChestInfo(stars), states.StarChestInfo);
        states.System.Register(() => new UIBehaviour_ButterflyInfo(butterflies), states.ButterflyChestInfo);
        home.Furnish(screen =>
        {
            var atHome = ChestViewOptions.Home;
            screen.Left.Add(LeftWidget.StarChest, new UIView_StarsChest(stars, states.StarChestInfo, atHome));
            screen.Left.Add(
                LeftWidget.ButterflyChest, new UIView_ButterfliesChest(butterflies, states.ButterflyChestInfo, atHome));
        });
    }
}
