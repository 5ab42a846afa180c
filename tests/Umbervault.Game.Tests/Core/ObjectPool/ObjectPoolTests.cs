/*
 * Checks when ObjectPool calls its factory, and what it does without one.
 */
using Umbervault.Game.Core.ObjectPool;

namespace Umbervault.Game.Tests.Core.ObjectPool;

public sealed class ObjectPoolTests : GameTest
{
    [Fact]
    public void A_pool_makes_its_starting_objects_up_front_and_more_only_when_empty()
    {
        int made = 0;
        var pool = new ObjectPool<object>(() => { made++; return new object(); }, 10);
        Assert.Equal(10, made);

        // Ten objects come from the stock, and the eleventh needs a new factory call.
        var taken = Enumerable.Range(0, 11).Select(_ => pool.Get()!).ToList();
        Assert.Equal(11, made);

        pool.Return(taken[3]);
        Assert.Same(taken[3], pool.Get());
        Assert.Equal(11, made);
    }

    [Fact]
    public void A_pool_without_a_factory_says_so_and_makes_nothing()
    {
        var pool = new ObjectPool<object>(null, 5);

        Assert.Null(pool.Get());
        // One error in all, although both the constructor and Get met the missing factory.
        Assert.Equal(["createFunction can not be null"], Errors);
    }
}
