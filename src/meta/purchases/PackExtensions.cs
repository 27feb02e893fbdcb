namespace Sorting.Meta;

/// <summary>What the game's kinds of pack have in common beyond the framework's.</summary>
public static class PackExtensions
{
    extension(IIAPPack pack)
    {
        public int DaysNoAds => pack switch
        {
            IAP_PackWithNoAdsConfigurable withNoAds => withNoAds.daysNoAds,
            IAP_HotDealPackConfigurable hotDeal => hotDeal.daysNoAds,
            _ => 0,
        };

        /// <summary>The source under which the pack's rewards are granted.</summary>
        public string PurchasePlacement => $"{pack.Code}_purchased";
    }
}
