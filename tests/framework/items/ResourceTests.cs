/*
 * Checks how balances change and how items describe their amounts. Resources tell subscribers
 * immediately and send analytics on a later frame, so the spending test looks at both moments. The
 * item test goes through the shared item registry, where a card must be registered before an entry
 * can use it.
 */
namespace Sorting.Tests;

public sealed class ResourceTests : FrameworkTest
{
    [Fact]
    public void A_spend_is_announced_at_once_and_reported_in_the_next_frame()
    {
        var storage = new StorageSystem(new PreferenceStore(new MemorySaveFile()), new IntVariable("level", 4));
        // The level variable is known only to this storage, so the report's "level=4" depends on
        // its being on the bus.
        Facade.Instance.AddSystem(storage.CreateSubsystem());
        var gems = new Resource("gems", 100);
        gems.AdditionalAnalyticsData["streak"] = new DisplayVariableData(new IntVariable("streak", 2), ReportedDataType.Long);
        int seen = 0;
        gems.Subscribe(() => seen = gems.Value);

        Assert.False(gems.TrySpend(101, "shop"));
        Assert.True(gems.TrySpend(30, "shop"));
        Assert.Equal(70, seen);
        NextFrame();
        // Single also proves that the refused spend of 101 was not reported.
        Assert.Equal(
            "currency=gems balance=70 amount=30 pre_sink_balance=100 source=shop level=4 streak=2",
            string.Join(' ', Assert.Single(Analytics.Sent("resource_sink")).Select(each => $"{each.Key}={each.Value}")));
    }

    /// <summary>
    /// Three lives cost 30, so 29 buys none, not two. In the last row the price overflows:
    /// int.MaxValue times 10 wraps to -10 in 32 bits, which any balance would cover, so it has to
    /// be refused.
    /// </summary>
    [Theory]
    [InlineData(30, 3, 0, 3)]
    [InlineData(29, 3, 29, 0)]
    [InlineData(30, int.MaxValue, 30, 0)]
    public void Converting_takes_the_whole_price_or_nothing(int gemsBefore, int amount, int gemsAfter, int livesAfter)
    {
        var gems = new Resource_HardCurrency("gems", start: () => gemsBefore);
        var lives = new Resource_SoftCurrency("lives", gems, cost: () => 10);
        lives.TryConvertFromHardCurrency(amount, "refill");
        Assert.Equal((gemsAfter, livesAfter), (gems.Value, lives.Value));
    }

    [Fact]
    public void An_entry_asks_a_special_item_for_its_amount_and_survives_an_unknown_one()
    {
        var card = new DoubledCard();
        Items.Register(card);
        var entry = new ItemEntry("gone", 3);
        // An unregistered name gives no item, and the plain amount is shown.
        Assert.Equal((false, "3", null), (entry.IsSpecial, entry.ItemEntryText, entry.Item));

        entry.Item = card;

        // Assigning the item also rewrites the stored name, and the card turns 3 into 2 * 3 = 6.
        Assert.Equal((true, "6", "card"), (entry.IsSpecial, entry.ItemEntryText, entry.item));
    }

    [Fact]
    public void A_huge_award_does_not_wrap_into_debt()
    {
        var gems = new Resource("gems", 5);
        gems.Award(int.MaxValue, "gift");
        // The sum 5 + int.MaxValue stops at the limit; wrapped, it would be negative.
        Assert.Equal(int.MaxValue, gems.Value);
    }

    private sealed class DoubledCard() : SpecialItem("card")
    {
        public override Sprite? GetSpriteIcon(int id) => null;

        public override int GetItemEntryAmount(int id, int amount) => 2 * amount;
    }
}
