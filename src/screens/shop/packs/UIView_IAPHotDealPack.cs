namespace Sorting.Screens;

/// <summary>A hot deal: on sale from its level on, until it is bought or its time is up.</summary>
public sealed class UIView_IAPHotDealPack : UIView_IAPPack
{
    private readonly HotDeal _deal;

    public UIView_IAPHotDealPack(HotDeal deal, PackFace face, PackServices services) : base(deal.Pack, face, services)
    {
        _deal = deal;
        face.TimerView?.Caption.Add(new UIText_TimerWithOffset(deal.Timer));
    }

    public override bool IsPackActive => Services.HotDeals.IsOnSale(_deal);

    public override void Activated()
    {
        base.Activated();
        WhileActivated(_deal.Timer.OnExpired.Subscribe(ReloadView));
    }

    protected override void ReloadView()
    {
        base.ReloadView();
        Face.TimerView?.Active = _deal.IsTimerRunning;
    }
}
