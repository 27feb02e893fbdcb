/*
 * Draws three values at random and sorts them before comparing; fewer than three distinct values
 * in the list give none.
 */
namespace Sorting.Tests;

public sealed class RandomPickTests : FrameworkTest
{
    [Theory]
    [InlineData(new[] { 1, 1, 2, 3 }, new[] { 1, 2, 3 })]
    [InlineData(new[] { 1, 2 }, new int[0])]
    [InlineData(new[] { 1, 1, 2, 2 }, new int[0])]
    public void Picking_three_gives_three_distinct_values_or_none(int[] list, int[] picked) =>
        Assert.Equal(picked, list.Random(3).Order());
}
