/*
 * Checks the cache that answers a route request by cutting a stretch out of a path found earlier.
 * The tests get real paths from the path finder, add them, and ask GetSearchData for a stretch,
 * naming its destination first and its start second. The cache is one shared instance, so
 * assertions on listData count on it being empty when a test begins.
 */
using Umbervault.Engine.Navigation;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Units.Ai;

namespace Umbervault.Game.Tests.Units;

public sealed class PathCacheTests : FightTest
{
    static Vector3 Cell(int row, int col) => AddressConversion.AddressToPosition(row, col, 1, 1);

    /// <summary>A real route the path finder answers.</summary>
    static NavPath Route(int fromRow, int fromCol, int toRow, int toCol)
    {
        NavPath? answered = null;
        var unit = TroopAt(fromRow, fromCol);
        unit.findTarget!.seeker!.StartPath(Cell(fromRow, fromCol), Cell(toRow, toCol), p => answered = p);
        // The callback must have run by the end of this frame; otherwise the method would hand
        // back null despite its return type.
        Frames(1);
        return answered!;
    }

    [Fact]
    public void A_route_is_cut_from_the_newest_path_holding_both_ends()
    {
        var cache = PathCacheManager.GetInstance();
        var older = Route(5, 5, 5, 15);
        var newer = Route(5, 8, 5, 12);
        cache.AddPath(older);
        cache.AddPath(newer);

        var route = cache.GetSearchData(Cell(5, 11), Cell(5, 9))!;
        Assert.Equal([Cell(5, 9), Cell(5, 10), Cell(5, 11)], route);
        Assert.Same(newer, cache.listData[0]);
        // Only the older path reaches columns 5 and 15, and both ends count: 5 to 15 makes 11
        // points.
        Assert.Equal(11, cache.GetSearchData(Cell(5, 15), Cell(5, 5))!.Count);
        // Both ends lie on a cached path but in the opposite direction, which gives an empty list;
        // null means that no path holds both.
        Assert.Empty(cache.GetSearchData(Cell(5, 9), Cell(5, 11))!);
        Assert.Null(cache.GetSearchData(Cell(20, 20), Cell(5, 9)));

        // Between the same two nodes a newer path that bends one row down answers, not the straight older one.
        var bent = Route(5, 9, 5, 11);
        bent.NodePath = [.. new[] { (5, 9), (6, 9), (6, 10), (6, 11), (5, 11) }.Select(c => PathFinder.GetNearest(Cell(c.Item1, c.Item2)))];
        cache.AddPath(bent);
        Assert.Equal([Cell(5, 9), Cell(6, 9), Cell(6, 10), Cell(6, 11), Cell(5, 11)], cache.GetSearchData(Cell(5, 11), Cell(5, 9)));
    }

    [Fact]
    public void A_multi_target_path_answers_from_the_route_to_each_of_its_ends()
    {
        MultiTargetPath? answered = null;
        TroopAt(10, 10).findTarget!.seeker!.StartMultiTargetPath(Cell(10, 10), [Cell(10, 14), Cell(14, 10)], callback: p => answered = (MultiTargetPath)p);
        Frames(1);
        var cache = PathCacheManager.GetInstance();
        cache.AddPath(answered!);

        Assert.Equal([Cell(10, 12), Cell(10, 13), Cell(10, 14)], cache.GetSearchData(Cell(10, 14), Cell(10, 12)));
        Assert.Equal([Cell(12, 10), Cell(13, 10), Cell(14, 10)], cache.GetSearchData(Cell(14, 10), Cell(12, 10)));
        // Each cell is on the multi-target path, but on different branches, so no single route
        // joins them.
        Assert.Null(cache.GetSearchData(Cell(14, 10), Cell(10, 12)));
    }

    [Fact]
    public void Failed_paths_are_not_kept_and_the_oldest_goes_beyond_the_capacity()
    {
        var cache = PathCacheManager.GetInstance();
        // Without gaps this closes all eight cells round (20, 20), so the route to it fails.
        RingOfRock(20, 20, 1, 1);
        cache.AddPath(Route(5, 5, 20, 20));
        Assert.Empty(cache.listData);

        var first = Route(5, 5, 5, 6);
        // Fills the cache exactly, with first as its oldest entry, so that a single further path
        // must push it out.
        for (int i = 0; i < PathCacheManager.MaxValue; i++) cache.AddPath(i == 0 ? first : Route(6, 5, 6, 6));
        Assert.Contains(first, cache.listData);
        cache.AddPath(Route(7, 5, 7, 6));
        Assert.Equal(PathCacheManager.MaxValue, cache.listData.Count);
        Assert.DoesNotContain(first, cache.listData);
    }
}
