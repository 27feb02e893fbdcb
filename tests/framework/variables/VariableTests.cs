/*
 * Checks when variables announce a change, what a reset or a failed load leaves in them, and that
 * values handed out do not share state with the default. Errors collects what is logged, and
 * NextFrame lets delayed announcements through.
 */
namespace Sorting.Tests;

public sealed class VariableTests : FrameworkTest
{
    [Fact]
    public void Each_set_is_announced_in_the_next_frame_with_the_latest_value()
    {
        var number = new IntVariable("number", 3);
        List<int> seen = [];
        number.Subscribe(() => seen.Add(number.Value));

        number.Value = 4;
        number.Value = 3;
        Assert.Empty(seen);
        NextFrame();
        // Two sets give two calls, both in the frame after, so both read the last value, 3, even
        // though it equals the first one.
        Assert.Equal([3, 3], seen);

        // Announces without waiting for a frame.
        number.ForceSerialize();
        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void An_edit_in_place_never_reaches_the_default()
    {
        var given = new ItemEntryArray(new ItemEntry("gems", 5));
        var bundle = new RecordVariable<ItemEntryArray>("bundle", given);
        // Both the object passed in and the value handed out are edited; the default keeps 5, so
        // it shares its entries with neither.
        given.itemEntries[0].amount = 7;
        bundle.Value.itemEntries[0].amount = 99;
        string text = """{"itemEntries":[{"item":"gems","amount":5,"id":0,"type":""}]}""";
        Assert.Equal(text, bundle.DisplayDefaultValue);

        var first = bundle.Value;
        bundle.SetDefaultValue();
        bundle.Value.itemEntries[0].amount = 98;
        bundle.SetDefaultValue();
        Assert.Equal(text, bundle.DisplayValue);
        // The reset put another object in place, so a holder of the old one keeps the edit.
        Assert.Equal(99, first.itemEntries[0].amount);

        var purchases = new PurchasesDataVariable("purchases");
        purchases.Value.purchasesData.Add(new PurchaseData());
        purchases.SetDefaultValue();
        Assert.Equal("""{"purchasesData":[]}""", purchases.DisplayValue);
        Assert.Equal(purchases.DisplayValue, purchases.DisplayDefaultValue);
    }

    [Fact]
    public void A_dictionary_edited_in_place_is_saved_on_request_and_is_reset_for_those_who_hold_it()
    {
        var counts = new DictionaryVariable_StringInt("counts");
        var held = counts.Value;
        held["wins"] = 2;

        // An edit inside the dictionary does not pass through the Value setter, so the variable
        // has to be told of it.
        counts.UpdateValue();
        Assert.Equal("""{"wins":2}""", counts.Serialized_Save());

        counts.SetDefaultValue();
        // Here the reset empties the very dictionary that was handed out.
        Assert.Empty(held);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"itemEntries\":")]
    public void Unusable_text_is_logged_and_gives_the_default(string text)
    {
        // Starts with a value other than the default, so that an empty list can only come from the
        // load.
        var bundle = new ItemEntryArrayVariable("bundle") { Value = new ItemEntryArray(new ItemEntry("gems", 5)) };
        bundle.Serialized_Load(text);
        Assert.Empty(bundle.Value.itemEntries);
        Assert.False(bundle.isDirty);
        Assert.StartsWith(
            $"Error deserializing bundle with value {text} and default value {bundle.DisplayDefaultValue} with exception ",
            Assert.Single(Errors),
            StringComparison.Ordinal);
        Assert.Contains(" and stacktrace    at ", Errors.Single(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_stored_bundle_reads_a_negative_amount_as_0_and_keeps_the_rest()
    {
        var bundle = new ItemEntryArrayVariable("bundle");
        bundle.Serialized_Load("""{"itemEntries":[{"item":"gems","amount":50},{"item":"magnet","amount":-1}]}""");
        Assert.Equal([("gems", 50), ("magnet", 0)], bundle.Value.itemEntries.Select(entry => (entry.item, entry.amount)));
        // The value now differs from the stored text, so it waits to be written.
        Assert.True(bundle.isDirty);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Listeners_may_come_and_go_while_an_event_is_raised()
    {
        var raised = new SimpleEvent();
        string heard = "";
        void Second() => heard += "2";
        raised.Subscribe(() =>
        {
            heard += "1";
            raised.Unsubscribe(Second);
            raised.Subscribe(() => heard += "4");
        });
        raised.Subscribe(Second);
        raised.Subscribe(() => heard += "3");

        raised.Invoke();
        raised.Invoke();
        // The first raise gives 13: Second is removed before its turn, and the new listener is
        // left for the next raise. That one gives 134, since the second 4 added meanwhile waits
        // too.
        Assert.Equal("13134", heard);
    }
}
