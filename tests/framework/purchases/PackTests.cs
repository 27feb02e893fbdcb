/*
 * Checks that a purchasable pack loads its JSON record, writes it back and rejects a record it
 * cannot sell. The constructor registers the items, builds a store that charges nothing and adds
 * one pack with the default code "shipped". Items must be registered first, because rewards refer
 * to them by name.
 */
namespace Sorting.Tests;

public sealed class PackTests : StoredFrameworkTest
{
    private readonly IAPSystem _purchases;
    private readonly IAP_PackConfigurableGeneric<PackData> _pack;

    public PackTests()
    {
        Items.Register(new ItemResource("gems", new Resource("gems")), new Item("sticker"));
        var texts = new LocalizationSystem(LanguagePage.Shipped, "en", Storage);
        _purchases = new IAPSystem(new NoChargeStore(Storage, new InternetReachability(connected: true), texts), Storage);
        _pack = new(_purchases, new Variable_Configurable<PackData>("pack", new PackData { code = "shipped" }));
        _purchases.config.productPacks.Add(_pack);
    }

    [Fact]
    public void A_record_survives_the_pack_and_a_missing_euro_price_becomes_the_dollar_price()
    {
        _pack.Serialized_Load("""{"code":"sack","priceUSD":4.99,"noAds":true,"rewards":[{"itemName":"gems","amount":50}]}""");
        var record = new PackData();
        _pack.SerializePackData(record);

        // The JSON has no euro price, so 4.99 can only have come from the dollar price.
        Assert.Equal(("sack", 4.99f, true), (record.code, record.priceEUR, record.noAds));
        Assert.Equal([("gems", 50)], record.rewards.Select(reward => (reward.itemName, reward.amount)));
        Assert.Equal((4.99m, "$4.99"), (_pack.Cost, _pack.LocalizedPriceString));
    }

    /// <summary>
    /// "sticker" is registered but is a plain item, not a resource, and the other price is not a
    /// number. Both records carry the code "bad", so seeing "shipped" shows that no part of them
    /// was taken over.
    /// </summary>
    [Theory]
    [InlineData("""{"code":"bad","rewards":[{"itemName":"sticker","amount":1}]}""")]
    [InlineData("""{"code":"bad","priceUSD":"NaN"}""")]
    public void A_record_that_cannot_be_sold_is_logged_and_the_default_stands(string json)
    {
        _pack.Serialized_Load(json);

        Assert.Equal("shipped", _pack.Code);
        Assert.Single(Errors);
    }
}
