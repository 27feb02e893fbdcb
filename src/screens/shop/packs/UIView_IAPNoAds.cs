namespace Sorting.Screens;

/// <summary>The no-ads pack that the offer's record names, or else the first.</summary>
public sealed class UIView_IAPNoAds(
    IReadOnlyList<IAP_PackWithNoAdsConfigurable> packs,
    NoAdsPopupVariable_Configurable noAdsPopup,
    PackFace face,
    PackServices services) : UIView_IAPPack(packs[0], face, services)
{
    private IAPSystem_Pack? _offered;

    public override IAPSystem_Pack Pack => _offered ?? base.Pack;

    public override void Activated()
    {
        _offered = packs.FirstOrDefault(pack => pack.ConfigName == noAdsPopup.Value.offer_id);
        base.Activated();
    }
}
