namespace Sorting.Tests;

public sealed partial class TestGame
{
    public IIAPPack Pack(string configName) =>
        Game.Packs.Catalogue.All.Single(pack => pack is IConfigurable record && record.ConfigName == configName);

    /// <summary>Pays for a pack and takes whatever the rewards screen then shows.</summary>
    public void Buy(IIAPPack pack)
    {
        Game.Packs.Pending.Buy(pack);
        this.ConfirmPurchase();
        if (Rewards.IsBusy)
            ClaimShownRewards();
    }
}
