/*
 * Takes views from a pool and hands them back, counting those that stay idle.
 */
namespace Sorting.Tests;

public sealed class ComponentPoolTests : FrameworkTest
{
    [Fact]
    public void A_pool_grows_when_dry_and_takes_a_view_back_only_once()
    {
        var pool = new ComponentPool<Node>(() => new Node(), extendAmount: 5);
        var shelf = new Node();
        pool.Initialize(2, shelf);
        Node[] taken = [pool.GetObject(), pool.GetObject(), pool.GetObject()];
        // The third view is one too many for the 2 made at first, so 5 more are made: 2 + 5 - 3 =
        // 4.
        Assert.Equal(4, pool.IdleCount);
        Assert.All(taken, view => Assert.True(view.Active));

        // Gives the view another parent, so that its return has to move it to the shelf.
        new Node().Add(taken[0]);
        pool.InsertObject(taken[0]);
        pool.InsertObject(taken[0]);
        Assert.Equal((5, false, shelf), (pool.IdleCount, taken[0].Active, taken[0].Parent));
    }
}
