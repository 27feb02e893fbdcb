namespace Sorting.Tests;

// What only tests do. The verbs that the tools need too are in tools/headless/verbs.
public sealed partial class TestGame
{
    private const float SettleSeconds = 1;

    public TestGame GoBackstage()
    {
        States.Empty.Activate();
        Host.Step();
        Host.Step();
        return this;
    }

    public TestGame ReopenBackstage(TimeSpan after = default) => Reopen(after).GoBackstage();

    /// <summary>Drags a front item to a slot, and returns in the frame in which it is let go.</summary>
    public void Move(int fromShelf, int fromSlot, int toShelf, int toSlot) =>
        Assert.True(new PointerPlayer(this).Drag(fromShelf, fromSlot, toShelf, toSlot));

    /// <summary>Goes home by way of the pause popup.</summary>
    public void Leave() => this.Press("pause", "home");

    /// <summary>Starts a level and gives it up by way of the pause popup.</summary>
    public void AbandonLevel()
    {
        this.StartLevel();
        this.Click("pause", "restart", "yes");
    }

    /// <summary>Does what the rewards screen does for its buttons.</summary>
    public void ClaimShownRewards(bool multiplied = false)
    {
        Rewards.ClaimRewards(multiplied);
        States.System.OnBack();
    }

    /// <summary>Pays for a pack and takes whatever the rewards screen then shows.</summary>
    public void Buy(IIAPPack pack)
    {
        Game.Packs.Pending.Buy(pack);
        this.ConfirmPurchase();
        if (Rewards.IsBusy)
            ClaimShownRewards();
    }

    /// <summary>Presses a pack's price, pays, and takes the goods from the rewards screen if they are shown there.</summary>
    public void BuyByPointer(string configName)
    {
        this.PressPrice(configName);
        this.ConfirmPurchase();
        if (Rewards.IsBusy)
        {
            this.Click("claim");
            RunUntil(() => !Rewards.IsBusy);
        }

        Run(SettleSeconds);
    }
}
