namespace Sorting.Meta;

/// <summary>Runs the starter pack and the limited pack. A question about any other product code is answered with false.</summary>
public sealed class HotDealsManager(
    HotDeal starterPack, HotDeal limitedPack, IntVariable playerLevel, PurchasesDataVariable purchases)
{
    private readonly HotDeal[] _deals = [starterPack, limitedPack];

    public HotDeal StarterPack => starterPack;

    public HotDeal LimitedPack => limitedPack;

    public TimerWithOffsetVariable StarterPackTimer => starterPack.Timer;

    public TimerWithOffsetVariable LimitedPackTimer => limitedPack.Timer;

    public PurchasesDataVariable PurchasesDataVariable => purchases;

    /// <summary>The popup that shows the offers, on which the home flow waits; it sets itself here.</summary>
    public UIBehaviour? HotDealUIBehaviour { get; private set; }

    /// <summary>Runs after the start-up, and again whenever the player level or the packs' records change.</summary>
    public void Initialize()
    {
        foreach (var deal in _deals)
            deal.Refresh(playerLevel.Value);
    }

    public void SetHotDealUIBehaviour(UIBehaviour behaviour) => HotDealUIBehaviour = behaviour;

    public bool IsPackTimerStarted(string code) => Find(code) is { IsTimerStarted: true };

    public bool PackHasTimer(string code) => Find(code) is { HasTimer: true };

    public bool IsPackTimerExpired(string code) => Find(code) is { IsTimerExpired: true };

    public bool IsPackTimerRunning(string code) => Find(code) is { IsTimerRunning: true };

    /// <summary>A pack without a timed window is available at any level.</summary>
    public bool IsPackAvailable(string code) => Find(code) is { IsAvailable: true };

    public bool IsPackPurchased(string code) => purchases.Value.purchasesData.Any(purchase => purchase.packCode == code);

    public bool IsOnSale(HotDeal deal) =>
        deal is { Pack.active: true, IsAvailable: true }
        && playerLevel.Value + 1 >= deal.Pack.levelUnlock
        && !IsPackPurchased(deal.Pack.Code);

    /// <summary>The offer popup that is due, if any; the starter pack comes first.</summary>
    public UIStateBase? GetAvailableHotDealState() =>
        Array.Find(_deals, deal => deal.IsPopupDue(playerLevel.Value) && !IsPackPurchased(deal.Pack.Code))?.PopupState;

    /// <summary>Counts a showing that the player did not ask for.</summary>
    public void OnHotDealPopupShown(UIStateBase state) =>
        Array.Find(_deals, deal => deal.PopupState == state)?.RecordPopupShown();

    private HotDeal? Find(string code) => Array.Find(_deals, deal => deal.Pack.Code == code);
}
