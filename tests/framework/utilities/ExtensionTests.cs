/*
 * Checks small helpers for ranges, flags, colours, text, node search and promises at the edges of
 * their input.
 */
namespace Sorting.Tests;

public sealed class ExtensionTests : FrameworkTest
{
    [Theory]
    [InlineData(1, true, true)]
    [InlineData(5, false, true)]
    [InlineData(5, true, false)]
    [InlineData(0, false, false)]
    public void A_range_includes_its_start_and_its_end_unless_that_is_excluded(int value, bool excludeMax, bool within) =>
        Assert.Equal(within, value.IsBetween(1, 5, excludeMax));

    /// <summary>
    /// Leading zeros are left out, so 6 gives three digits and 0 a single one, while -2 fills all
    /// 32 bits.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(6, "110")]
    [InlineData(-2, "11111111111111111111111111111110")]
    public void Flags_are_read_from_the_most_significant_digit(int value, string digits) =>
        Assert.Equal(digits.Select(digit => digit == '1'), value.ToBooleanArray());

    /// <summary>
    /// 0.999 * 255 = 254.7 is cut to FE and 127.5 to 7F, while 1.2 and -0.1 are held to FF and 00.
    /// </summary>
    [Fact]
    public void A_colour_is_clamped_and_rounded_down_as_it_is_written() =>
        Assert.Equal("#FFFE7F00", new Color(1.2f, 0.999f, 0.5f, -0.1f).ToRGBAHex());

    [Fact]
    public void Only_the_first_letter_is_raised_and_there_must_be_one()
    {
        Assert.Equal("ÉtÉ chaud", "étÉ chaud".FirstLetterToUpperCase());
        Assert.Throws<ArgumentException>(() => "".FirstLetterToUpperCase());
    }

    [Fact]
    public void A_search_by_name_goes_deep_before_wide_and_finds_hidden_nodes()
    {
        // The root bears the name too but is not returned: the search covers what lies beneath it,
        // and enters the first child before it looks at the second.
        var deep = new Node { Name = "twin", Active = false };
        var root = new Node { Name = "twin" }.With(new Node { deep }, new Node { Name = "twin" });

        Assert.Same(deep, root.GetChildByNameRecursive("twin"));
        Assert.Null(root.GetChildByNameRecursive("Twin"));
    }

    [Fact]
    public void A_promise_complains_when_it_is_read_early_or_set_twice()
    {
        var promise = new GenericPromise<int>();
        Assert.Throws<InvalidOperationException>(() => promise.Get());
        promise.Set(() => 1);
        // The second function is reported as an error and still replaces the first.
        promise.Set(() => 2);

        Assert.Equal(2, promise.Get());
        Assert.Equal(["The func is not initialized", "The func was already initialized"], Errors);
    }
}
