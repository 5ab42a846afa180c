/*
 * Checks that the pool calls its factory ten times up front, once more for the eleventh Get, and
 * that a pool built without a factory logs an error and yields null.
 */
using Umbervault.Game.Core.ObjectPool;

namespace Umbervault.Game.Tests.Core.Pools;

public sealed class ObjectPoolTests : CoreTest
{
    [Fact]
    public void The_pool_starts_full_and_makes_more_when_empty()
    {
        int made = 0;
        var pool = new ObjectPool<object>(() => { made++; return new object(); }, 10);
        Assert.Equal(10, made);

        var taken = Enumerable.Range(0, 11).Select(_ => pool.Get()).ToList();
        Assert.Equal(11, made);

        // All eleven objects are out by now, so the returned one must come back.
        pool.Return(taken[3]);
        Assert.Same(taken[3], pool.Get());
    }

    [Fact]
    public void A_pool_without_factory_is_refused()
    {
        var pool = new ObjectPool<string>(null, 5);
        Assert.Contains("createFunction can not be null", Errors);
        Assert.Null(pool.Get());
    }
}
