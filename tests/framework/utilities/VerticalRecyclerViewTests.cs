/*
 * Scrolls a list that reuses row views and checks which entries are bound and where the rows lie.
 */
namespace Sorting.Tests;

public sealed class VerticalRecyclerViewTests : FrameworkTest
{
    /// <summary>
    /// At offset 50,070 a height of 250 reaches to 50,320, which touches rows 500 to 503 of 100
    /// each.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, new[] { 0, 1, 2, 3 })]
    [InlineData(1000, 50_070, new[] { 500, 501, 502, 503 })]
    [InlineData(1000, 99_750, new[] { 997, 998, 999 })]
    [InlineData(2, -80, new[] { 0, 1 })]
    public void A_few_views_show_the_entries_in_sight_each_in_its_place(int total, float offset, int[] expected)
    {
        Dictionary<Node, int> shown = [];
        var list = new VerticalRecyclerView<Node>(100, () => new Node(), (row, index) => shown[row] = index) { Height = 250 };
        list.Initialize(total);
        list.Offset = offset;

        // The dictionary keeps the last index bound to each row, so rows that are no longer active
        // have to be left out.
        var rows = shown.Where(row => row.Key.Active).ToList();
        Assert.Equal(expected, rows.Select(row => row.Value).Order());
        Assert.All(rows, row => Assert.Equal((-100 * row.Value) - 50, row.Key.LocalPosition.Y));
    }
}
