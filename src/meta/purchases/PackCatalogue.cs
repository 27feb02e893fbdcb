/*
 * Creates each pack once, on the given purchase system, and groups them by kind. All joins the
 * groups in order, so a pack added as a new property must be listed there as well.
 */
namespace Sorting.Meta;

/// <summary>Everything that is for sale, in the shop's order. Each pack is a remote record under its name.</summary>
public sealed class PackCatalogue(IAPSystem iapSystem)
{
    public IAP_HotDealPackConfigurable StarterPack { get; } = new(iapSystem, "starter_pack");

    public IAP_HotDealPackConfigurable LimitedPack { get; } = new(iapSystem, "limited_pack");

    public IReadOnlyList<IAP_PackWithNoAdsConfigurable> GemPacks { get; } =
        Family(iapSystem, "gem_pack", ["handful", "pouch", "bag", "bucket", "chest", "vault"]);

    public IReadOnlyList<IAP_PackWithNoAdsConfigurable> Bundles { get; } =
        Family(iapSystem, "bundle", ["basket", "trolley", "van"]);

    public IReadOnlyList<IAP_ItemEntryPackConfigurable> ItemEntryPacks { get; } = [new(iapSystem, "bundle_toolbox")];

    public IReadOnlyList<IAP_PackWithNoAdsConfigurable> NoAdsPacks { get; } =
        Family(iapSystem, "no_ads_pack", ["week", "month", "forever"]);

    public IEnumerable<IIAPPack> All => [StarterPack, LimitedPack, .. GemPacks, .. Bundles, .. ItemEntryPacks, .. NoAdsPacks];

    /// <summary>
    /// Joins family and member into the record's name: "gem_pack" and "handful" give
    /// "gem_pack_handful". Renaming either part therefore makes the pack read a different record.
    /// </summary>
    private static IAP_PackWithNoAdsConfigurable[] Family(IAPSystem iapSystem, string family, string[] members) =>
        Array.ConvertAll(members, member => new IAP_PackWithNoAdsConfigurable(iapSystem, $"{family}_{member}"));
}
