/*
 * Follows path requests from PathRequester to their answers. StartPath and StartMultiTargetPath
 * return a pending path at once, and a later frame fills it in and calls the callback, so the
 * tests run Frames before they read a route. The later tests send several searches through the
 * same path finder, to show that routes read late, or asked for again, stay right while the graph
 * changes. Rocks count only after PathFinder.Scan.
 */
using Umbervault.Engine.Navigation;
using Umbervault.Engine.Scene;
using static Umbervault.Engine.Tests.Navigation.Grid;

namespace Umbervault.Engine.Tests.Navigation;

public sealed class RequestTests : WorldTest
{
    readonly PathRequester requester;
    readonly List<NavPath> answers = [];

    public RequestTests() => requester = new SceneObject("Unit").AddComponent<PathRequester>();

    [Fact]
    public void A_request_is_answered_by_the_next_frame_never_inside_the_call()
    {
        // The end lies 0.2 beside its node, so the exact end and the node's centre can be told
        // apart below.
        var path = requester.StartPath(Cell(2, 2), Cell(2, 6) + new Vector3(0.2f, 0, 0), answers.Add);
        Assert.Empty(answers);
        Assert.False(requester.IsDone());
        Assert.False(path.IsDone);

        Frames(1);
        Assert.Same(path, Assert.Single(answers));
        Assert.True(requester.IsDone());
        Assert.False(path.Error);
        Assert.Equal([(2, 2), (2, 3), (2, 4), (2, 5), (2, 6)], path.NodePath.Select(n => (n.Row, n.Column)));
        Assert.Equal(path.NodePath.Count, path.VectorPath.Count);
        // Without snapping the last point is the end as asked for, though the last node is still
        // (2, 6).
        Assert.Equal(Cell(2, 6) + new Vector3(0.2f, 0, 0), path.VectorPath[^1]);

        requester.EndSnapping = EndSnapping.SnapToNode;
        var snapped = requester.StartPath(Cell(2, 2), Cell(2, 6) + new Vector3(0.2f, 0, 0), answers.Add);
        Frames(1);
        Assert.Equal(Cell(2, 6), snapped.VectorPath[^1]);
    }

    [Fact]
    public void A_new_request_replaces_the_pending_one_which_is_never_answered()
    {
        var first = requester.StartPath(Cell(0, 0), Cell(5, 5), answers.Add);
        var second = requester.StartPath(Cell(0, 0), Cell(6, 6), answers.Add);
        Frames(2);
        Assert.Same(second, Assert.Single(answers));
        // The replaced request gets no callback, but its path is marked as failed, so code that
        // still holds it can tell.
        Assert.True(first.Error);
    }

    [Fact]
    public void A_request_made_in_a_callback_waits_for_the_next_frame()
    {
        requester.DefaultCallback = p =>
        {
            answers.Add(p);
            // Only the first answer asks again; without this check each answer would start another
            // request.
            if (answers.Count == 1) requester.StartPath(Cell(0, 0), Cell(1, 1));
        };
        // No callback is passed, so the answer goes to DefaultCallback.
        requester.StartPath(Cell(0, 0), Cell(3, 3));
        Frames(1);
        // The request made inside the callback must not be served in this same frame.
        Assert.Single(answers);
        Frames(1);
        Assert.Equal(2, answers.Count);
    }

    [Fact]
    public void A_hidden_requester_drops_its_request()
    {
        var path = requester.StartPath(Cell(0, 0), Cell(3, 3), answers.Add);
        requester.SceneObject.SetActive(false);
        Frames(2);
        Assert.Empty(answers);
        // The callback stays silent, yet the path counts as done and failed, so nobody waits on it
        // for ever.
        Assert.True(path.IsDone && path.Error);
    }

    [Fact]
    public void A_multi_target_request_gives_one_route_per_end_in_order_and_none_for_unreachable_ends()
    {
        // Rocks on the four straight sides shut in (10, 10), because diagonals past blocked
        // corners are not taken.
        foreach (var (r, c) in new[] { (9, 10), (11, 10), (10, 9), (10, 11) }) Rock(r, c);
        PathFinder.Scan();
        var ends = new[] { Cell(5, 15), Cell(10, 10), Cell(2, 3) };
        requester.EndSnapping = EndSnapping.SnapToNode;
        var path = requester.StartMultiTargetPath(Cell(2, 2), ends, pathsForAll: true, answers.Add);
        Frames(1);

        Assert.False(path.Error);
        Assert.NotNull(path.VectorPaths[0]);
        Assert.Null(path.VectorPaths[1]);
        Assert.Equal([Cell(2, 2), Cell(2, 3)], path.VectorPaths[2]);
        // The third end is one step from the start and so has the shortest route; VectorPath then
        // holds that route.
        Assert.Equal(2, path.ChosenTarget);
        Assert.Equal(path.VectorPaths[2], path.VectorPath);
        Assert.IsAssignableFrom<ABPath>(path);
    }

    [Fact]
    public void A_search_to_many_ends_gives_each_its_whole_route_but_makes_only_those_asked_for()
    {
        var ends = Enumerable.Range(0, 39).Select(col => Cell(34, col)).ToArray();
        requester.EndSnapping = EndSnapping.SnapToNode;
        // This first search runs outside the measurement, so one-time allocations are not counted,
        // and its routes serve for comparison at the end.
        var path = requester.StartMultiTargetPath(Cell(2, 19), ends, pathsForAll: true, answers.Add);
        Frames(1);
        // A mask of its own, that forbids a tag no node has, so that the path finder searches again.
        requester.TraversableTags = ~(1 << 5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var again = requester.StartMultiTargetPath(Cell(2, 19), ends, pathsForAll: true, answers.Add);
        Frames(1);
        // The count is taken before a route is looked at, because looking at one makes its lists.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // A list of nodes and one of points for every end would take this much.
        long lists = Enumerable.Range(0, ends.Length).Sum(i => 64 + 20L * again.RouteLength(i));
        // For each node a list holds an 8 byte reference or a 12 byte point, 20 in all. A straight
        // route from row 2 to row 34 has 33 nodes, so it counts 64 + 660 = 724 bytes.
        Assert.True(allocated < lists, $"{allocated} bytes for one search, as much as all its routes' lists ({lists})");
        for (int i = 0; i < ends.Length; i++)
        {
            var route = again.RouteNodes(i)!;
            Assert.Equal(again.RouteLength(i), route.Count);
            Assert.Equal((2, 19), (route[0].Row, route[0].Column));
            Assert.Equal((34, i), (route[^1].Row, route[^1].Column));
            // Neighbouring nodes differ by at most one row and one column, so a route put together
            // wrongly would show as a jump.
            Assert.All(route.Zip(route.Skip(1)), step => Assert.True(Math.Abs(step.First.Row - step.Second.Row) <= 1 && Math.Abs(step.First.Column - step.Second.Column) <= 1));
            Assert.Equal(route.Select(n => n.Position), again.RoutePoints(i)!);
            // The points are made once and shared, so both ways of asking give the same list.
            Assert.Same(again.RoutePoints(i), again.VectorPaths[i]);
            Assert.Equal(path.VectorPaths[i], again.VectorPaths[i]);
        }
    }

    [Fact]
    public void A_route_first_looked_at_after_later_searches_is_still_the_one_its_own_search_found()
    {
        foreach (var (r, c) in new[] { (9, 10), (11, 10), (10, 9), (10, 11) }) Rock(r, c);
        PathFinder.Scan();
        // The start itself, one end twice, one walled in, and two whose routes share their first steps.
        var ends = new[] { Cell(2, 2), Cell(6, 8), Cell(6, 8), Cell(10, 10), Cell(8, 3), Cell(8, 4) };
        requester.EndSnapping = EndSnapping.SnapToNode;
        var looked = requester.StartMultiTargetPath(Cell(2, 2), ends, pathsForAll: true, answers.Add);
        Frames(1);
        // Copying reads every route at once, before another search can disturb what they are built
        // from.
        var expected = looked.VectorPaths.ToArray();
        // The same question again, but its routes stay unread until two other requests have been
        // answered.
        var held = requester.StartMultiTargetPath(Cell(2, 2), ends, pathsForAll: true, answers.Add);
        Frames(1);
        // Other requests go through the same path finder before the held answer's routes are looked at.
        requester.StartMultiTargetPath(Cell(30, 30), [Cell(2, 2), Cell(20, 5), Cell(34, 0)], pathsForAll: true, answers.Add);
        Frames(1);
        requester.StartPath(Cell(30, 2), Cell(2, 30), answers.Add);
        Frames(1);

        Assert.Equal([Cell(2, 2)], expected[0]);
        Assert.Null(expected[3]);
        // End 0 is the start itself, whose route of a single point is the shortest.
        Assert.Equal(0, held.ChosenTarget);
        for (int i = 0; i < ends.Length; i++)
        {
            // The walled-in end has no route, so its length is 0 and both of its lists are null.
            Assert.Equal(expected[i]?.Count ?? 0, held.RouteLength(i));
            Assert.Equal(expected[i], held.RoutePoints(i));
            Assert.Equal(expected[i], held.RouteNodes(i)?.Select(n => n.Position).ToList());
        }
    }

    [Fact]
    public void A_search_asked_again_is_answered_alike_until_a_cell_or_a_tag_on_the_way_changes()
    {
        // A wall across row 10 with one gap, at column 30, far off the straight way.
        var wall = Enumerable.Range(0, 39).Where(c => c != 30).ToDictionary(c => c, c => Rock(10, c));
        PathFinder.Scan();
        requester.EndSnapping = EndSnapping.SnapToNode;
        // The mask forbids tag 1 from the beginning, though no node has it yet. The question thus
        // stays the same throughout, and only the graph changes.
        requester.TraversableTags = ~(1 << 1);
        // Asks the same question on each call and runs the frame that answers it.
        MultiTargetPath Ask()
        {
            var path = requester.StartMultiTargetPath(Cell(5, 5), [Cell(15, 5), Cell(15, 8)], pathsForAll: true, answers.Add);
            Frames(1);
            return path;
        }
        static bool Crosses(NavPath path, int col) => path.NodePath.Any(n => (n.Row, n.Column) == (10, col));

        var first = Ask();
        Assert.True(Crosses(first, 30));
        // Nothing has changed in between, so the second answer must match the first.
        Assert.Equal(first.VectorPaths, Ask().VectorPaths);

        // A rock taken away, as a building that falls.
        wall[5].SetActive(false);
        PathFinder.Scan();
        var opened = Ask();
        Assert.True(Crosses(opened, 5));
        // The new gap lies straight between start and end, which saves the 25 columns out to the
        // old gap and back.
        Assert.True(opened.RouteLength(0) < first.RouteLength(0));

        // A tag the mask forbids laid on the new gap, with no scan.
        var guard = new SceneObject("Guard");
        guard.Transform.Position = Cell(10, 5);
        guard.AddComponent<NavTagRegion>().SetSquare(0.5f);
        // No scan announces the tag, so an answer kept from the last search would wrongly lead
        // through the guarded cell.
        var around = Ask();
        Assert.False(Crosses(around, 5));
        // With column 5 forbidden, column 30 is again the only way, and the very first routes must
        // come back.
        Assert.Equal(first.VectorPaths, around.VectorPaths);
    }

    [Fact]
    public void A_tag_mask_keeps_routes_off_tagged_nodes()
    {
        // A wall across row 20, open at columns 18 to 20.
        foreach (int col in Enumerable.Range(0, 39).Where(c => c is < 18 or > 20)) Rock(20, col);
        PathFinder.Scan();
        var turret = new SceneObject("Turret");
        turret.Transform.Position = Cell(20, 19);
        // The square tags the middle opening only, which leaves one free on either side.
        turret.AddComponent<NavTagRegion>().SetSquare(0.5f);

        requester.TraversableTags = ~(1 << 1);
        var around = requester.StartPath(Cell(18, 19), Cell(22, 19));
        // The mask is changed before the frame that answers. The request must keep the mask it was
        // started with, or the route would run straight through the turret.
        requester.TraversableTags = -1;
        Frames(1);
        Assert.DoesNotContain(around.NodePath, n => n.Tag == 1);
        Assert.Contains(around.NodePath, n => (n.Row, n.Column) is (20, 18) or (20, 20));

        // The mask is now -1, with every bit set, so tag 1 is allowed and the straight way is
        // open.
        var through = requester.StartPath(Cell(18, 19), Cell(22, 19));
        Frames(1);
        Assert.Contains(through.NodePath, n => (n.Row, n.Column) == (20, 19));
    }
}
